namespace Lumadine.Game;

/// <summary>What was last done to a strand in the wash room.</summary>
public enum HairState
{
    None,
    Soap,
    Shower,
    WindOn,
    WindOff,
    Gel,
    Comb,
    Towel,
    Color,
    Cut,
    AddHair,
    ShavingFoam,
}
