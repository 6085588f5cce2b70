namespace Lumadine.Game;

/// <summary>One size of memory board: its pairs, its seconds and its chance of being dealt.</summary>
public sealed class MiniGame_MatchingConfig
{
    public int MatchNumber;
    public int MatchTime;
    public int Weight;
}
