namespace Lumadine.Engine;

/// <summary>Where a line lies across its rectangle.</summary>
public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
