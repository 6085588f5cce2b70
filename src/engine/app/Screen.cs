namespace Lumadine.Engine;

/// <summary>The one logical screen, with its origin at the bottom left. The window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);
}
