namespace Lumadine.Game;

/// <summary>The colour of a button. Green goes forward.</summary>
public enum Plate
{
    Pink,
    Violet,
    Teal,
    Sun,
    Green,
    Cream,
}
