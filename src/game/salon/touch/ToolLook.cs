namespace Lumadine.Game;

/// <summary>How a salon tool looks and sounds.</summary>
/// <param name="Tool">The tool.</param>
/// <param name="Tip">Where it touches the hair, in pixels of its picture from the top left.</param>
/// <param name="Sound">What is heard when it is picked.</param>
public sealed record ToolLook(ToolEnum Tool, Vector2 Tip, string Sound)
{
    private static readonly Vector2 top = new(128, 14);
    private static readonly Vector2 blades = new(128, 76);
    private static readonly Vector2 tongs = new(56, 60);
    private static readonly Vector2 wand = new(109, 84);

    private static readonly Dictionary<ToolEnum, ToolLook> looks = new ToolLook[]
    {
        new(ToolEnum.Tool_Soap, new(56, 42), "Soap"),
        new(ToolEnum.Tool_Wind, new(62, 84), "Tab"),
        new(ToolEnum.Tool_Towel, new(116, 116), "Towel"),
        new(ToolEnum.Tool_Comb, new(128, 72), "Comb"),
        new(ToolEnum.Tool_Spray, new(138, 32), "Spray"),
        new(ToolEnum.Tool_Scissors_Straight, blades, "Scissors"),
        new(ToolEnum.Tool_Trimmer, top, "Trimmer"),
        new(ToolEnum.Tool_Brush, new(146, 88), "Brush"),
        new(ToolEnum.Tool_Scissors_Thining, blades, "ThinningScissors"),
        new(ToolEnum.Tool_GrowHair, new(128, 50), "Grow"),
        new(ToolEnum.Tool_GrowBeard, new(128, 50), "Grow"),
        new(ToolEnum.Tool_Comb_For_Beard, new(128, 112), "Comb"),
        new(ToolEnum.Tool_Shaving_Foam, new(68, 54), "ShavingFoam"),
        new(ToolEnum.Tool_Trimmer_Big, top, "BigTrimmer"),
        new(ToolEnum.Tool_Razor, new(128, 45), "Razor"),
        new(ToolEnum.Tool_Wavy, tongs, "Wave"),
        new(ToolEnum.Tool_Wavy_Strong, tongs, "Wave"),
        new(ToolEnum.Tool_Straightener, tongs, "Straightener"),
        new(ToolEnum.Tool_Curl, tongs, "Curl"),
        new(ToolEnum.Tool_Braid, new(128, 128), "Braid"),
        new(ToolEnum.Tool_PuffyHair, tongs, "Pop"),
        new(ToolEnum.Tool_Noodle, tongs, "Curl"),
        new(ToolEnum.Tool_Colors_Flat, top, "Dye"),
        new(ToolEnum.Tool_Colors_Ombre, top, "Dye"),
        new(ToolEnum.Tool_Colors_Rainbow, top, "Dye"),
        new(ToolEnum.Tool_Magic_Ice, wand, "Ice"),
        new(ToolEnum.Tool_Magic_Sun, wand, "Sun"),
        new(ToolEnum.Tool_Magic_Butterfly, wand, "Butterfly"),
        new(ToolEnum.Tool_Magic_Star, wand, "Star"),
    }.ToDictionary(look => look.Tool);

    /// <summary>Null for what is not held in the hand.</summary>
    public static ToolLook? Of(ToolEnum tool) => looks.GetValueOrDefault(tool);

    /// <summary>The name of a tool's button and of its picture.</summary>
    public static string NameOf(ToolEnum tool) => tool.ToString()["Tool_".Length..];

    public static string PictureOf(ToolEnum tool) => $"Tools/{NameOf(tool)}";
}
