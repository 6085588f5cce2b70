namespace Lumadine.Game;

/// <summary>How many locks must be cut, with how many hearts, and how fast they fall.</summary>
public sealed class MiniGame_CuttingConfig : IMiniGameConfig
{
    public int HairNumber;
    public int Lives;
    public float GravityScale;

    public bool IsPlayable => HairNumber > 0 && Lives > 0 && GravityScale > 0;
}
