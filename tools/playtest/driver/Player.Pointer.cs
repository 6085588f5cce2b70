namespace Lumadine.Playtest;

// The player's hand. Points count pixels from the top left, as in a screenshot.
public sealed partial class Player
{
    private const int FramesOfATap = 3;

    /// <summary>Where on an object to look for a free spot, as fractions of its bounds, the middle first.</summary>
    private static readonly Vector2[] aims =
        [.. from y in new[] { 0.5f, 0.8f, 0.2f } from x in new[] { 0.5f, 0.2f, 0.8f } select new Vector2(x, y)];

    private Vector2 hand;

    public static Vector2 PointOf(Vector2 worldPoint) => Flipped(Camera.Main.WorldToScreen(worldPoint));

    /// <summary>A point at which a press reaches the object; null when it is covered, off the screen or switched off.</summary>
    public static Vector2? AimAt(SceneObject target)
    {
        if (!target.Components.Any(IsListening) || target.Components.Any(part => part is IPressHandler { IsInteractable: false }))
        {
            return null;
        }

        var bounds = target.Find<Collider>()?.Bounds ?? (target as UiRect)?.WorldBounds ?? default;
        return aims.Select(aim => Camera.Main.WorldToScreen(bounds.At(aim)))
            .Where(pixel => Screen.Bounds.Contains(pixel) && PointerRouter.TargetAt(pixel) == target)
            .Select(pixel => (Vector2?)Flipped(pixel))
            .FirstOrDefault();
    }

    /// <summary>The names of what can be pressed now.</summary>
    public List<string> Pressable() =>
        [.. Stage.ActiveObjects().Where(target => AimAt(target) is not null).Select(target => target.Name)];

    public bool CanPress(string name) => AimAt(name) is not null;

    /// <summary>Waits until the named object can be pressed and holds still, and answers where.</summary>
    public Vector2 Find(string name)
    {
        Vector2? point = null;
        bool HoldsStill()
        {
            (var before, point) = (point, AimAt(name));
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }

        Until(HoldsStill, what: $"\"{name}\"");
        return point!.Value;
    }

    public void Tap(string name) => Tap(Find(name));

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Press(point);
        Wait(FramesOfATap * FrameSeconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(Vector2 point) => Feed(point, isDown: true);

    /// <summary>Moves the pressed pointer at an even pace.</summary>
    public void MoveTo(Vector2 point, float seconds)
    {
        var from = hand;
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Feed(Vector2.Lerp(from, point, (float)frame / frames), isDown: true);
        }
    }

    public void Release()
    {
        Feed(hand, isDown: false);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Feed(text);
        Step();
    }

    /// <summary>Types over what a field holds, wherever a tap put its caret.</summary>
    public void TypeOver(string text)
    {
        Keyboard.Press(EditingKey.End);
        Keyboard.Feed(new string(Keyboard.Backspace, 100) + text);
        Step();
    }

    public static Vector2? AimAt(string name) =>
        Stage.ActiveObjects().Where(target => target.Name == name).Select(AimAt).FirstOrDefault(point => point is not null);

    private static bool IsListening(Component part) => part.IsRunning && part is IPressHandler or IDragHandler or IPickHandler;

    private static Vector2 Flipped(Vector2 pixel) => pixel with { Y = Screen.Height - pixel.Y };

    private void Feed(Vector2 point, bool isDown)
    {
        hand = point;
        Pointer.Feed(Flipped(point), isDown);
        Step();
    }
}
