namespace Lumadine.Game;

/// <summary>A mini-game's settings, stored as JSON under the name of their class.</summary>
public interface IMiniGameConfig
{
    /// <summary>The values are within the game's limits.</summary>
    bool IsPlayable { get; }
}
