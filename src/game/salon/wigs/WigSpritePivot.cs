namespace Lumadine.Game;

/// <summary>What differs from wig to wig.</summary>
public static class WigSpritePivot
{
    /// <summary>In fractions of the sprite's rectangle.</summary>
    public static Vector2 GetPivot(int wigIndex, bool isBackHair) => wigIndex switch
    {
        21 => isBackHair ? new(0.45f, 0.8f) : new(0.53f, 0.5f),
        22 => new(0.5f, 0.15f),
        23 => new(0.65f, 0.05f),
        24 when isBackHair => new(0.5f, 1),
        25 => new(0.5f, 0),
        26 => new(0.47f, 0.23f),
        27 => new(0.52f, 0.28f),
        28 => new(0.48f, 0.15f),
        _ => new(0.5f),
    };

    /// <summary>The same for the front and the back.</summary>
    public static int GetPixelPerUnit(int wigIndex) => wigIndex switch
    {
        4 => 99,
        7 => 95,
        11 or 16 or 17 or 19 => 101,
        18 => 102,
        27 or 28 => 105,
        _ => 100,
    };

    public static bool IsHideBeardWithWig(int wigIndex) => wigIndex is 8 or 11 or 12 or 14 or (>= 16 and <= 28);
}
