/*
 * Keeps the placed stickers in a list whose order sets their depth, and counts them by name in the
 * studio's itemOnCharacterDict. SpawnSticker adds to both and makes the new sticker the selected
 * one. The bar's buttons, wired in OnCreate, all go through Act, which applies one operation to
 * the studio's selected sticker. Whatever removes a sticker must update the count and the list,
 * then reset the depths.
 */
namespace Lumadine.Game;

/// <summary>
/// The stickers on the studio scene, oldest first, and the bar that edits the selected one. At most
/// <see cref="MostStickers"/> stand at a time: one more replaces the oldest.
/// </summary>
public sealed class StickerItemController : Component
{
    public const int MostStickers = 20;
    public const float PlacedScale = 0.5f;
    /// <summary>
    /// The depth of the oldest sticker. Each newer one is DepthStep less, so a full list of 20 runs
    /// from 90.5 down to 90.31.
    /// </summary>
    public const float FrontDepth = 90.5f;
    public const float DepthStep = 0.01f;

    private const float ScaleStep = 0.05f;
    private const float LargestScale = 1;
    private const float SmallestScale = 0.25f;
    private const float TurnStep = 10;
    /// <summary>Up to the left of the face, where a new sticker is easy to find and drag on.</summary>
    private static readonly Vector2 placedAt = new(-2, 3);

    public static StickerItemController instance => Singleton<StickerItemController>.Instance;

    public required Button scaleUpButton { get; init; }

    public required Button scaleDownButton { get; init; }

    public required Button rotateRightButton { get; init; }

    public required Button rotateLeftButton { get; init; }

    public required Button layerButton { get; init; }

    public required Button deleteButton { get; init; }

    public AudioClip? buttonSound { get; init; }

    public int originalLayer { get; init; } = 1;

    public int newLayer { get; init; } = 14;

    public List<SceneObject> stickerList { get; } = [];

    /// <summary>The sticker that the last bar operation acted on.</summary>
    public SceneObject? CurItem { get; private set; }

    /// <summary>
    /// Spawning and the bar's buttons need a studio scene to exist.
    /// </summary>
    private static CaptureScene Studio => CaptureScene.instance!;

    public void SpawnSticker(
        ITemplate<StickerItem> template, string StickerName, string stickerNameForLogging, Sprite stickerSprite)
    {
        // Room is made before the new sticker is added: with 20 standing, the first goes, the
        // other 19 move down a place and the new one becomes the 20th.
        if (stickerList.Count >= MostStickers)
        {
            var oldest = stickerList[0];
            // The count is lowered by name, so this comes before the object goes back to the pool.
            Unlog(oldest.Name);
            ObjectPool.Despawn(oldest.Get<StickerItem>());
            stickerList.RemoveAt(0);
            ResetStickerListPosition();
            if (Studio.currentSelectedSticker == oldest)
            {
                Studio.currentSelectedSticker = null;
            }
        }
        var sticker = ObjectPool.Spawn(template, placedAt);
        stickerList.Add(sticker.Object);
        sticker.SetItemInfor(stickerSprite, originalLayer);
        sticker.Object.Name = StickerName;
        // The sticker is already in the list, so its place is the last one: the third gets 90.5 -
        // 0.02 = 90.48.
        sticker.Object.LocalDepth = DepthAt(stickerList.Count - 1);
        sticker.Object.LocalScale = new Vector2(PlacedScale);
        Studio.currentSelectedSticker = sticker.Object;
        var log = Studio.itemOnCharacterDict;
        // Stickers of the same name share one entry, and Unlog takes back one at a time.
        if (log.TryGetValue(StickerName, out var entry))
        {
            entry.ItemQty++;
        }
        else
        {
            log[StickerName] = new ItemLogger { ItemName = stickerNameForLogging, ItemQty = 1 };
        }
    }

    /// <summary>Grows in steps while smaller than full size. A mirrored sticker stays mirrored.</summary>
    public void ScaleUpItem() => Act(sticker =>
    {
        // The size is read from Y, since mirroring shows in the sign of X. The check comes before
        // the step, so rounding can carry the scale past the limit by at most one step.
        if (MathF.Abs(sticker.LocalScale.Y) < LargestScale)
        {
            sticker.LocalScale += Step(sticker);
        }
    });

    public void ScaleDownItem() => Act(sticker =>
    {
        // From the placed scale of 0.5, about five steps reach the smallest.
        if (MathF.Abs(sticker.LocalScale.Y) > SmallestScale)
        {
            sticker.LocalScale -= Step(sticker);
        }
    });

    /// <summary>
    /// Angles grow to the left; 36 presses make a full turn.
    /// </summary>
    public void RotateRightItem() => Act(sticker => sticker.LocalAngle -= TurnStep);

    public void RotateLeftItem() => Act(sticker => sticker.LocalAngle += TurnStep);

    /// <summary>Brings the sticker in front of the character, or sends it back behind.</summary>
    public void ChangeItemLayer() => Act(sticker =>
    {
        var drawing = sticker.Get<SpriteRenderer>();
        // Any order other than originalLayer goes back to it, so with the defaults presses
        // alternate between 14 and 1.
        drawing.SortingOrder = drawing.SortingOrder == originalLayer ? newLayer : originalLayer;
    });

    public void DeleteItem() => Act(sticker =>
    {
        // The name and the list entry are dealt with first, while the sticker still exists; the
        // studio's own deletion comes last.
        Unlog(sticker.Name);
        stickerList.Remove(sticker);
        ResetStickerListPosition();
        Studio.DeleteStickerItem();
    });

    /// <summary>Newer stickers lie nearer the camera.</summary>
    public void ResetStickerListPosition()
    {
        // Places are counted afresh from 0, which closes the gap a removed sticker leaves.
        for (int i = 0; i < stickerList.Count; i++)
        {
            stickerList[i].LocalDepth = DepthAt(i);
        }
    }

    protected override void OnCreate()
    {
        Singleton<StickerItemController>.Claim(this);
        scaleUpButton.Clicked += ScaleUpItem;
        scaleDownButton.Clicked += ScaleDownItem;
        rotateRightButton.Clicked += RotateRightItem;
        rotateLeftButton.Clicked += RotateLeftItem;
        layerButton.Clicked += ChangeItemLayer;
        deleteButton.Clicked += DeleteItem;
    }

    private static float DepthAt(int place) => FrontDepth - DepthStep * place;

    /// <summary>
    /// X steps away from zero on its own side: a mirrored (-0.5, 0.5) grows to (-0.55, 0.55), and
    /// subtracting the step shrinks it evenly too.
    /// </summary>
    private static Vector2 Step(SceneObject sticker) => new(ScaleStep * MathF.Sign(sticker.LocalScale.X), ScaleStep);

    private void Act(Action<SceneObject> operation)
    {
        // Taken anew at each press. With nothing selected, or a destroyed sticker, the operation
        // is skipped but the click still sounds.
        CurItem = Studio.currentSelectedSticker;
        if (CurItem is { IsDestroyed: false } sticker)
        {
            operation(sticker);
        }
        SoundController.instance.PlayClick(buttonSound);
    }

    private void Unlog(string stickerName)
    {
        var log = Studio.itemOnCharacterDict;
        // The count drops only when the name is found. From 2 it falls to 1 and the entry stays;
        // from 1 it reaches 0 and the entry goes.
        if (log.TryGetValue(stickerName, out var entry) && --entry.ItemQty <= 0)
        {
            log.Remove(stickerName);
        }
    }
}
