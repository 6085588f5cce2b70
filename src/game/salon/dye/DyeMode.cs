namespace Lumadine.Game;

/// <summary>The three dyes.</summary>
public enum DyeMode
{
    FlatColorMode = 1,
    OmbreColorMode = 2,
    RainbowColorMode = 3,
}
