namespace Lumadine.Server;

/// <summary>How a <see cref="LumadineServer"/> runs. The defaults suit one inside the game's process.</summary>
public sealed record ServerOptions
{
    /// <summary>Where to listen, separated by semicolons. Port 0 is any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The zip of downloadable items. Without the file the store is empty.</summary>
    public string StoreFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "store.zip");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How many events of each analytics service, and how many notifications, are kept.</summary>
    public int JournalLength { get; init; } = 100_000;
}
