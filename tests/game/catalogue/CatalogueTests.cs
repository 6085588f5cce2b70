/*
 * Checks the item catalogue against the content that it names: counts per character type,
 * thumbnails, loadable keys and the pace of the preloaders. Each test starts from a game that has
 * reached the home scene. The large loading test sends the items through KeysOf to get their
 * content keys, and Check runs an asynchronous test on each key while the player steps the game.
 * Faults are gathered as names and compared at the end, so one failing run lists them together
 * instead of stopping at the first.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly Player player = new();

    public CatalogueTests() => player.Until("HomeScene");

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(CharacterType.Girl, "26 60 45 70 74 91 50 20 69 29 36 21 30 21 30 0")]
    [InlineData(CharacterType.Boy, "0 60 65 0 30 80 50 20 69 29 36 20 30 21 30 9")]
    [InlineData(CharacterType.SantaClaus, "0 60 65 0 30 80 10 20 69 0 36 0 0 0 0 9")]
    public void EachTypeHasItsOwnItems(CharacterType wearer, string counts) =>
        Assert.Equal(counts, string.Join(' ', ItemKinds.All.Select(kind => ResourceItemData.For(wearer)[kind].Count)));

    [Fact]
    public void EveryItemHasAThumbnailOfItsOwnForEveryCharacter()
    {
        var faults = new SortedSet<string>();
        for (int number = 1; number <= CharacterDataJson.CharacterCount; number++)
        {
            // The current character decides what ResourceItemData.Current answers, so it has to be
            // set before the items are read.
            GlobalValue.sttCHAR = CharacterDataJson.NameOf(number);
            var items = ResourceItemData.Current;
            faults.UnionWith(
                from kind in ItemKinds.All
                from entry in items[kind].Index()
                where items.GetThumbnailSprite(kind, entry.Index) is null
                select entry.Item.itemName);
        }
        Assert.Equal("", string.Join(' ', faults));
    }

    /// <summary>
    /// Packaged items come from the baked content, the others from the server, through the game's own loaders; what
    /// came down once is then in the cache, so that every key loads again without the network.
    /// </summary>
    [Fact]
    public void EveryKeyAndThumbnailLoadsThroughTheGamesLoaders()
    {
        var items = ResourceItemData.Full.Items.ToList();

        // FaultOf has to run before anything else loads these keys, because it also checks where a
        // key is before its first load.
        var faults = new SortedSet<string>(Check(FaultOf));
        faults.UnionWith(
            from item in items
            where !ShowsSomething(ResourceItemData.Full.GetThumbnailSprite(item.itemType, item.itemName))
            select $"{item.itemName}(thumbnail)");
        faults.UnionWith(FacesThatDoNotFit());
        // This pass asks LoadFault alone: whether a key still loads matters here, not where it was
        // at the start.
        player.IsOffline = true;
        faults.UnionWith(Check(LoadFault).Select(key => $"{key}(offline)"));

        Assert.Equal("", string.Join(' ', faults));
        // Pins the size of the catalogue, since an empty or shortened one would pass the checks
        // above with no faults.
        Assert.Equal(890, items.Count);
    }

    [Theory]
    [InlineData("GalleryScene", "char1", 1)]
    [InlineData("MakeUpScene", "char10", 5)]
    [InlineData("DecorateScene", "char5", 7)]
    [InlineData("DecorateScene", "char1", 8)]
    public void ThumbnailsArePreloadedAListAFrame(string scene, string character, int frames)
    {
        GlobalValue.sttCHAR = character;
        Stage.Register(scene, () => [new SceneObject("Preloader", new DecorateAccessoryItemManager())]);
        Stage.Load(scene);
        player.Step();
        long createdIn = Time.Frame;
        // The handler records how many frames after creation the event came. Comparing the whole
        // list with a single number also proves that the event was raised exactly once within the
        // half second.
        var waits = new List<long>();
        DecorateAccessoryItemManager.instance.OnFinishingLoadingTexture += () => waits.Add(Time.Frame - createdIn);

        player.Wait(0.5f);

        Assert.Equal([frames], waits);
    }

    [Fact]
    public void TheOlderPreloaderLoadsEveryAccessoryListAFrameWhereverItRuns()
    {
        Stage.Register("Bench", () => [new SceneObject("Preloader", new DecorateAccessoryItemManager())]);
        Stage.Load("Bench");
        player.Step();
        var preloader = DecorateAccessoryItemManager.instance;
        long startedIn = Time.Frame;
        var waits = new List<long>();
        preloader.OnFinishingLoadingTexture += () => waits.Add(Time.Frame - startedIn);

        // Both loads are started by hand here, after the handler is attached, so the 12 frames
        // count from this point and not from the creation of the scene.
        preloader.LoadStickerSpriteList();
        preloader.StartRoutine(preloader.LoadDecorateAccessoryItemSpriteList());
        player.Wait(0.5f);

        Assert.Equal([12], waits);
    }

    private static bool ShowsSomething(Sprite? picture)
    {
        // The data holds four values a pixel with alpha last, so places 3, 7, 11 and so on are the
        // alphas. A missing picture becomes an empty list and counts as showing nothing.
        var pixels = picture?.Texture.Read().Pixels ?? [];
        return pixels.Where((_, place) => place % 4 == 3).Any(alpha => alpha > 0);
    }

    /// <summary>Every child's eyebrows and lenses, its own and those of its list, as the swapper puts them on.</summary>
    private IEnumerable<string> FacesThatDoNotFit()
    {
        var room = new FittingRoom(player);
        var faults = new List<string>();
        for (int number = 1; number <= CharacterDataJson.CharacterCount; number++)
        {
            room.BringIn(number);
            // Swapper and skeleton are fetched again after each BringIn, because the delegates
            // below bind to the instance read here and must act on the character now in the room.
            var swapper = AtlasRegionLoader.instance;
            var skeleton = CharScripts.instance.skeletonAnimation!.Skeleton;
            foreach (var (kind, slot, putOn) in new (ResourceItemType, string, Action<int>)[]
            {
                (EyeBrow, "EyeBrown", swapper.ChangeEyeBrow),
                (EyeLens, "Eye", swapper.ChangeEyeLens),
            })
            {
                // The swapper takes the position in the current character's list, not the item's
                // own index.
                foreach (var (position, item) in ResourceItemData.Current[kind].Index())
                {
                    // A missing region or file is noted as a fault of this item and the loop goes
                    // on. Other exceptions end the test.
                    try
                    {
                        putOn(position);
                        if (skeleton.Slot($"R_{slot}").Attachment is null || skeleton.Slot($"L_{slot}").Attachment is null)
                        {
                            faults.Add($"char{number}:{item.itemName}");
                        }
                    }
                    catch (Exception failure) when (failure is KeyNotFoundException or FileNotFoundException)
                    {
                        faults.Add($"char{number}:{item.itemName}");
                    }
                }
            }
        }
        return faults;
    }

    /// <summary>Eyebrows and lenses have no key: they are atlases that go straight on the skeleton.</summary>
    private static string[] KeysOf(ResourceItemProperty item) => item.itemType switch
    {
        EyeBrow or EyeLens => [],
        Clothes => [ClothesCut.HolderKey(item.CharacterList[0], PositionOf(item))],
        Wig when GlobalValue.WigHasBackHair(item.itemIndex) => [item.itemName, Downloads.BackHairKeyOf(item.itemIndex)],
        _ => [item.itemName],
    };

    /// <summary>
    /// Clothes are addressed by their place in the list of their first wearer. KeysOf and
    /// HasEveryRegion both go through here, so the key loaded and the regions checked belong to the
    /// same garment.
    /// </summary>
    private static int PositionOf(ResourceItemProperty clothes) =>
        ResourceItemData.For(clothes.CharacterList[0])[Clothes].IndexOf(clothes);

    /// <summary>Answers the faults that a check finds among the keys of every item, once all have been checked.</summary>
    private List<string> Check(Func<ResourceItemProperty, string, Task<string?>> check)
    {
        // The checks are all started in one App.Call and then finish while the player steps the
        // game. Reading Result afterwards cannot block, and it rethrows if a check failed with an
        // exception. Null answers mean no fault and are dropped by OfType.
        var checks = new List<Task<string?>>();
        App.Call(() => checks.AddRange(
            from item in ResourceItemData.Full.Items
            from key in KeysOf(item)
            select check(item, key)));
        player.Until(() => checks.TrueForAll(task => task.IsCompleted));
        return [.. checks.Select(task => task.Result).OfType<string>()];
    }

    /// <summary>
    /// A cloud item must not be on the device yet and a packaged one must be. Equal values
    /// therefore mean a fault: a cloud item already there gives true == true and is reported as
    /// misplaced without being loaded.
    /// </summary>
    private static async Task<string?> FaultOf(ResourceItemProperty item, string key) =>
        await Downloads.IsOnDevice(key) == item.IsOnCloud ? $"{key}(misplaced)" : await LoadFault(item, key);

    private static async Task<string?> LoadFault(ResourceItemProperty item, string key)
    {
        // Clothes come as an atlas holder and must also contain the regions their wearer needs;
        // for the other kinds a sprite that is not null is enough.
        bool hasLoaded = item.itemType == Clothes
            ? await SpineAtlasAssetHolder.Load(key) is { } holder && HasEveryRegion(holder, item)
            : await Downloads.LoadSprite(key) is not null;
        return hasLoaded ? null : key;
    }

    private static bool HasEveryRegion(SpineAtlasAssetHolder holder, ResourceItemProperty clothes)
    {
        // The regions depend on the wearer, the position and the cut, so a holder that loads can
        // still be a fault when one row of the slot list has no region in its atlas.
        var (wearer, position) = (clothes.CharacterList[0], PositionOf(clothes));
        return AtlasRegionLoader.SlotList(wearer, position, ClothesCut.Of(wearer, position))
            .All(row => holder.Atlas[row.Region] is not null);
    }
}
