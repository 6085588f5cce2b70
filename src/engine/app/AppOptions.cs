namespace Lumadine.Engine;

/// <summary>The outside world, as one run of the engine sees it.</summary>
public sealed record AppOptions
{
    /// <summary>Where settings and the player's files live.</summary>
    public required string DataFolder { get; init; }

    public required IGraphics Graphics { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The packaged resources; null for a run without any.</summary>
    public string? ContentPack { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Where the log goes: the error stream when it is null.</summary>
    public TextWriter? LogOutput { get; init; }
}
