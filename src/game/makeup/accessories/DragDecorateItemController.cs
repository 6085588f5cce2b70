namespace Lumadine.Game;

/// <summary>Tells accessories whether they may be touched, and how far the finger has moved.</summary>
public sealed class DragDecorateItemController : Component
{
    public static DragDecorateItemController instance => Singleton<DragDecorateItemController>.Instance;

    public required SceneObject listItemGreyBG { get; init; }

    /// <summary>The pointer's movement in this frame, in world units.</summary>
    public Vector2 deltaVector => Pointer.Delta * (Camera.Main.View.Height / Screen.Height);

    public bool IsTouchInvalid() => listItemGreyBG.IsActive;

    protected override void OnCreate() => Singleton<DragDecorateItemController>.Claim(this);
}
