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

    [Fact]
    public void EveryKeyLoadsAndIsPackagedOrDownloadedAsTheCatalogueSays()
    {
        var checks = new List<Task<string?>>();
        App.Call(() => checks.AddRange(
            from item in ResourceItemData.Full.Items
            from key in KeysOf(item)
            select FaultOf(item, key)));
        player.Until(() => checks.TrueForAll(check => check.IsCompleted));

        Assert.Equal("", string.Join(' ', checks.Select(check => check.Result).OfType<string>()));
        Assert.Equal(890, ResourceItemData.Full.Items.Count());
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
        var waits = new List<long>();
        DecorateAccessoryItemManager.instance.OnFinishingLoadingTexture += () => waits.Add(Time.Frame - createdIn);

        player.Wait(0.5f);

        Assert.Equal([frames], waits);
    }

    /// <summary>Eyebrows and lenses have no key: they are atlases that go straight on the skeleton.</summary>
    private static string[] KeysOf(ResourceItemProperty item) => item.itemType switch
    {
        EyeBrow or EyeLens => [],
        Clothes => [ClothesCut.HolderKey(item.CharacterList[0], PositionOf(item))],
        Wig when GlobalValue.WigHasBackHair(item.itemIndex) => [item.itemName, Downloads.BackHairKeyOf(item.itemIndex)],
        _ => [item.itemName],
    };

    private static int PositionOf(ResourceItemProperty clothes) =>
        ResourceItemData.For(clothes.CharacterList[0])[Clothes].IndexOf(clothes);

    private static async Task<string?> FaultOf(ResourceItemProperty item, string key)
    {
        if (await Downloads.IsOnDevice(key) == item.IsOnCloud)
        {
            return $"{key}(misplaced)";
        }
        bool hasLoaded = item.itemType == Clothes
            ? await SpineAtlasAssetHolder.Load(key) is { } holder && HasEveryRegion(holder, item)
            : await Downloads.LoadSprite(key) is not null;
        return hasLoaded ? null : key;
    }

    private static bool HasEveryRegion(SpineAtlasAssetHolder holder, ResourceItemProperty clothes)
    {
        var (wearer, position) = (clothes.CharacterList[0], PositionOf(clothes));
        return AtlasRegionLoader.SlotList(wearer, position, ClothesCut.Of(wearer, position))
            .All(row => holder.Atlas[row.Region] is not null);
    }
}
