namespace Lumadine.Game;

/// <summary>A photo in the gallery's strip: its thumbnail in its frame, at a quarter of the large view's size.</summary>
public sealed class GalleryImage : Component
{
    public const float Quarter = 0.25f;

    private const float Scale = 0.8f;
    private const float SelectedScale = 0.92f;

    public required Image frameImage { get; init; }

    public required Image photoImage { get; init; }

    /// <summary>The frame whose picture it waits for, or -1.</summary>
    public int frameIndex { get; private set; } = -1;

    public Button selfButton => Object.Get<Button>();

    /// <summary>Shines behind the selected photo.</summary>
    public SceneObject? selectionGlow { get; init; }

    public void SetPhoto(Sprite photo) => photoImage.Sprite = photo;

    /// <summary>The selected photo stands out a little from the others.</summary>
    public void ShowSelected(bool isSelected)
    {
        Object.LocalScale = new Vector2(isSelected ? SelectedScale : Scale);
        selectionGlow?.IsActive = isSelected;
    }

    /// <summary>The frame at a quarter of its size, moved by an offset that is already a quarter.</summary>
    public void SetFrame(Vector2 offset, Sprite frameSprite)
    {
        frameImage.Sprite = frameSprite;
        frameImage.UiRect.Sized(MathF.Floor(frameSprite.Texture.Width * Quarter), MathF.Floor(frameSprite.Texture.Height * Quarter));
        frameImage.UiRect.At(offset.X, offset.Y);
    }

    /// <summary>Shows the frame as soon as its picture arrives.</summary>
    public void SubscribeForFrame(int FrameIndex)
    {
        UnsubscribeFromFrame();
        frameIndex = FrameIndex;
        GalleryController.instance.OnLoadFrameSuccess += OnLoadFrameSuccess;
    }

    public void OnLoadFrameSuccess(int FrameIndex)
    {
        if (FrameIndex == frameIndex && GalleryController.instance.FrameSprite(FrameIndex) is { } arrived)
        {
            UnsubscribeFromFrame();
            SetFrame(GalleryController.OffsetOf(FrameIndex) * Quarter, arrived);
        }
    }

    public void OnClickImage() => GalleryController.instance.ClickPageViewItemController(Object.Name, Object.SiblingIndex);

    protected override void OnCreate() => selfButton.Clicked += OnClickImage;

    protected override void OnDestroy() => UnsubscribeFromFrame();

    private void UnsubscribeFromFrame()
    {
        if (frameIndex >= 0 && Singleton<GalleryController>.OrNull is { } gallery)
        {
            gallery.OnLoadFrameSuccess -= OnLoadFrameSuccess;
        }
        frameIndex = -1;
    }
}
