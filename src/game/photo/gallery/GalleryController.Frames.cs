using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

// Frames: the choice of each photo, their pictures, and the picker.
public sealed partial class GalleryController
{
    /// <summary>The frames whose pictures are held, one reference each, as long as some photo shows them.</summary>
    private readonly Dictionary<int, Sprite> frameSpriteDict = [];

    public event Action<int>? OnLoadFrameSuccess;

    public required Image frameImage { get; init; }

    /// <summary>Shown while a photo's frame has not arrived.</summary>
    public required Sprite defaultFrame { get; init; }

    public required SceneObject handOnFrame { get; init; }

    public Kivoro_UIPopup galleryItemPopup => accessoriesPopup;

    public GalleryFrameDataJson frameData { get; private set; } = new();

    /// <summary>The frame of the selected photo.</summary>
    public int currentFrameIndex { get; private set; }

    protected override IReadOnlyDictionary<ResourceItemType, ItemListLayout> Layouts { get; } =
        new Dictionary<ResourceItemType, ItemListLayout>
        {
            [Frame] = new(ToolEnum.Tool_Frame, new(150, 150), new(50, 50)),
        };

    /// <summary>Where a frame's picture lies from the middle of its photo; a frame out of the table has frame 0's.</summary>
    public static Vector2 OffsetOf(int frameIndex) =>
        FrameLayout.Offsets[GalleryFrameDataJson.IsFrame(frameIndex) ? frameIndex : 0];

    public Sprite? FrameSprite(int frameIndex) => frameSpriteDict.GetValueOrDefault(frameIndex);

    public void LoadFrameData() => frameData = GalleryFrameDataJson.Load();

    public void SaveFrameData() => frameData.Save();

    /// <summary>Asks for frame 0 and for every frame that a photo shows.</summary>
    public void LoadItemsOnAddressable()
    {
        foreach (int frame in frameData.FramesInUse())
        {
            RequestFrame(frame, null);
        }
    }

    public void OpenGalleryItem(ResourceItemType itemType)
    {
        if (hasLoadedDecorateTexture && selectedPhoto is not null)
        {
            OpenList(itemType);
        }
    }

    public void DisableTutorialHand() => handOnFrame.IsActive = false;

    /// <summary>Brings a frame's picture, and hands it on once it is here.</summary>
    public void RequestFrame(int frameIndex, Action<Sprite>? arrived)
    {
        if (frameSpriteDict.TryGetValue(frameIndex, out var held))
        {
            arrived?.Invoke(held);
            return;
        }
        AddressableManager.instance.LoadStackSprite(Frame, frameIndex, (sprite, index) =>
        {
            OnLoadFrameAddressableSuccess(sprite, index);
            if (!IsDestroyed)
            {
                arrived?.Invoke(sprite);
            }
        });
    }

    /// <summary>Each arrival counts one reference, and the gallery keeps one a frame.</summary>
    public void OnLoadFrameAddressableSuccess(Sprite FrameSprite, int FrameIndex)
    {
        if (IsDestroyed || !frameSpriteDict.TryAdd(FrameIndex, FrameSprite))
        {
            AddressableManager.instance.ReleaseStackSprite(Frame, FrameIndex);
            return;
        }
        OnLoadFrameSuccess?.Invoke(FrameIndex);
        if (FrameIndex == currentFrameIndex && selectedPhoto is not null && frameImage.Sprite == defaultFrame)
        {
            // It takes the default frame's place, size and all, until the photo is selected again.
            frameImage.Sprite = FrameSprite;
        }
    }

    /// <summary>Gives the selected photo a frame, shows it, and writes down the choice.</summary>
    public void ClickButtonItem(ResourceItemType itemType, int itemIndex, Sprite frameSprite)
    {
        if (itemType == Frame && selectedPhoto is { } photo && GalleryFrameDataJson.IsFrame(itemIndex))
        {
            frameData.FrameDataDict[photo.FileName] = itemIndex;
            ReleaseFrameOnAddressable();
            currentFrameIndex = itemIndex;
            ShowFrame(frameSprite, itemIndex);
            galleryImageDict.GetValueOrDefault(photo.FileName)?.SetFrame(OffsetOf(itemIndex) * GalleryImage.Quarter, frameSprite);
            SaveFrameData();

            // Pressing the frame button took the hint off the share button.
            if (GlobalValue.isOnTutorialMode && GlobalValue.TutorialStep < ToolEnum.Tool_Social)
            {
                PointAtShare();
            }
        }
        galleryItemPopup.HidePopup();
    }

    private void ShowLargeFrame()
    {
        currentFrameIndex = frameData.FrameOf(currentImageName);
        if (frameSpriteDict.TryGetValue(currentFrameIndex, out var frame))
        {
            ShowFrame(frame, currentFrameIndex);
        }
        else
        {
            ShowDefaultFrame();
        }
    }

    private void ShowFrame(Sprite frame, int frameIndex)
    {
        frameImage.Sprite = frame;
        frameImage.SetNativeSize();
        var offset = OffsetOf(frameIndex);
        frameImage.UiRect.At(offset.X, offset.Y);
    }

    private void ShowDefaultFrame()
    {
        frameImage.Sprite = defaultFrame;
        frameImage.UiRect.Sized(defaultFrame.Texture.Width, defaultFrame.Texture.Height).At(0, 0);
    }

    /// <summary>A photo with a choice shows it, or the default frame until it comes; one without keeps the template's.</summary>
    private void ShowStripFrame(GalleryImage item, string photoName)
    {
        if (!frameData.FrameDataDict.ContainsKey(photoName))
        {
            return;
        }
        int frame = frameData.FrameOf(photoName);
        if (frameSpriteDict.TryGetValue(frame, out var sprite))
        {
            item.SetFrame(OffsetOf(frame) * GalleryImage.Quarter, sprite);
            return;
        }
        item.SetFrame(OffsetOf(0) * GalleryImage.Quarter, defaultFrame);
        item.SubscribeForFrame(frame);
    }

    /// <summary>The shown frame's picture goes back, unless a photo still shows it.</summary>
    public void ReleaseFrameOnAddressable() => ReleaseIfUnused(currentFrameIndex);

    /// <summary>A frame's picture goes back once no photo shows it. Frame 0 stays, as any photo may fall back to it.</summary>
    private void ReleaseIfUnused(int frameIndex)
    {
        if (frameIndex == 0 || frameData.FramesInUse().Contains(frameIndex) || !frameSpriteDict.Remove(frameIndex))
        {
            return;
        }
        AddressableManager.instance.ReleaseStackSprite(Frame, frameIndex);
    }

    private void ReleaseFrames()
    {
        if (Singleton<AddressableManager>.OrNull is { } loader)
        {
            foreach (int frame in frameSpriteDict.Keys)
            {
                loader.ReleaseStackSprite(Frame, frame);
            }
        }
        frameSpriteDict.Clear();
    }
}
