namespace Lumadine.Game;

/// <summary>The pattern of a strand.</summary>
public enum HairStyle
{
    Straight,
    Curl,
    Wavy,
    Braid,
    StrongWavy,
    Puffy,
    Noodle,
}
