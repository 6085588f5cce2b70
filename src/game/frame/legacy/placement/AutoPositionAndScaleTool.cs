namespace Lumadine.Game;

/// <summary>
/// Moves a tool sideways in proportion to the screen's shape, and shrinks it on a screen narrower than 9 : 16, so
/// that it keeps its place beside the character.
/// </summary>
public sealed class AutoPositionAndScaleTool : Component
{
    private const float Designed = 16f / 9;

    /// <summary>The screen's size in pixels, which the window keeps at the designed shape.</summary>
    public Vector2 ScreenPixels { get; init; } = Screen.Size;

    public float screenHeight { get; private set; }

    public float screenWidth { get; private set; }

    public UiRect? rectTrans { get; private set; }

    protected override void OnCreate()
    {
        rectTrans = Object as UiRect;
        (screenWidth, screenHeight) = (ScreenPixels.X, ScreenPixels.Y);
        float narrowing = screenWidth / screenHeight * Designed;
        Object.Position = Object.Position with { X = Object.Position.X * narrowing };
        if (narrowing < 1)
        {
            Object.LocalScale *= narrowing;
        }
    }
}
