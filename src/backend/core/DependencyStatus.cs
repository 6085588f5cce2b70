namespace Lumadine.Backend;

/// <summary>Whether the backend can be used on this device.</summary>
public enum DependencyStatus
{
    Unavailable,
    Available,
}
