namespace Lumadine.Game;

/// <summary>The dyes that a customer may ask for.</summary>
public enum MiniGame_Color
{
    Yellow,
    Purple,
    Red,
}
