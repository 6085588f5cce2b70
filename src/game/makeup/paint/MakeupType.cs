namespace Lumadine.Game;

/// <summary>The layer that the brush paints.</summary>
public enum MakeupType
{
    ChicMakeup = 0,
    EyeShadow = 1,
}
