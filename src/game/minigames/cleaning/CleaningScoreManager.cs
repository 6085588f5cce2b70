namespace Lumadine.Game;

/// <summary>The spots, hairs and tools put right, against all there are.</summary>
public sealed class CleaningScoreManager : ScoreBoard
{
    public static CleaningScoreManager? instance => Singleton<CleaningScoreManager>.OrNull;

    protected override void OnCreate() => Singleton<CleaningScoreManager>.Claim(this);
}
