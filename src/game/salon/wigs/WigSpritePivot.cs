namespace Lumadine.Game;

/// <summary>What differs from wig to wig.</summary>
public static class WigSpritePivot
{
    public static bool IsHideBeardWithWig(int wigIndex) => wigIndex is 8 or 11 or 12 or 14 or (>= 16 and <= 28);
}
