namespace Lumadine.Game;

/// <summary>The places of the week's two most-liked characters.</summary>
public enum TopWeekEnum
{
    None = 0,
    Top_1 = 1,
    Top_2 = 2,
}
