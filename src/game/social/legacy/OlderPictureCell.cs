namespace Lumadine.Game.SocialKivoro;

/// <summary>
/// What the two older picture cells share: a picture from the image cache, the owner's name in the colour that marks
/// the player's own pictures, and the heart with its count. A cell without a record takes no like.
/// </summary>
public abstract class OlderPictureCell : Component
{
    public ImageDetail? imageDetail { get; protected set; }

    public required Image image { get; init; }

    public required Text txtName { get; init; }

    public required Text txtLike { get; init; }

    public required Image iconLike { get; init; }

    public required Sprite icon_isLike { get; init; }

    public required Sprite icon_notLike { get; init; }

    public required SceneObject iconLoading { get; init; }

    protected static SocialManager Social => SocialManager.instance;

    /// <summary>Shows the record's heart and count.</summary>
    public void UpdateInfo(ImageDetail picture)
    {
        imageDetail = picture;
        ShowLike();
    }

    /// <summary>Starts loading the cell's picture; one in the cache shows at once.</summary>
    public void GetSprite(string imageId)
    {
        if (ImageDetail.IsId(imageId))
        {
            StartRoutine(LoadImage(imageId));
        }
        else
        {
            iconLoading.IsActive = false;
        }
    }

    public abstract IEnumerator<Wait> LoadImage(string imageId);

    public void UpdateSprite(Sprite? picture)
    {
        iconLoading.IsActive = false;
        if (picture is not null)
        {
            (image.Sprite, image.IsEnabled) = (picture, true);
        }
    }

    /// <summary>One atomic change of the stored record; the owner hears nothing of it.</summary>
    public virtual void TouchIconLike()
    {
        if (imageDetail is { } picture)
        {
            Social.ToggleLike(picture);
        }
    }

    protected void ShowNameAndLike(ImageDetail picture, string name, Color own, Color others)
    {
        UpdateInfo(picture);
        txtName.Value = name;
        txtName.Color = picture.IsOwn ? own : others;
    }

    protected override void OnCreate() => Social.LikeChanged += FollowLike;

    protected override void OnDestroy() => Singleton<SocialManager>.OrNull?.LikeChanged -= FollowLike;

    private void FollowLike(ImageDetail changed)
    {
        if (imageDetail is { } picture && picture.ii == changed.ii)
        {
            (picture.l, picture.lc) = (changed.l, changed.lc);
            ShowLike();
        }
    }

    private void ShowLike()
    {
        iconLike.Sprite = imageDetail is { l: true } ? icon_isLike : icon_notLike;
        txtLike.Value = $"{imageDetail?.Likes ?? 0}";
    }
}
