namespace Lumadine.Game;

/// <summary>The bugs in the bin against the goal.</summary>
public sealed class CatchingScore : ScoreBoard
{
    public static CatchingScore? instance => Singleton<CatchingScore>.OrNull;

    protected override void OnCreate() => Singleton<CatchingScore>.Claim(this);
}
