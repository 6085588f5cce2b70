/*
 * Shows one place of the rank board. InitInfo fills in name, heart, badge and large picture; after
 * that a touch opens the picture panel through GameControl, or the owner's timeline. The cell
 * keeps the timeline it made and fills it anew each time it is opened.
 */
namespace Lumadine.Game.SocialKivoro;

/// <summary>A cell of the older rank board: the large picture, a badge for the first two places, and the way to the owner's timeline.</summary>
public sealed class ItemRankContainer : OlderPictureCell
{
    public const string TimelineCanvasTag = "ShowImageCanvas";

    private static readonly Color ownName = Color.FromBytes(231, 255, 60);
    private static readonly Color otherName = Color.White;

    public required Text txtRank { get; init; }

    /// <summary>
    /// Places 1 and 2 get their own sprite and an empty txtRank. From 3 on the sprite stays as it
    /// is and the text reads, for example, "Top 3".
    /// </summary>
    public required Image iconRank { get; init; }

    public required Sprite sprite_Rank1 { get; init; }

    public required Sprite sprite_Rank2 { get; init; }

    public required ITemplate<UserTimeline> userTimelinePrefab { get; init; }

    public UserTimeline? userTimeline { get; private set; }

    /// <summary>Places count from 1.</summary>
    public void InitInfo(ImageDetail picture, int rank)
    {
        Object.IsActive = true;
        ShowNameAndLike(picture, picture.un, ownName, otherName);
        // Must come before GetSprite, which turns the sign off for an invalid id and whose loading
        // ends in UpdateSprite, which does so too.
        iconLoading.IsActive = true;
        (iconRank.Sprite, txtRank.Value) = rank switch
        {
            1 => (sprite_Rank1, ""),
            2 => (sprite_Rank2, ""),
            _ => (iconRank.Sprite, $"Top {rank}"),
        };
        GetSprite(picture.ii);
    }

    public override IEnumerator<Wait> LoadImage(string imageId) => CacheManager.instance.LoadLarge(imageId, UpdateSprite);

    public void TouchImage()
    {
        if (imageDetail is { } picture)
        {
            // Passes the cell along, so the host can refresh it later. Without a host the touch
            // does nothing.
            GameControl.instance?.Open_PanelShowImage_Rank(this, picture, image.Sprite);
        }
    }

    public void TouchGoTimeline()
    {
        if (imageDetail is { } picture)
        {
            OpenTimeLine(picture.ui);
        }
    }

    /// <summary>Made once, over the canvas tagged for it, and brought to the front after that.</summary>
    public void OpenTimeLine(string userId)
    {
        Log.Info($"Opening timeline: {userId}");
        if (!ImageDetail.IsId(userId))
        {
            return;
        }

        if (userTimeline.OrNull() is { } made)
        {
            // The last place among the siblings draws it in front: with four children that is
            // index 3.
            made.Object.SiblingIndex = made.Object.Parent!.Children.Count - 1;
        }
        else if (Stage.FindTagged(TimelineCanvasTag).FirstOrDefault() is { } canvas)
        {
            made = userTimeline = userTimelinePrefab.Instantiate(canvas);
        }
        else
        {
            Log.Warning($"No place for a timeline: nothing is tagged {TimelineCanvasTag}");
            return;
        }

        // Runs for a new and a reused timeline alike, so a reused one also switches to this user.
        // The name comes from the cell's record, or is empty without one.
        made.InitUserTimeline(userId, imageDetail?.un ?? "");
    }
}
