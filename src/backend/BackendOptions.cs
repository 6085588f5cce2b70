namespace Lumadine.Backend;

/// <summary>What a <see cref="BackendClient"/> needs from the outside world.</summary>
public sealed record BackendOptions
{
    /// <summary>The game's data folder. The client keeps its own files in "backend" below it.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The server's address. Calls wait for it while the built-in server is starting.</summary>
    public required Task<Uri> ServerAddress { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The bytes of a download key that ships with the game, or null. Called on worker threads.</summary>
    public Func<string, byte[]?> FindPackagedContent { get; init; } = _ => null;

    /// <summary>The address of file storage, which may stand before the path of a stored file.</summary>
    public string StorageAddress { get; init; } = "storage://lumadine/";

    /// <summary>How long a call may take: longer than the game's watchdogs, so that they speak first.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(40);

    public long ImageCacheBytes { get; init; } = 64 << 20;

    /// <summary>Puts a handler in front of the real one, to watch, fail or hold single requests.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> WrapHandler { get; init; } = handler => handler;
}
