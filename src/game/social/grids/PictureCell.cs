namespace Lumadine.Game;

/// <summary>A cell of a picture grid. Its downloads and its pictures go when it is recycled.</summary>
public abstract class PictureCell : Component
{
    public required Image image { get; init; }

    public required Button imageBtn { get; init; }

    public required SceneObject loading { get; init; }

    /// <summary>Stands in for a thumbnail that cannot be had.</summary>
    public required SceneObject noImageAvaiable { get; init; }

    public required LikeView like { get; init; }

    /// <summary>Null while the cell is put aside or waits for its record; it then takes no touch.</summary>
    public ImageDetail? imageDetail { get; private set; }

    protected Sprite? Avatar { get; private set; }

    protected PictureGrid Grid => Object.FindInParents<PictureGrid>()!;

    /// <summary>Binds the cell to a picture and starts its downloads.</summary>
    public virtual void InitData(ImageDetail picture, int index)
    {
        InitItemData(picture, index);
        StartRoutine(CacheManager.instance.LoadThumbnail(picture.ii, UpdateSprite));
    }

    /// <summary>Shows the picture's texts and heart, and lets the cell's buttons act on it.</summary>
    public virtual void InitItemData(ImageDetail picture, int index)
    {
        imageDetail = picture;
        like.Show(picture);
    }

    public virtual void ReleaseTexture()
    {
        StopAllRoutines();
        (imageDetail, Avatar, image.Sprite) = (null, null, null);
        image.IsEnabled = noImageAvaiable.IsActive = false;
        loading.IsActive = true;
        like.Show(null);
    }

    protected abstract void TouchIconLike(ImageDetail picture);

    protected void LoadAvatar(string userId, Action<Sprite?>? show = null) =>
        StartRoutine(CacheManager.instance.LoadAvatar(userId, avatar =>
        {
            Avatar = avatar;
            show?.Invoke(avatar);
        }));

    protected void OnTouch(Button button, Action<ImageDetail> action) => button.Clicked += () =>
    {
        if (imageDetail is not null)
        {
            SocialManager.instance.PlayButtonClickSound();
            action(imageDetail);
        }
    };

    protected override void OnCreate()
    {
        ReleaseTexture();
        OnTouch(like.likeBtn, TouchIconLike);
        OnTouch(imageBtn, picture => SocialSceneController.instance.ShowImageDetailPanel(picture, image.Sprite, Grid, Avatar));
    }

    private void UpdateSprite(Sprite? thumbnail)
    {
        image.Sprite = thumbnail;
        image.IsEnabled = thumbnail is not null;
        noImageAvaiable.IsActive = thumbnail is null;
        loading.IsActive = false;
    }
}
