using System.Net;

namespace Lumadine.Backend;

/// <summary>A call that was refused, could not reach the server, ran out of time or could not use the disk.</summary>
public sealed class BackendException(string reason, Exception? cause = null) : Exception(reason, cause)
{
    /// <summary>The server's answer, when there was one.</summary>
    public HttpStatusCode? Status { get; init; }

    /// <summary>How long the server asked to be left alone, when it did.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
