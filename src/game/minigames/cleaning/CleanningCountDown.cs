namespace Lumadine.Game;

/// <summary>The time left to tidy the room.</summary>
public sealed class CleanningCountDown : CountDown
{
}
