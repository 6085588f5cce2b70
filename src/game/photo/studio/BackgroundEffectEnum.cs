namespace Lumadine.Game;

/// <summary>The particle effects that can play over the studio.</summary>
public enum BackgroundEffectEnum
{
    None = 0,
    CherryEffect = 1,
    HeartEffect = 2,
    MeteorEffect = 3,
    RainEffect = 4,
    SnowEffect = 5,
}
