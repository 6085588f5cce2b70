/*
 * Tests the wall that advertises other games, from the downloaded archive to the order of the
 * entries and the page a tap opens. A catalogue comes from the server's archive, from a file
 * already on disk or from the game's package, and stored weights then sort its entries. OpenWall
 * waits for the download and opens the wall, while Wall, Order and Shown read its state.
 * StoreEntry, Entries and Zip take the good archive apart and rebuild it with changes, and
 * Snapshot tells whether a refused archive left anything in the data folder.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumadine.Game.Tests;

public sealed class PromotionTests
{
    private const string DeveloperPage = "https://store.example.org/android/developer?id=Lumadine+Studio";

    /// <summary>
    /// Looked up at each use, so it still finds the right wall after a restart; Single fails if
    /// there is not exactly one.
    /// </summary>
    private static CrossPromotionManager Wall => Stage.FindAll<CrossPromotionManager>().Single();

    private static string[] Order => [.. Wall._itemPromotionalWalls.Select(app => app.Name)];

    private static string Shown => Wall._itemPromotionalWalls[Wall._currentAnimIndex].Name;

    [Fact]
    public void OurGamesShowsTheServersCatalogueTurnsByItselfAndOpensTheShownAppsPage()
    {
        using var player = new Player();
        OpenWall(player);

        Assert.False(Wall._isLoadDefault);
        // The stored version moves to 2 with the download, and later tests build on that number.
        Assert.Equal(2, App.Settings.GetInt(DownloadZipResource.VersionKey));
        Assert.Equal(["Snowy Slide", "Cupcake Castle", "Rocket Pets", "Whale Wash", "Icon"], Order);
        Assert.Equal("Snowy Slide", Wall.AppName!.Value);
        player.Wait(3.5f);
        Assert.Equal("Cupcake Castle", Shown);

        // From the second entry, two steps back pass the first and wrap round to the last. Snowy
        // Slide is thus shown on opening, on the first step back and again when NextGame wraps
        // forward, which makes the three shows counted below.
        player.Tap("PrevGame");
        player.Tap("PrevGame");
        Assert.Equal("Icon", Shown);
        player.Tap("GetGame");
        player.Tap("NextGame");
        player.Find("NextGame");
        Assert.Equal("Snowy Slide", Shown);
        player.Tap("GetGame");

        // The Icon entry opens the developer's page, while a game's entry opens its own details
        // page.
        Assert.Equal(
            [new Uri(DeveloperPage), new Uri("https://store.example.org/android/details?id=org.example.snowyslide")],
            player.Device.Opened);
        // Shown three times and tapped once; its catalogue gives a tap's change as the text "-30".
        Assert.Equal(50 + 3 + 30, CrossPromotionWeightManager.Instance.GetWeight("Snowy Slide"));

        player.Tap("CloseWall");
        player.Until(() => !Wall.CrossPromotionView.IsActive);
        Assert.False(player.CanPress("GetGame"));
        player.Tap("OurGames");
        player.Find("GetGame");
    }

    /// <summary>The downloaded catalogue has a French list; a language it lacks gets the English one.</summary>
    [Theory]
    [InlineData("fr", new[] { "Glissade", "Château Gâteau" })]
    [InlineData("de", new[] { "Snowy Slide", "Cupcake Castle", "Rocket Pets", "Whale Wash", "Icon" })]
    [InlineData("xx", new[] { "Snowy Slide", "Cupcake Castle", "Rocket Pets", "Whale Wash", "Icon" })]
    public void TheWallShowsTheListForTheDevicesLanguage(string language, string[] order)
    {
        using var player = new Player();
        player.Device.Language = language;
        OpenWall(player);

        Assert.Equal(order, Order);
        Assert.Equal(order[0], Wall.AppName!.Value);
    }

    public static TheoryData<string, byte[]> HostileDownloads()
    {
        var good = Entries(StoreEntry("Promotion/catalogue"));
        string catalogue = Encoding.UTF8.GetString(good["CrossPromotion/moregames.json"]);
        // Replace matches the exact spacing of the JSON text; were that to change, it would return
        // the catalogue as it is and the case would test nothing.
        string Listing(string anim) => catalogue.Replace("\"anim\": \"SnowySlide\"", $"\"anim\": \"{anim}\"");
        // Moves the SnowySlide files to the root of the archive under the name "escape". If
        // "../Escape" is filled in the way SnowySlide is, as folder and lower-case file name, the
        // path from CrossPromotion is ../Escape/../escape, which leads there. The name must then
        // be refused for where it points, not because its files are missing.
        var escape = good.Where(entry => entry.Key.StartsWith("CrossPromotion/SnowySlide/"))
            .Select(entry => (entry.Key.Replace("CrossPromotion/SnowySlide/snowyslide", "escape"), entry.Value));
        byte[] whole = Zip(good);
        return new()
        {
            { "an animation outside its folder", Zip(good, [("CrossPromotion/moregames.json", Bytes(Listing("../Escape"))), .. escape]) },
            { "an entry outside its folder", Zip(good, [("../escaped.txt", Bytes("boo"))]) },
            { "an animation that is missing", Zip(good, [("CrossPromotion/moregames.json", Bytes(Listing("Missing")))]) },
            { "a damaged catalogue", Zip(good, [("CrossPromotion/moregames.json", Bytes("{ \"English\": "))]) },
            { "a cut-off archive", whole[..(whole.Length * 2 / 3)] },
        };
    }

    [Theory]
    [MemberData(nameof(HostileDownloads))]
    public void AHostileDownloadChangesNothingOnDiskAndTheLastGoodCatalogueStays(string what, byte[] archive)
    {
        using var player = new Player();
        player.ReachHome();
        player.Until(() => DownloadZipResource.instance.IsDone);
        // Taken only once the first download is done; otherwise the good catalogue's own files
        // would show up as a change.
        var before = Snapshot(player.DataFolder);

        // Version 3 is above the stored 2, which gives the restarted game a reason to fetch the
        // archive.
        File.WriteAllText(Path.Combine(player.DataFolder, "server", "crossPromotionVersion.txt"), "3");
        File.WriteAllBytes(Path.Combine(player.DataFolder, "server", "CrossPromotion.zip"), archive);
        player.Restart();
        player.ReachHome();
        player.Until(() => DownloadZipResource.instance.IsDone);

        Assert.True(before.SequenceEqual(Snapshot(player.DataFolder)), what);
        // The version must stay at 2, so a refused archive is not recorded as received.
        Assert.Equal(2, App.Settings.GetInt(DownloadZipResource.VersionKey));
        player.Tap("OurGames");
        player.Find("GetGame");
        // The packaged list has no Snowy Slide, so this name proves that the earlier download is
        // in use and not the fallback.
        Assert.Equal("Snowy Slide", Shown);
    }

    /// <summary>
    /// A null catalogue means that no file is written. A missing file, broken JSON and an entry
    /// whose animation has no files all lead to the three packaged games, in French as well. An
    /// empty list is valid JSON and is not replaced, so there is nothing to show and the wall stays
    /// shut.
    /// </summary>
    [Theory]
    [InlineData(null, "en", new[] { "Cupcake Castle", "Rocket Pets", "Whale Wash" })]
    [InlineData(null, "fr", new[] { "Cupcake Castle", "Rocket Pets", "Whale Wash" })]
    [InlineData("{ \"English\": { \"items\": [", "en", new[] { "Cupcake Castle", "Rocket Pets", "Whale Wash" })]
    [InlineData("""{ "English": { "items": [{ "name": "Lost", "anim": "Lost", "downloadAndroid": "lost" }] } }""", "en", new[] { "Cupcake Castle", "Rocket Pets", "Whale Wash" })]
    [InlineData("""{ "English": { "items": [] } }""", "en", new string[0])]
    public void AnUnusableCatalogueGivesWayToThePackagedOneAndAnEmptyOneKeepsTheWallClosed(
        string? catalogue, string language, string[] order)
    {
        using var player = new Player(new()
        {
            StartsOffline = true,
            Prepare = () =>
            {
                if (catalogue is not null)
                {
                    // Written where the wall looks for a downloaded catalogue; the player starts
                    // offline, so no download can replace it.
                    string file = Path.Join(CrossPromotionManager.moreGamesFolderPath, PromotionFolder.CatalogueFile);
                    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                    File.WriteAllText(file, catalogue);
                }
            },
        });
        player.Device.Language = language;
        player.ReachHome();
        player.Tap("OurGames");
        // A plain wait, because in the empty case no button appears that could be waited for.
        player.Wait(1);

        Assert.Equal(order, Order);
        Assert.Equal(order.Length > 0, player.CanPress("GetGame"));
        Assert.Equal(order.Length == 0, player.CanPress("OurGames"));
    }

    /// <summary>
    /// In the first row Whale Wash has 100, given as text, and Rocket Pets 5. Cupcake Castle is
    /// absent and gets its start weight of 30, which puts it between them. The second row cannot be
    /// parsed. In the third the download is version 2 and the weights belong to version 1, so the
    /// 100 is dropped and the start order returns.
    /// </summary>
    [Theory]
    [InlineData("""[{"GameName":"Whale Wash","Weight":"100","ConsecutiveShownTime":0},{"GameName":"Rocket Pets","Weight":5,"ConsecutiveShownTime":0}]""", 1, new[] { "Whale Wash", "Cupcake Castle", "Rocket Pets" })]
    [InlineData("[{\"GameName\":", 1, new[] { "Cupcake Castle", "Rocket Pets", "Whale Wash" })]
    [InlineData("""[{"GameName":"Whale Wash","Weight":100,"ConsecutiveShownTime":0}]""", 2, new[] { "Cupcake Castle", "Rocket Pets", "Whale Wash" })]
    public void StoredWeightsOrderTheWallUntilANewerDownloadAndAMissingOneIsTheStartWeight(
        string stored, int downloadedVersion, string[] order)
    {
        using var player = new Player(new()
        {
            StartsOffline = true,
            Prepare = () =>
            {
                App.Settings.SetString(CrossPromotionWeightManager._weightKey, stored);
                App.Settings.SetInt(CrossPromotionWeightManager._InitKey, 1);
                App.Settings.SetInt(CrossPromotionWeightManager._VersionKey, 1);
                App.Settings.SetInt(DownloadZipResource.VersionKey, downloadedVersion);
            },
        });
        player.ReachHome();
        player.Tap("OurGames");
        player.Find("GetGame");

        Assert.Equal(order, Order);
    }

    [Fact]
    public void ShowsAndTapsRaiseTheWeightsAndEveryThirtyFirstShowRaisesItMore()
    {
        using var player = new Player(new() { StartsOffline = true });
        player.ReachHome();
        player.Tap("OurGames");
        player.Find("GetGame");
        var weights = CrossPromotionWeightManager.Instance;
        // The two games take turns, yet each must reach its own thirty-first show: one game's show
        // does not reset the other's count.
        for (int show = 0; show < 31; show++)
        {
            weights.ShowGame("Rocket Pets");
            weights.ShowGame("Whale Wash");
        }
        player.Tap("GetGame");

        var rocket = weights.Weights.Single(weight => weight.GameName == "Rocket Pets");
        // Thirty shows add 1 each and the thirty-first adds 31, which makes 61 on top of the start
        // weight of 20; the count then returns to 0.
        Assert.Equal((20 + 61, 0), (rocket.Weight, rocket.ConsecutiveShownTime));
        // The start weight of 30, one show on opening the wall and 30 for the tap, which counts
        // even though no page opens offline.
        Assert.Equal(30 + 1 + 30, weights.GetWeight("Cupcake Castle"));
        Assert.Empty(player.Device.Opened);
        // Stored as they always were, in the default options' text.
        Assert.Equal(
            JsonSerializer.Serialize(weights.Weights, new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() }),
            App.Settings.GetString(CrossPromotionWeightManager._weightKey));

        player.Restart();
        player.ReachHome();
        player.Tap("OurGames");
        player.Find("GetGame");
        // Rocket Pets now has 81 and Cupcake Castle 61, so the packaged order is overturned by
        // weights that were read back after the restart.
        Assert.Equal(["Rocket Pets", "Whale Wash", "Cupcake Castle"], Order);
    }

    /// <summary>
    /// In the second row the characters that would start a new parameter or a fragment are
    /// percent-encoded, so the whole text stays the value of id.
    /// </summary>
    [Theory]
    [InlineData("org.example.app", "https://store.example.org/android/details?id=org.example.app")]
    [InlineData("a&b=c d#e", "https://store.example.org/android/details?id=a%26b%3Dc%20d%23e")]
    public void AnAppsIdentifierCanOnlyBeTheValueOfItsPagesParameter(string identifier, string page)
    {
        var links = new StoreLinks("https://store.example.org/android/details?id={0}", DeveloperPage);
        // With two dollar signs only doubled braces insert a value, so the single braces remain
        // part of the JSON.
        string catalogue = $$"""{ "English": { "items": [{ "name": "App", "anim": "App", "downloadAndroid": "{{identifier}}" }] } }""";

        Assert.Equal(page, MoreGame.Read(catalogue, "English", links).ItemPromotionalWalls.Single().DownloadLink);
    }

    private static void OpenWall(Player player)
    {
        player.ReachHome();
        // Without this wait the wall could open before the downloaded catalogue is in place.
        player.Until(() => DownloadZipResource.instance.IsDone);
        player.Tap("OurGames");
        player.Find("NextGame");
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The entry is itself a zip archive, which is why its bytes can go on to Entries.
    /// </summary>
    private static byte[] StoreEntry(string key)
    {
        using var store = ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "content", "store.zip"));
        using var entry = store.GetEntry(key)!.Open();
        var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static Dictionary<string, byte[]> Entries(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        // ToDictionary reads every entry at once, before the archive is closed, and throws if two
        // entries have the same name.
        return archive.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var stream = entry.Open();
            var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        });
    }

    /// <summary>The entries of one archive, with some put in or replaced.</summary>
    private static byte[] Zip(Dictionary<string, byte[]> entries, IEnumerable<(string Name, byte[] Bytes)>? changes = null)
    {
        // Works on a copy, since several cases are built from the same good entries and must not
        // see each other's changes.
        var changed = new Dictionary<string, byte[]>(entries);
        foreach (var (name, bytes) in changes ?? [])
        {
            changed[name] = bytes;
        }
        var zip = new MemoryStream();
        // The block has to close before ToArray: the archive writes its directory only when it is
        // disposed.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in changed)
            {
                // Disposed on each turn, because an archive being created allows just one open
                // entry at a time.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    /// <summary>Every file of the data folder but the server's and the settings, each with a hash of its bytes.</summary>
    private static List<string> Snapshot(string dataFolder) =>
    [
        .. from file in Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories)
           let name = Path.GetRelativePath(dataFolder, file)
           where !name.StartsWith("server") && !name.StartsWith("backend") && !name.StartsWith("settings")
           orderby name
           select $"{name} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}",
    ];
}
