namespace Lumadine.Engine;

/// <summary>The mouse or the first finger, in pixels of the screen from its bottom left.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool IsDown)> fed = new();
    private static float fedWheel;

    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved since the last frame; zero in the frame in which it goes down.</summary>
    public static Vector2 Delta { get; private set; }

    public static Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>It is over a control that catches it.</summary>
    public static bool IsOverUi => PointerRouter.ControlAt(Position) is not null;

    /// <summary>Reports where the pointer is. A position off the screen counts as the nearest edge.</summary>
    public static void Feed(Vector2 position, bool isDown) =>
        fed.Enqueue((Vector2.Clamp(position, Vector2.Zero, Screen.Size), isDown));

    public static void FeedWheel(float notches) => fedWheel += notches;

    /// <summary>Takes at most one press or release, so that a tap shorter than a frame is still seen whole.</summary>
    internal static void TakeInput()
    {
        var (wasAt, wasDown) = (Position, IsDown);
        while (IsDown == wasDown && fed.TryDequeue(out var sample))
        {
            (Position, IsDown) = sample;
        }

        (WentDown, WentUp) = (IsDown && !wasDown, wasDown && !IsDown);
        Delta = WentDown ? Vector2.Zero : Position - wasAt;
        (Wheel, fedWheel) = (fedWheel, 0);
    }

    internal static void Reset()
    {
        fed.Clear();
        (Position, Delta, IsDown, WentDown, WentUp, Wheel, fedWheel) = (default, default, false, false, false, 0, 0);
    }
}
