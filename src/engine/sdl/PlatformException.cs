namespace Lumadine.Engine;

/// <summary>The computer lacks something that the game cannot do without. The message is one line for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
