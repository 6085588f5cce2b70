namespace Lumadine.Game;

/// <summary>The length and shape of a customer's hair.</summary>
public enum MiniGame_HairState
{
    Short_Straight,
    Short_Curly,
    Long_Straight,
    Long_Curly,
}
