namespace Lumadine.Game;

/// <summary>Marks an object that is touched in the make-up room.</summary>
public sealed class MakeupTouchController : Component;
