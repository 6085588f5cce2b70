namespace Lumadine.Game;

/// <summary>One app of the promotion wall.</summary>
public sealed class ItemPromotionalWall
{
    /// <summary>Also the key of its weight.</summary>
    public required string Name { get; init; }

    /// <summary>The name of its animation's folder and files.</summary>
    public required string Anim { get; init; }

    public required string DownloadLink { get; init; }

    public int StartWeight { get; init; }
}
