namespace Lumadine.Playtest;

/// <summary>The installation that a <see cref="Player"/> plays.</summary>
public sealed record PlayerOptions
{
    /// <summary>Null for a fresh folder, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null for the built-in server.</summary>
    public Uri? Server { get; init; }

    public int Seed { get; init; } = 1;

    public ManualClock Clock { get; init; } = new();

    public bool StartsOffline { get; init; }

    /// <summary>Runs in the started engine before each launch, to put settings or files in place.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Where the game's log goes; nowhere unless told.</summary>
    public TextWriter LogOutput { get; init; } = TextWriter.Null;

    /// <summary>Puts a handler in front of the network, to watch, fail or hold single requests.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> WrapHandler { get; init; } = handler => handler;
}
