namespace Lumadine.Engine;

/// <summary>
/// Draws the graphics of its rectangle's tree in tree order, at one sorting order of the world. A canvas inside another
/// takes its own tree out of that one's order.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>The usual order of an interface: over everything in a room.</summary>
    public const int UiOrder = 100;

    private static readonly List<Canvas> running = [];

    public Canvas(int sortingOrder = UiOrder) => SortingOrder = sortingOrder;

    /// <summary>An outermost canvas covers what the camera shows, unless it is to stay where it was put.</summary>
    public bool FillsScreen { get; init; } = true;

    /// <summary>How many of its units the screen is high.</summary>
    public float ReferenceHeight { get; init; } = Screen.Height;

    /// <summary>Sizes and places its rectangle over the camera's view.</summary>
    public void Fit()
    {
        if (FillsScreen && Object.Parent?.FindInParents<Canvas>() is null)
        {
            var view = Camera.Main.View;
            UiRect.Size = Screen.Size * (ReferenceHeight / Screen.Height);
            UiRect.Position = view.Centre;
            UiRect.Scale = new Vector2(view.Height / ReferenceHeight);
        }
    }

    /// <summary>A new camera moves every interface at once, so that nobody reads a stale position.</summary>
    internal static void FitAll() => running.ForEach(static canvas => canvas.Fit());

    internal static SceneObject? ControlAt(Vector2 worldPoint)
    {
        (Canvas? Canvas, SceneObject? Control) front = default;
        foreach (var canvas in running)
        {
            if (front.Canvas?.IsInFrontOf(canvas) != true && canvas.Hit(canvas.Object, worldPoint) is { } control)
            {
                front = (canvas, control);
            }
        }

        return front.Control;
    }

    protected internal override void Draw(DrawList list)
    {
        Fit();
        Draw(Object, list);
    }

    protected override void OnEnable()
    {
        running.Add(this);
        Fit();
    }

    protected override void OnDisable() => running.Remove(this);

    private bool IsInFrontOf(Canvas other) =>
        (SortingOrder, -Object.Depth).CompareTo((other.SortingOrder, -other.Object.Depth)) > 0;

    private bool Owns(SceneObject member) => member.IsActive && (member == Object || member.Find<Canvas>() is null);

    private void Draw(SceneObject member, DrawList list)
    {
        if (!Owns(member))
        {
            return;
        }

        var (outerTint, outerClip) = (list.Tint, list.Clip);
        if (member is UiRect rect)
        {
            list.Tint *= rect.Tint;
            for (int i = 0; i < rect.Components.Count; i++)
            {
                if (rect.Components[i] is UiGraphic { IsRunning: true } graphic)
                {
                    graphic.Draw(list);
                }
            }

            if (rect.Find<Mask>() is { IsRunning: true })
            {
                list.NarrowClip(rect.Bounds, rect.LocalToWorld);
            }
        }

        for (int i = 0; i < member.Children.Count && !list.Clip.IsEmpty; i++)
        {
            Draw(member.Children[i], list);
        }

        (list.Tint, list.Clip) = (outerTint, outerClip);
    }

    private SceneObject? Hit(SceneObject member, Vector2 point)
    {
        var rect = member as UiRect;
        if (!Owns(member) || rect is { IgnoresPointer: true }
            || (rect?.Find<Mask>() is { IsRunning: true } && !rect.Contains(point)))
        {
            return null;
        }

        for (int i = member.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(member.Children[i], point) is { } control)
            {
                return control;
            }
        }

        return rect?.Find<UiGraphic>() is { IsRunning: true, CatchesPointer: true } && rect.Contains(point) ? rect : null;
    }
}
