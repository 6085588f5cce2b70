namespace Lumadine.Engine;

/// <summary>A running camera.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The player or the system did not allow it, so no picture will come.</summary>
    bool IsRefused { get; }

    /// <summary>
    /// How far, in degrees clockwise, the last picture must be turned to stand upright: a phone's sensor lies on its
    /// side, a desktop camera's does not.
    /// </summary>
    float Rotation { get; }

    /// <summary>The newest picture, or null when none has come since the last call.</summary>
    Bitmap? TakeFrame();
}
