namespace Lumadine.Engine;

/// <summary>A running camera.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The player or the system did not allow it, so no picture will come.</summary>
    bool IsRefused { get; }

    /// <summary>The newest picture, or null when none has come since the last call.</summary>
    Bitmap? TakeFrame();
}
