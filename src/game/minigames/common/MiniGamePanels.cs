namespace Lumadine.Game;

/// <summary>What lies over every mini-game: its two buttons, the intro and the result.</summary>
public sealed class MiniGamePanels
{
    /// <summary>The objects that the game's scene must hold.</summary>
    public required IReadOnlyList<SceneObject> Roots { get; init; }

    public required SceneObject win { get; init; }

    public required SceneObject lose { get; init; }

    public required SceneObject fireWork { get; init; }

    /// <summary>The intro panel.</summary>
    public required SceneObject hand { get; init; }

    public required Button closeIntroButton { get; init; }

    public required Button Back { get; init; }

    public required Button Help { get; init; }

    public required Button playAgainButton { get; init; }

    public required Button doneButton { get; init; }

    public required Button backButton { get; init; }

    public required SceneObject greyBackground { get; init; }

    public required SceneObject resultPanel { get; init; }
}
