/*
 * Keeps the photo's pan and zoom in its object's LocalPosition and LocalScale, with no second
 * copy. Show sets both; dragging goes through Move and zooming through ZoomTo, and these two end
 * in CheckPosScale, which keeps the window covered. Crop turns the same position and scale back
 * into photo pixels.
 */
namespace Lumadine.Game;

/// <summary>A photo that is dragged and zoomed behind the avatar's window, which it always fills.</summary>
public sealed class UIElementDragger : Component
{
    public const int Window = 264;
    public const float MAX_ZOOM_IN = 2;

    private const float ZoomStep = 0.1f;

    private Bitmap photo = new(Window, Window);
    private bool dragging;
    private Vector2 lastPos;

    private Vector2 PhotoSize => new(photo.Width, photo.Height);

    private int ShorterSide => Math.Min(photo.Width, photo.Height);

    private float Zoom => Object.LocalScale.X;

    /// <summary>Starts afresh: centred and at its own size, or enlarged if it is smaller than the window.</summary>
    public void Show(Bitmap picture)
    {
        photo = picture;
        Object.Get<Image>().Sprite = new Sprite(picture);
        UiRect.Size = PhotoSize;
        Object.LocalPosition = Vector2.Zero;
        // A shorter side of 132 pixels starts at scale 2, one of 528 at 1.
        Object.LocalScale = new Vector2(Math.Max(1, (float)Window / ShorterSide));
    }

    public void ZoomIn() => ZoomTo(Zoom + ZoomStep, allowed: Zoom + ZoomStep < MAX_ZOOM_IN);

    /// <summary>
    /// The shorter side must stay larger than the window: for 400 pixels a step to 0.7 (280) passes
    /// and one to 0.6 (240) is refused.
    /// </summary>
    public void ZoomOut() => ZoomTo(Zoom - ZoomStep, allowed: (Zoom - ZoomStep) * ShorterSide > Window);

    public void Move(Vector2 delta)
    {
        Object.LocalPosition += delta;
        CheckPosScale();
    }

    public void CheckPosScale()
    {
        // Half the overhang on each axis: 400 pixels at zoom 1 leave (400 - 264) / 2 = 68 either
        // way.
        var reach = (PhotoSize * Zoom - new Vector2(Window)) / 2;
        Object.LocalPosition = Vector2.Max(Vector2.Min(Object.LocalPosition, reach), -reach);
    }

    /// <summary>What the window shows.</summary>
    public Bitmap Crop()
    {
        int side = Math.Clamp((int)(Window / Zoom), 1, ShorterSide);
        // Shifting the photo right uncovers its left part, hence the minus: length 400, zoom 1 and
        // shift 68 give 200 - 68 - 132 = 0.
        int Edge(int length, float shift) =>
            Math.Clamp((int)MathF.Floor(length / 2 - shift / Zoom - side / 2), 0, length - side);

        var position = Object.LocalPosition;
        return photo.Crop(Edge(photo.Width, position.X), Edge(photo.Height, position.Y), side, side).Resize(Window, Window);
    }

    protected override void Start() => Object.Get<Button>().Pressed += () => (dragging, lastPos) = (true, Pointer.Position);

    protected override void Update()
    {
        dragging &= Pointer.IsDown;
        if (dragging)
        {
            Move(Pointer.Position - lastPos);
            lastPos = Pointer.Position;
        }
    }

    private void ZoomTo(float zoom, bool allowed)
    {
        if (allowed)
        {
            Object.LocalScale = new Vector2(zoom);
            CheckPosScale();
        }
    }
}
