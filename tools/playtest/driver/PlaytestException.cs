namespace Lumadine.Playtest;

/// <summary>The game did not do what a playtest expected.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
