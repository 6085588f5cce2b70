namespace Lumadine.Game;

/// <summary>Marked where the camera picture of <see cref="TakeRealPhotoButton"/> was to go; it does nothing.</summary>
public sealed class CaptureRealPhoto : Component;
