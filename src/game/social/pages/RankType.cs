namespace Lumadine.Game;

/// <summary>The period of a rank board.</summary>
public enum RankType
{
    DAY = 0,
    WEEK = 1,
    MONTH = 2,
    ALLTIME = 3,
}
