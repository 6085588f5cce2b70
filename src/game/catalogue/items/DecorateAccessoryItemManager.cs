using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>Loads the thumbnails of its scene's items, a list a frame, and holds them while the scene lives.</summary>
public sealed partial class DecorateAccessoryItemManager : Component
{
    private static readonly ResourceItemType[] dressUpKinds =
        [Flower, Glasses, Hat, Headband, Earring, Necklace, Clothes, Mustache];
    private static readonly ResourceItemType[] makeUpKinds = [EyeBrow, EyeLens, EyeShadow, ChicMakeup];

    private readonly Dictionary<ResourceItemType, Sprite?[]> thumbnails = [];

    public event Action? OnFinishingLoadingTexture;

    /// <summary>Between scenes an empty one, so that a room may still remove its handler.</summary>
    public static DecorateAccessoryItemManager instance => Singleton<DecorateAccessoryItemManager>.OrNull ?? new();

    protected override void OnCreate()
    {
        if (!Singleton<DecorateAccessoryItemManager>.KeepFirst(this))
        {
            return;
        }
        var items = ResourceItemData.Current;
        switch (Stage.ActiveScene.Name)
        {
            case "DecorateScene":
                StartRoutine(LoadLists(items, dressUpKinds.Where(kind => items[kind].Count > 0)));
                break;
            case "MakeUpScene":
                bool hasMakeUp = items[EyeBrow].Count > 0;
                StartRoutine(LoadLists(hasMakeUp ? items : ResourceItemData.For(CharacterType.Girl), makeUpKinds));
                break;
            case "GalleryScene":
                LoadList(items, Frame);
                StartRoutine(LoadLists(items, []));
                break;
        }
    }

    private IEnumerator<Wait> LoadLists(ResourceItemData items, IEnumerable<ResourceItemType> kinds)
    {
        // The room adds its handler when it starts, which is after this.
        yield return Wait.Frame;
        foreach (var kind in kinds)
        {
            LoadList(items, kind);
            yield return Wait.Frame;
        }
        OnFinishingLoadingTexture?.Invoke();
    }

    private void LoadList(ResourceItemData items, ResourceItemType kind) => thumbnails[kind] = Thumbnails(items, kind);

    private static Sprite?[] Thumbnails(ResourceItemData items, ResourceItemType kind) =>
        [.. items[kind].Select((_, position) => items.GetThumbnailSprite(kind, position))];
}
