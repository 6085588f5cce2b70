namespace Lumadine.Game;

/// <summary>A text attached to a member of an enumeration.</summary>
public sealed class EnumValueAttr(string value) : EnumAttr
{
    public string Value { get; set; } = value;
}
