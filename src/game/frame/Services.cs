namespace Lumadine.Game;

/// <summary>What the game was handed from outside, beyond the engine's own services.</summary>
public static class Services
{
    public static BackendClient Backend { get; internal set; } = null!;
}
