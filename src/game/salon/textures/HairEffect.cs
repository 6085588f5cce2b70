namespace Lumadine.Game;

/// <summary>The magic on a strand.</summary>
public enum HairEffect
{
    Normal,
    Ice,
    Sun,
}
