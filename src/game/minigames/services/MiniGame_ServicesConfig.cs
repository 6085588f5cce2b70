namespace Lumadine.Game;

/// <summary>The score that wins the customer game, and the seconds allowed.</summary>
public sealed class MiniGame_ServicesConfig : IMiniGameConfig
{
    public int Target;
    public float ServicesTime;

    public bool IsPlayable => Target > 0 && ServicesTime is > 0 and < 6000;
}
