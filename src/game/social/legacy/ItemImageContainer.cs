/*
 * Shows one picture of the older lists, either from a record at hand through InitInfo or from an
 * id through LoadDetail, which reads the record first. Both fill name and heart through Show and
 * load the thumbnail through GetSprite. A touch hands the cell and its picture to GameControl, and
 * a cell of the liked list removes itself when unliked.
 */
namespace Lumadine.Game.SocialKivoro;

/// <summary>A cell of the older picture lists: the thumbnail, a shortened name and, if it has a place for one, the owner's avatar.</summary>
public sealed class ItemImageContainer : OlderPictureCell
{
    private const int LongestName = 12;
    private static readonly Color ownName = Color.FromBytes(255, 56, 60);
    private static readonly Color otherName = Color.FromBytes(16, 107, 231);

    public Image? iconAvatar { get; init; }

    /// <summary>The cell lists a liked picture, and leaves when it is unliked.</summary>
    public bool isFollowingItem { get; private set; }

    public void InitInfo(string imageId, ImageDetail picture)
    {
        // The id is written into the record because FollowLike matches changes from elsewhere by
        // it.
        picture.ii = imageId;
        Show(picture);
        GetSprite(imageId);
        // Cells without a place for an avatar skip the download; ShowAvatar itself does not check
        // for one.
        if (iconAvatar is not null)
        {
            StartRoutine(ShowAvatar(picture.ui));
        }
    }

    public override IEnumerator<Wait> LoadImage(string imageId) => CacheManager.instance.LoadThumbnail(imageId, UpdateSprite);

    /// <summary>Downloaded each time: the avatar is not kept.</summary>
    public IEnumerator<Wait> ShowAvatar(string userId)
    {
        if (!ImageDetail.IsId(userId))
        {
            yield break;
        }

        var download = CacheManager.Download(StoragePaths.Avatar(userId));
        yield return Wait.For(download);
        // Decoding runs off the main thread; the sprite is set only after the wait, back in the
        // routine. A failed download or decoding leaves the avatar as it was.
        var decoding = App.RunInBackground(() => CacheManager.Decode(download.Result));
        yield return Wait.For(decoding);
        if (decoding.Result is { } avatar)
        {
            iconAvatar!.Sprite = new Sprite(avatar) { Name = userId };
        }
        else
        {
            Log.Warning($"No avatar for {userId}");
        }
    }

    public IEnumerator<Wait> LoadDetail(string imageId)
    {
        // Puts the loading off by one frame, then runs it as a cell that stays when unliked.
        yield return Wait.Frame;
        StartRoutine(LoadDetail(imageId, isFollowing: false));
    }

    /// <summary>Fills the cell from the picture's stored record. An absent or incomplete one leaves it bare.</summary>
    public IEnumerator<Wait> LoadDetail(string imageId, bool isFollowing)
    {
        isFollowingItem = isFollowing;
        if (!ImageDetail.IsId(imageId))
        {
            yield break;
        }

        // The thumbnail needs only the id, so it starts loading without waiting for the record.
        GetSprite(imageId);
        iconLoading.IsActive = true;
        var read = Services.Backend.Database.GetAsync($"{Schema.Images}/{imageId}").OrNull();
        yield return Wait.For(read);
        iconLoading.IsActive = false;
        // Null means the read itself failed, which is reported. An answer that makes no valid
        // record is passed over silently.
        if (read.Result is null)
        {
            Social.ShowNetworkError();
        }
        else if (ImageDetail.From(read.Result) is { } picture)
        {
            Show(picture);
            if (isFollowing)
            {
                StartRoutine(ShowAvatar(picture.ui));
            }
        }
    }

    public void TouchImage()
    {
        if (imageDetail is { } picture && GameControl.instance is { } host)
        {
            // Set before the panel opens, so the host can pass a changed record back to this cell.
            host.currItemImageContainer = this;
            host.OpenShowImagePanel(picture, image.Sprite);
        }
    }

    public override void TouchIconLike()
    {
        // The base call toggles the like first, because the test below is about the state after
        // the touch.
        base.TouchIconLike();
        if (isFollowingItem && imageDetail is { l: false })
        {
            Object.Destroy();
        }
    }

    private void Show(ImageDetail picture)
    {
        // Twelve characters stay whole; a name of thirteen becomes its first twelve and three
        // dots.
        string name = picture.un.Length > LongestName ? picture.un[..LongestName] + "..." : picture.un;
        ShowNameAndLike(picture, name, ownName, otherName);
    }
}
