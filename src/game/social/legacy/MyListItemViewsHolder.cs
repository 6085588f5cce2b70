namespace Lumadine.Game.SocialKivoro;

/// <summary>A thumbnail in view in the share panel's list. A touch shows its photo large.</summary>
public sealed class MyListItemViewsHolder : Component
{
    private const int WindowWidth = 201;
    private const int TallestWindow = 280;

    public required Image imageView { get; init; }

    public required Button imageViewBtn { get; init; }

    public required Image borderImageView { get; init; }

    public GalleryItemModel? galleryItemModel { get; private set; }

    /// <summary>
    /// How much of a thumbnail a cell shows, from its lower left corner: a fixed width, and a height that follows the
    /// screen's shape up to a limit.
    /// </summary>
    public static (int Width, int Height) Window =>
        (WindowWidth, Math.Min((int)MathF.Floor((float)WindowWidth / Screen.Width * Screen.Height), TallestWindow));

    public void InitData(GalleryItemModel model, Sprite selectedSprite)
    {
        galleryItemModel = model;
        var thumbnail = Bitmap.TryDecode(FileWriter.TryRead(model.fileInfo.FullName));
        var (width, height) = Window;
        imageView.Sprite = thumbnail is null
            ? null
            : new Sprite(thumbnail.Crop(0, 0, Math.Min(width, thumbnail.Width), Math.Min(height, thumbnail.Height)));
        imageView.IsEnabled = thumbnail is not null;
        if (GalleryPanelManager.instance?.selectedFileInfo?.FullName == model.fileInfo.FullName)
        {
            SetSelectedItem(selectedSprite);
        }
    }

    public void SetSelectedItem(Sprite selectedSprite) => SetBorder(selectedSprite);

    public void SetUnSelectItem(Sprite nonSelectedSprite) => SetBorder(nonSelectedSprite);

    protected override void OnCreate() => imageViewBtn.Clicked += () =>
    {
        if (galleryItemModel is { } model && GalleryPanelManager.instance is { } panel)
        {
            SetSelectedItem(panel.galleryListAdapter.Parameters.selectedSprite);
            panel.UpdateGalleryImage(model.fileInfo);
        }
    };

    private void SetBorder(Sprite border)
    {
        borderImageView.Sprite = border;
    }
}
