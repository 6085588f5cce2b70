namespace Lumadine.Game;

/// <summary>Follows the pointer for the stickers. A press in the band of the tool bar moves nothing.</summary>
public sealed class DragStickerController : Component
{
    /// <summary>The share of the screen's height, from the bottom, that belongs to the tool bar.</summary>
    private const float ToolBarShare = 0.234f;

    private const float WorldHeight = 10;

    public static DragStickerController instance => Singleton<DragStickerController>.Instance;

    /// <summary>The pointer went down outside the tool bar's band, and has not come up.</summary>
    public bool isTouching { get; private set; }

    /// <summary>How far the pointer moved since the last frame, in world units.</summary>
    public Vector2 deltaVector => isTouching ? ToWorld(Pointer.Position) - ToWorld(Pointer.Position - Pointer.Delta) : Vector2.Zero;

    /// <summary>A pixel column as world x: the screen is ten units high with the origin at its centre.</summary>
    public static float ConvertToTransformPosX(float x) =>
        (float)Screen.Width / Screen.Height * ((x / Screen.Width - 0.5f) * WorldHeight);

    /// <summary>A pixel row, counted from the bottom, as world y.</summary>
    public static float ConvertToTransformPosY(float y) => y * WorldHeight / Screen.Height - WorldHeight / 2;

    public bool IsTouchInvalid() => Pointer.Position.Y / Screen.Height < ToolBarShare;

    private static Vector2 ToWorld(Vector2 pixel) => new(ConvertToTransformPosX(pixel.X), ConvertToTransformPosY(pixel.Y));

    protected override void OnCreate() => Singleton<DragStickerController>.Claim(this);

    protected override void Update()
    {
        if (Pointer.WentDown && !isTouching)
        {
            isTouching = !IsTouchInvalid();
        }
        else if (!Pointer.IsDown)
        {
            isTouching = false;
        }
    }
}
