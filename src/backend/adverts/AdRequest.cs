namespace Lumadine.Backend;

/// <summary>Whom an advert is wanted for. It never leaves the device.</summary>
public sealed record AdRequest
{
    public IReadOnlyList<string> TestDevices { get; init; } = [];

    public IReadOnlyList<string> Keywords { get; init; } = [];

    public bool ChildDirected { get; init; }

    public DateOnly? Birthday { get; init; }

    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}
