namespace Lumadine.Game.SocialKivoro;

/// <summary>A thumbnail in view in the share panel's list. A touch shows its photo large.</summary>
public sealed class MyListItemViewsHolder : Component
{
    public required Image imageView { get; init; }

    public required Button imageViewBtn { get; init; }

    public required Image borderImageView { get; init; }

    public GalleryItemModel? galleryItemModel { get; private set; }

    public void InitData(GalleryItemModel model, Sprite selectedSprite)
    {
        galleryItemModel = model;
        var thumbnail = Bitmap.TryDecode(FileWriter.TryRead(model.fileInfo.FullName));
        imageView.Sprite = thumbnail is null ? null : new Sprite(thumbnail);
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
