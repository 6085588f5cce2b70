using System.Reflection;

namespace Lumadine.Game;

/// <summary>Reads what is attached to the members of enumerations.</summary>
public static class EnumExtension
{
    public static EnumAttr? GetAttr(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<EnumAttr>();

    public static string SceneName(this SceneType room) => ((EnumValueAttr)room.GetAttr()!).Value;
}
