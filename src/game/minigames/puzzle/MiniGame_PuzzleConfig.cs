namespace Lumadine.Game;

/// <summary>The seconds allowed for the silhouette puzzle.</summary>
public sealed class MiniGame_PuzzleConfig : IMiniGameConfig
{
    public int PuzzleTime;

    public bool IsPlayable => PuzzleTime is > 0 and < 100;
}
