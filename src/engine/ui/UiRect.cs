namespace Lumadine.Engine;

/// <summary>
/// An object of an interface: a rectangle that is anchored to fractions of its parent's. Its units are those of its
/// canvas, with y up. It starts centred, with its pivot in the middle.
/// </summary>
public sealed class UiRect(string name, params IEnumerable<ScenePart> parts) : SceneObject(name, parts)
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where its pivot is, from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the room between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    public Rect WorldBounds => Bounds.Transformed(LocalToWorld);

    /// <summary>Multiplies the colour of its whole tree.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Nothing in its tree catches the pointer.</summary>
    public bool IgnoresPointer { get; set; }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentBounds => (Parent as UiRect)?.Bounds ?? default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentBounds.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentBounds.At(Vector2.Lerp(anchorMin, anchorMax, pivot));

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) && Bounds.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Puts its pivot this far from its anchors, with y up.</summary>
    public UiRect At(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Puts its pivot this far right of and below its parent's top left corner, as in a screenshot.</summary>
    public UiRect Placed(float x, float y) => Anchored(0, 1).At(x, -y);

    /// <summary>Ties it to one point of its parent, in fractions from the bottom left.</summary>
    public UiRect Anchored(float x, float y)
    {
        AnchorMin = AnchorMax = new Vector2(x, y);
        return this;
    }

    public UiRect Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public UiRect Sized(float side) => Sized(side, side);

    /// <summary>Fills its parent but for a margin.</summary>
    public UiRect Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);

    public UiRect Stretched(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + pivot * sizeDelta;
        return this;
    }
}
