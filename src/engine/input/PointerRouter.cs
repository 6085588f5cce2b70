/*
 * Turns the pointer's state into calls on three remembered objects: one that hears the press, one
 * that hears the drag, and one whose collider was picked. Press chooses them as the pointer goes
 * down, Hold and Release go on telling the same ones wherever the pointer moves, and Release
 * forgets them. Route reads flags that Pointer.TakeInput sets, so it belongs after that call in a
 * frame.
 */
namespace Lumadine.Engine;

/// <summary>Finds what is under the pointer, and tells its handlers about presses, drags and the wheel.</summary>
public static class PointerRouter
{
    /// <summary>Pixels that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 12;

    private static readonly List<Component> listeners = [];
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static SceneObject? picked;
    private static bool isDragging;
    /// <summary>
    /// True when the press began on a scroll view's content, so OnPointerDown waits for the
    /// release. Each Press sets it anew, so Reset leaves it alone.
    /// </summary>
    private static bool isPressHeldBack;

    /// <summary>Where the pointer last went down.</summary>
    public static Vector2 PressPosition { get; private set; }

    /// <summary>The frontmost control that catches the pointer at a pixel.</summary>
    public static SceneObject? ControlAt(Vector2 pixel) => Canvas.ControlAt(Camera.Main.ScreenToWorld(pixel));

    /// <summary>The object whose handlers would hear a press at a pixel.</summary>
    public static SceneObject? TargetAt(Vector2 pixel) => ControlAt(pixel) is { } control
        ? HandlerOf<IPressHandler>(control) ?? HandlerOf<IDragHandler>(control)
        : PickableAt(pixel);

    internal static void Route()
    {
        if (Pointer.Wheel != 0)
        {
            ControlAt(Pointer.Position)?.FindInParents<ScrollView>()?.TurnWheel(Pointer.Wheel);
        }

        // WentDown is tested before IsDown because both are true in the frame of the press.
        if (Pointer.WentDown)
        {
            Press();
        }
        else if (Pointer.IsDown)
        {
            Hold();
        }
        else if (Pointer.WentUp)
        {
            Release();
        }
    }

    internal static void Reset() => (pressed, dragged, picked, isDragging) = (null, null, null, false);

    private static void Press()
    {
        PressPosition = Pointer.Position;
        var control = ControlAt(PressPosition);
        pressed = HandlerOf<IPressHandler>(control);
        dragged = HandlerOf<IDragHandler>(control);
        // Colliders are searched only where no control lies, so the interface shields the world
        // behind it.
        picked = control is null ? PickableAt(PressPosition) : null;
        // A press on empty space ends the editing too, as pressed is null then. This compares
        // before a caught scroll view can clear pressed below.
        if (Keyboard.Focus is { } field && field.Object != pressed)
        {
            Log.Guard(field.EndEditing);
        }

        var scrollView = dragged?.Find<ScrollView>();
        isPressHeldBack = scrollView is not null;
        // A press that the scroll view catches is spent on that, so no handler hears it as a press
        // or click.
        if (scrollView?.Catch() == true)
        {
            pressed = null;
        }

        if (!isPressHeldBack)
        {
            Tell<IPressHandler>(pressed, static handler => handler.OnPointerDown());
        }

        Tell<IPickHandler>(picked, static handler => handler.OnPickDown());
    }

    private static void Hold()
    {
        // Measured from where the press began, not from the last frame. Once set, isDragging stays
        // on even if the pointer comes back.
        if (!isDragging && dragged is not null && Vector2.Distance(Pointer.Position, PressPosition) > DragThreshold)
        {
            isDragging = true;
            Tell<IDragHandler>(dragged, static handler => handler.OnBeginDrag());
        }

        Tell<IDragHandler>(isDragging ? dragged : null, static handler => handler.OnDrag());
        Tell<IPickHandler>(picked, static handler => handler.OnPickDrag());
    }

    private static void Release()
    {
        // Worked out first, because pressed may be cleared below. Without a drag handler
        // isDragging stays false, so a press may wander far and still click if it ends on the same
        // handler.
        bool isClick = !isDragging && HandlerOf<IPressHandler>(ControlAt(Pointer.Position)) == pressed;
        if (isPressHeldBack)
        {
            // Clearing pressed drops down, up and click together; otherwise all three follow in
            // this one frame.
            pressed = isClick ? pressed : null;
            Tell<IPressHandler>(pressed, static handler => handler.OnPointerDown());
        }

        Tell<IPressHandler>(pressed, static handler => handler.OnPointerUp());
        Tell<IPressHandler>(isClick ? pressed : null, static handler => handler.OnClick());
        Tell<IDragHandler>(isDragging ? dragged : null, static handler => handler.OnEndDrag());
        Tell<IPickHandler>(picked, static handler => handler.OnPickUp());
        Reset();
    }

    /// <summary>
    /// Colliders without an IPickHandler are passed over, so they don't block one behind them.
    /// </summary>
    private static SceneObject? PickableAt(Vector2 pixel) => Physics.Pick(
        Camera.Main.ScreenToWorld(pixel), static collider => collider.Object.Find<IPickHandler>() is not null)?.Object;

    private static SceneObject? HandlerOf<T>(SceneObject? control) where T : class =>
        (control?.FindInParents<T>() as Component)?.Object;

    private static void Tell<T>(SceneObject? target, Action<T> tell) where T : class
    {
        // A copy, because a handler may add components to its own object.
        listeners.Clear();
        listeners.AddRange(target?.Components ?? []);
        foreach (var component in listeners)
        {
            // Running is checked at each turn, since an earlier handler may have stopped this
            // component.
            if (component is T handler && component.IsRunning)
            {
                Log.Guard(handler, tell);
            }
        }
    }
}
