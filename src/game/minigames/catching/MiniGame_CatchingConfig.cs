namespace Lumadine.Game;

/// <summary>How many bugs must be binned, how long each stays and how long a round lasts.</summary>
public sealed class MiniGame_CatchingConfig : IMiniGameConfig
{
    public int BugNumber;
    public float BugAppearTime;
    public int CatchingTime;

    public bool IsPlayable => BugNumber > 0 && BugAppearTime > 0 && CatchingTime is >= 0 and <= CountDown.Longest;
}
