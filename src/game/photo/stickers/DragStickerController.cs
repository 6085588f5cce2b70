namespace Lumadine.Game;

/// <summary>Follows the pointer for the stickers. A press in the band of the tool bar moves nothing.</summary>
public sealed class DragStickerController : Component
{
    /// <summary>The share of the screen's height, from the bottom, that belongs to the tool bar.</summary>
    private const float ToolBarShare = 0.234f;

    public static DragStickerController instance => Singleton<DragStickerController>.Instance;

    /// <summary>The pointer went down outside the tool bar's band, and has not come up.</summary>
    public bool isTouching { get; private set; }

    /// <summary>How far the pointer moved since the last frame, in world units.</summary>
    public Vector2 deltaVector => isTouching
        ? Pointer.WorldPosition - Camera.Main.ScreenToWorld(Pointer.Position - Pointer.Delta)
        : Vector2.Zero;

    public bool IsTouchInvalid() => Pointer.Position.Y / Screen.Height < ToolBarShare;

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
