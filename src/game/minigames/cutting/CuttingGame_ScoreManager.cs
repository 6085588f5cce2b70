/*
 * Adds only a static lookup to the score board, whose counting and win check it inherits
 * unchanged.
 */
namespace Lumadine.Game;

/// <summary>The locks snipped against the goal.</summary>
public sealed class CuttingGame_ScoreManager : ScoreBoard
{
    public static CuttingGame_ScoreManager? instance => Singleton<CuttingGame_ScoreManager>.OrNull;

    protected override void OnCreate() => Singleton<CuttingGame_ScoreManager>.Claim(this);
}
