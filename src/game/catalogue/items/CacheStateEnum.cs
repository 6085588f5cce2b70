namespace Lumadine.Game;

/// <summary>Whether an item is on the device.</summary>
public enum CacheStateEnum
{
    Undefined = 0,
    HasCache = 1,
    NotCache = 2,
}
