namespace Lumadine.Game;

/// <summary>One sticker on the studio scene: pressed to select it, dragged to move it.</summary>
public sealed class StickerItem : Component, IPickHandler
{
    private bool isHeld;

    public SpriteRenderer selfRenderer => Object.Get<SpriteRenderer>();

    /// <summary>Shows the sprite at a sorting order, and makes the whole picture the place to press it.</summary>
    public void SetItemInfor(Sprite itemSprite, int sortingOrder)
    {
        (selfRenderer.SortingOrder, selfRenderer.Sprite) = (sortingOrder, itemSprite);
        Object.Find<Collider>()?.DestroyNow();
        Object.Add(new BoxCollider(itemSprite.Bounds));
    }

    void IPickHandler.OnPickDown()
    {
        if (!InStudio || DragStickerController.instance.IsTouchInvalid() || CaptureScene.instance is not { } studio)
        {
            return;
        }
        isHeld = true;
        studio.currentSelectedSticker = Object;
        studio.ShowResizeBar();
        studio.SetVisibleResizeBar(false);
    }

    void IPickHandler.OnPickDrag()
    {
        if (isHeld && InStudio)
        {
            Object.LocalPosition += DragStickerController.instance.deltaVector;
        }
    }

    void IPickHandler.OnPickUp()
    {
        if (isHeld && InStudio)
        {
            CaptureScene.instance?.SetVisibleResizeBar(true);
        }
        isHeld = false;
    }

    protected override void OnDisable() => isHeld = false;

    private static bool InStudio => Stage.ActiveScene.Name == nameof(SceneList.PhotoScene);
}
