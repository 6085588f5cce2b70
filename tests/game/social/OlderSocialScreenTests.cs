/*
 * Plays the older gallery panel, ranking board, feed cell and tab host through a simulated player,
 * then compares what they show with the picture files on disk and the records on the server. The
 * test class is built anew for each test, so the player, the request log and the failure rule are
 * not shared between tests. Requests pass through Watcher, which logs them and then fails those
 * that the current rule picks. A test usually goes online, writes photos with Photo, and opens the
 * panel with OpenPanel, which lists the files found at that moment.
 */
using Lumadine.Game.SocialKivoro;

namespace Lumadine.Game.Tests;

/// <summary>The older social screens laid over the social scene, against the built-in server.</summary>
public sealed class OlderSocialScreenTests : IDisposable
{
    /// <summary>
    /// Filled by Watcher on network threads and read on the test's thread, so both sides lock it;
    /// tests read it through Requests, which hands out a copy.
    /// </summary>
    private readonly List<HttpRequestMessage> requests = [];
    private readonly Player player;
    /// <summary>
    /// Watcher asks this for each request as it is sent, so a test can start and stop failures
    /// while the player runs. Until a test sets it, nothing fails.
    /// </summary>
    private Func<HttpRequestMessage, bool> fails = _ => false;

    /// <summary>
    /// The watcher holds this test object rather than a copy of its rule, which is why a later
    /// change to the rule reaches a player that is already running.
    /// </summary>
    public OlderSocialScreenTests() => player = new(new()
    {
        Prepare = () => App.Settings.SetInt(GlobalValue.HasReachGalleryScene, 1),
        WrapHandler = network => new Watcher(this) { InnerHandler = network },
    });

    private static SocialManager Social => SocialManager.instance;

    private static GalleryPanelManager Panel => GalleryPanelManager.instance!;

    /// <summary>
    /// Takes the last grid found, the one belonging to the page opened on top, and throws when the
    /// scene has no grid.
    /// </summary>
    private static IReadOnlyList<ImageDetail> Listed => Stage.FindAll<PictureGrid>().Last().Data;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ThePanelListsDeletesAndSharesTheNumberedPhotosOnce()
    {
        player.GoOnline();
        // The four photos cover one number in two formats, a smaller number, and a stem that is no
        // number. Their widths differ so that a later check can tell which file was loaded.
        foreach (var (stem, extension, width) in new[] { ("12", ".jpg", 300), ("3", ".png", 200), ("12", ".png", 257), ("x", ".png", 100) })
        {
            Photo(stem, extension, width);
        }

        OpenPanel();
        // Numbers sort downwards by value, so 12 comes before 3, where sorting as text would put 3
        // first. For the same number the .png comes before the .jpg, and the stem without a number
        // goes last.
        Assert.Equal(
            ["12_small.png", "12_small.jpg", "3_small.png", "x_small.png"],
            Panel.galleryListAdapter.Data.Select(item => item.fileInfo.Name));
        // The first item is selected on opening, and 257 is the width of the full 12.png; its
        // thumbnail would be 128 wide.
        Assert.Equal(257, Panel.galleryImage.Sprite!.Texture.Width);

        player.Tap("ZoomPhoto");
        // The zoomed picture is 750 wide and keeps its proportions: 257 by 384 becomes 750 by
        // about 1120.6.
        Assert.Equal(new Vector2(750, 750 * 384 / 257f), Panel.largeImage.UiRect.SizeDelta);
        player.Tap("CloseZoomPhoto");

        player.Tap("SharePhoto");
        player.Tap("ShareYes");
        player.Until(() => Timeline.instance is not null);
        player.UntilPageLoaded();
        // The list can hold blank entries, which are passed over. A real one joins the thumbnail's
        // file name and the online id with three underscores, and the id is cut out after that
        // prefix.
        string entry = Assert.Single(Social.listImage_Shared, shared => shared != "");
        Assert.StartsWith("12_small.png___", entry);
        string id = entry["12_small.png___".Length..];
        Assert.Equal((1, 1), (SocialManager.ImageSharedCount, Listed.Count));
        // The full picture is stored under the new id, but there is no character beside it, since
        // Photo writes two pictures and no character data.
        Assert.NotNull(Await(CacheManager.Download(StoragePaths.LargePicture(id, StoragePaths.LegacyPictureFolder))));
        Assert.Null(Await(CacheManager.Download(StoragePaths.Character(id))));

        OpenPanel();
        // The photo is in the shared list by now, so the button brings up the notice instead of a
        // second upload.
        player.Tap("SharePhoto");
        Assert.Equal(GalleryPanelManager.SharedNotice, Panel.notificationPanel2.txtContent.Value);
        player.Tap("CloseNotice2");

        player.Tap("DeletePhoto");
        player.Wait(1.5f);
        // Deleting must remove the thumbnail and the full picture together; the selection then
        // moves to the next photo in the list, 12_small.jpg.
        Assert.False(File.Exists(Path.Combine(player.DataFolder, "12_small.png")) || File.Exists(Path.Combine(player.DataFolder, "12.png")));
        Assert.Equal("12_small.jpg", Panel.selectedFileInfo!.Name);

        // The older listing once took "2_small.jpg" for shared, since "12_small.jpg___" contains it.
        Photo("2", ".jpg", 100);
        // The shared entry begins "12_small.png___", which contains "2_small.png___" from its
        // second character on. Only a match on the whole name gives false here.
        Assert.False(Panel.CheckShareBtn("2_small.png"));
    }

    [Fact]
    public void ThePlainStripListsThePhotosAsButtonsAndPicksOneByTouch()
    {
        player.GoOnline();
        Photo("4", ".jpg", 200);
        Photo("9", ".png", 300);
        OpenPanel();
        // The two strips are swapped by hand and the photos loaded again, because the panel filled
        // the newer strip when it opened.
        App.Call(() =>
        {
            Stage.Find("Strip")!.IsActive = false;
            Panel.Object.FindNamed("OldStrip")!.IsActive = true;
            Panel.LoadGalleryImages();
        });
        player.Step();

        Assert.Equal(["9_small.png", "4_small.jpg"], Panel.scrollViewContent.Children.Select(button => button.Name));
        Assert.Equal(("9_small.png", 2), (Panel.nameimage_path, Panel.textureList.Count));
        player.Tap("4_small.jpg");
        player.Wait(0.4f);
        // Touching the second button selects index 1, drops "_small" from the name to get 4.jpg,
        // and shows the full picture, 200 wide, not the thumbnail of 100.
        Assert.Equal((1, "4.jpg", 200), (Panel.currentSelected, Panel.path, Panel.galleryImage.Sprite!.Texture.Width));
    }

    [Fact]
    public void ASecondPanelGivesWayAndTheListShowsThumbnailsThroughTheirWindow()
    {
        player.GoOnline();
        Photo("7", ".jpg", 514);
        Photo("3", ".png", 200);
        var lone = Resources.Texture("Rooms/Studio").Read().Resize(257, 384);
        WholeFile.Write(Path.Combine(player.DataFolder, "8_small.jpg"), lone.ToJpeg());
        OpenPanel();
        var first = Panel;
        // Called directly, since this asks for another panel while the first is still open. The
        // first must survive as the only one.
        App.Call(() => GameControl.instance!.TouchAddImage());
        player.Step();
        Assert.Same(first, Assert.Single(Stage.FindAll<GalleryPanelManager>()));

        // The newest photo has lost its full picture: a plain square stands in for it.
        Assert.Equal("8_small.jpg", Panel.selectedFileInfo!.Name);
        Assert.Equal((100, 100), (Panel.galleryImage.Sprite!.Texture.Width, Panel.galleryImage.Sprite.Texture.Height));
        var cells = Stage.FindAll<MyListItemViewsHolder>().ToDictionary(cell => cell.galleryItemModel!.fileInfo.Name);
        // Thumbnails larger than the window are cut to 201 by 280: number 8 is 257 by 384 and
        // number 7 is 257 by 385. Number 3 is 100 by 150, fits inside, and keeps its size.
        foreach (var (name, size) in new[] { ("8_small.jpg", (201, 280)), ("7_small.jpg", (201, 280)), ("3_small.png", (100, 150)) })
        {
            var shown = cells[name].imageView.Sprite!.Texture;
            Assert.Equal(size, (shown.Width, shown.Height));
        }

        player.Tap(Player.AimAt(cells["7_small.jpg"].Object)!.Value);
        Assert.Equal(514, Panel.galleryImage.Sprite!.Texture.Width);
        player.Tap("ClosePanel");
        player.Step();
        Assert.Empty(Stage.FindAll<GalleryPanelManager>());
    }

    /// <summary>
    /// The first case breaks the upload of the thumbnail, the second the writing of the database
    /// record, so a share is stopped both early and late.
    /// </summary>
    [Theory]
    [InlineData("_small.jpg")]
    [InlineData("/db/Image/")]
    public void AShareThatFailsAnywhereLeavesNoRecordAndCountsNothing(string failingPath)
    {
        player.GoOnline();
        Photo("5", ".jpg", 200);
        OpenPanel();
        // Only PUT requests fail, so reads go on working and the failure belongs to the share
        // alone.
        fails = request => request.Method == HttpMethod.Put && request.RequestUri!.AbsolutePath.Contains(failingPath);

        // The second yes comes while the first upload is on its way, and must not send the photo again.
        player.Tap("SharePhoto");
        App.Call(() =>
        {
            Panel.TouchShareConfirm_Yes();
            Panel.TouchShareConfirm_Yes();
        });
        player.Until(() => Social.errorPopup.greyBG.IsActive);

        Assert.Equal((0, ""), (SocialManager.ImageSharedCount, Social.Get_String_ListImage_Shared()));
        // Watcher logs a request before failing it, so a refused upload counts too. One entry
        // therefore proves that the second yes sent nothing, in both cases.
        Assert.Single(Requests(), request => request.Method == HttpMethod.Put && request.RequestUri!.AbsolutePath.Contains("_small.jpg"));
        fails = _ => false;
        player.Tap("CloseSocialError");
        // Asks the server itself, since the counters on the player's side could be right while a
        // stray record stayed online.
        Assert.Empty(Await(Services.Backend.Database.QueryAsync(DatabaseQuery.Feed(10)))!.Children);
    }

    [Fact]
    public void TheOlderBoardRanksLikesOnceAndKeepsTheAllTimeBoardForTwoSeconds()
    {
        player.GoOnline();
        Photo("7", ".jpg", 200);
        OpenPanel();
        player.Tap("SharePhoto");
        player.Tap("ShareYes");
        player.Until(() => Timeline.instance is not null);
        player.UntilPageLoaded();
        player.Tap("Like");
        player.Wait(0.3f);
        Overlay();
        player.Until(() => Stage.FindAll<ItemRankContainer>().Any());

        var cell = Stage.FindAll<ItemRankContainer>().Single();
        Assert.Equal(("", Color.FromBytes(231, 255, 60), "1"), (cell.txtRank.Value, cell.txtName.Color, cell.txtLike.Value));
        // The picture was liked on the newer screen, so this tap takes the like back: the count
        // goes from 1 to 0 on the server and in the cell.
        player.Tap("OldLike");
        player.Wait(0.3f);
        var stored = Await(Services.Backend.Database.GetAsync($"{Schema.Images}/{cell.imageDetail!.ii}"));
        Assert.Equal((0, "0"), (stored.Child(Schema.LikeCount).Number, cell.txtLike.Value));

        player.Tap("OldAllTime");
        player.Until(() => Stage.FindAll<ItemRankContainer>().Any());
        // Taken once the all-time board has loaded, as the base for the two counts below: no more
        // requests while the board is kept, and exactly one more after it has expired.
        int asked = Queries();
        player.Tap("OldAllTime");
        Assert.Single(Stage.FindAll<ItemRankContainer>());
        Assert.Equal(asked, Queries());
        player.Wait(Rank.cacheDuration);
        player.Tap("OldAllTime");
        player.Until(() => Stage.FindAll<ItemRankContainer>().Any());
        Assert.Equal(asked + 1, Queries());

        player.Tap("OldOwnerTimeline");
        player.Until(() => UserTimeline.instance is not null);
        player.UntilPageLoaded();
        Assert.Single(Listed);
    }

    [Fact]
    public void AFeedCellFillsItselfFromAnIdAndALikedOneLeavesWhenUnliked()
    {
        player.GoOnline();
        Photo("8", ".jpg", 200);
        OpenPanel();
        player.Tap("SharePhoto");
        player.Tap("ShareYes");
        player.Until(() => Timeline.instance is not null);
        string id = Social.listImage_Shared[^1].Split("___")[1];
        // The picture has to be liked first, or the touch further down would like it instead of
        // taking the like away.
        Social.LikeImage(id);

        var cells = Stage.Find("Ui")!;
        var liked = OlderSocialScreens.FeedCell();
        var stranger = OlderSocialScreens.FeedCell();
        cells.Add(liked.Object);
        cells.Add(stranger.Object);
        liked.StartRoutine(liked.LoadDetail(id, isFollowing: true));
        // An id made of path steps must be turned down before it becomes part of an address: the
        // cell stays without details, and the request log shows no trace of it.
        stranger.StartRoutine(stranger.LoadDetail("../../etc/passwd", isFollowing: false));
        player.Until(() => liked.imageDetail is not null && !liked.iconLoading.IsActive);

        Assert.Equal((Social.SocialUserName(), Color.FromBytes(255, 56, 60)), (liked.txtName.Value, liked.txtName.Color));
        Assert.Null(stranger.imageDetail);
        // A cell without details ignores the touch and stays, while the cell of the liked picture
        // is destroyed once its like is gone.
        App.Call(stranger.TouchIconLike);
        App.Call(liked.TouchIconLike);
        player.Step();
        Assert.True(liked.Object.IsDestroyed);
        Assert.False(stranger.Object.IsDestroyed);
        Assert.DoesNotContain(Requests(), request => request.RequestUri!.AbsolutePath.Contains("passwd"));

        var named = OlderSocialScreens.FeedCell();
        cells.Add(named.Object);
        // Twelve characters are shown whole; with thirteen, the first twelve are kept and three
        // dots follow. The like count is held as a negative number, so -5 is shown as 5.
        foreach (var (name, shown) in new[] { ("Twelve_chars", "Twelve_chars"), ("Thirteen_char", "Thirteen_cha...") })
        {
            named.InitInfo(id, new ImageDetail(Social.SocialUserID(), name, -5, 0, false, ""));
            Assert.Equal((shown, "5"), (named.txtName.Value, named.txtLike.Value));
        }
    }

    [Fact]
    public void TheTabHostSwitchesTheLivePagesAndClearsTheOlderTabs()
    {
        player.GoOnline();
        Overlay();
        // A bare element carrying the world tab's tag stands for an older tab's content; opening
        // the ranking must clear it away by that tag.
        var world = new UiRect("OldWorldList") { Tag = GameControl.WorldTab };
        Stage.Find("Ui")!.Add(world);

        player.Tap("OldRank");
        player.UntilPageLoaded();
        Assert.True(world.IsDestroyed);
        Assert.Single(Stage.FindAll<RankGridAdapter>());

        App.Settings.SetString(GameControl.IdUserKey, Social.SocialUserID());
        SocialManager.ImageSharedCount = 5;
        App.Call(GameControl.instance!.SetImageCount);
        player.Wait(0.2f);
        var count = Await(Services.Backend.Database.GetAsync($"{Schema.Users}/{Social.SocialUserID()}/ImageCount"))!;
        // The stored count is one less than the count in memory, so 5 is written as 4.
        Assert.Equal(4, count.Number);

        App.Settings.SetString(GameControl.IdUserKey, "../x");
        // The user id is about to form part of a database path. One with path steps in it must
        // send no request, so the log keeps its length.
        int asked = Requests().Length;
        App.Call(GameControl.instance!.SetImageCount);
        player.Step();
        Assert.Equal(asked, Requests().Length);

        player.Tap("OldClose");
        player.Until(nameof(SceneList.HomeScene));
    }

    /// <summary>
    /// A call made from the test's own thread finishes on worker threads, which frames do nothing to hurry: waiting in
    /// frames would only run the game's clock out while the machine is busy elsewhere.
    /// </summary>
    private static T Await<T>(Task<T> task) => task.WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();

    /// <summary>
    /// Counts database requests of any method, not only reads; picture transfers have other paths
    /// and are left out.
    /// </summary>
    private int Queries() => Requests().Count(request => request.RequestUri!.AbsolutePath.StartsWith("/db/", StringComparison.Ordinal));

    /// <summary>The requests so far; the network sends them on threads of its own.</summary>
    private HttpRequestMessage[] Requests()
    {
        // The copy is made under the lock, so a caller can go through it while further requests
        // arrive.
        lock (requests)
        {
            return [.. requests];
        }
    }

    private void Overlay() => Stage.Find("Ui")!.Add(OlderSocialScreens.Overlay(SocialSceneController.instance.showImagePanel));

    /// <summary>
    /// Adds a fresh overlay on each call, steps once so that its button can be tapped, then waits
    /// for the panel to open and fill.
    /// </summary>
    private void OpenPanel()
    {
        Overlay();
        player.Step();
        player.Tap("AddImage");
        player.Wait(0.8f);
    }

    /// <summary>
    /// Writes the pair of files the panel expects. A width of 300 gives a thumbnail of 150 by 225
    /// and a full picture of 300 by 448. The bytes are PNG whatever the extension says.
    /// </summary>
    private void Photo(string stem, string extension, int width)
    {
        var picture = Resources.Texture("Rooms/Studio").Read();
        WholeFile.Write(Path.Combine(player.DataFolder, $"{stem}_small{extension}"), picture.Resize(width / 2, width * 3 / 4).ToPng());
        WholeFile.Write(Path.Combine(player.DataFolder, stem + extension), picture.Resize(width, width * 384 / 257).ToPng());
    }

    private sealed class Watcher(OlderSocialScreenTests test) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // Several requests can be sent at once from different threads, and a list does not
            // bear being added to from two of them together.
            lock (test.requests)
            {
                test.requests.Add(request);
            }

            return test.fails(request) ? throw new HttpRequestException("No route.") : base.SendAsync(request, cancel);
        }
    }
}
