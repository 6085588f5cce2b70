/*
 * Plays whole game installations against one server that each test starts for itself, and checks
 * the online gallery through what the screens show and what the server and the saved files hold.
 * Launch gives a player its own data folder and the shared clock, unless a test hands it another.
 * Tests then press buttons by name and read the live scene through Listed, Social and Stage.
 * Requests pass through Saboteur, which consults the fields fails and forged, so a test can break
 * the network while a player is running. Players that share a test also share its server, so one
 * sees what another has uploaded.
 */
using System.Text;
using System.Text.Json.Nodes;
using Lumadine.Server;

namespace Lumadine.Game.Tests;

/// <summary>Installations that take turns against one separate server.</summary>
public sealed partial class OnlineGalleryTests : IDisposable
{
    private const string Photo = "photo.png";
    private const string Owner = "owner";
    private const string Fan = "fan";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Drives the server and, by default, the players, so advancing it moves both sides into the
    /// next day together.
    /// </summary>
    private readonly ManualClock clock = new();
    private readonly LumadineServer server;
    /// <summary>
    /// Saboteur reaches this through a lambda that reads the field at each request, so a new value
    /// also affects players that are already running.
    /// </summary>
    private Func<HttpRequestMessage, bool> fails = _ => false;

    /// <summary>Records that a server of another make adds to every answer of a query.</summary>
    private JsonObject forged = [];

    /// <summary>
    /// A constructor cannot await, so it blocks until the server is up; Launch needs its address.
    /// xUnit builds a new instance for each test case, which therefore starts with an empty server
    /// and folder.
    /// </summary>
    public OnlineGalleryTests() =>
        server = LumadineServer.StartAsync(Path.Combine(folder, "server"), new() { Clock = clock }).Result;

    private static SocialManager Social => SocialManager.instance;

    /// <summary>
    /// Looked up again at each use, so it follows the page that is open at that moment. Last throws
    /// when the scene has no grid.
    /// </summary>
    private static IReadOnlyList<ImageDetail> Listed => Stage.FindAll<PictureGrid>().Last().Data;

    /// <summary>
    /// The server keeps its data inside the folder, so it stops first; files still open could make
    /// the deletion fail.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASharedPictureIsLikedRankedReplayedAndDeleted()
    {
        // Outlives the owner's session, because Social answers for the fan later, when the owner's
        // notifications are counted.
        string ownerId;
        using (var owner = Launch(Owner))
        {
            owner.GoOnline();
            Share(owner);
            ownerId = Social.SocialUserID();
            Assert.StartsWith($",{Photo}___", Social.Get_String_ListImage_Shared());
            Assert.NotNull(Stage.Find("Hand"));
        }

        using (var fan = Launch(Fan))
        {
            fan.GoOnline();
            Press(fan, "Like");
            // Waits for the server's side of the like, so that the boards are not read before it
            // has arrived.
            fan.Until(() => server.NotificationsFor(ownerId).Count == 1);
            foreach (string page in (string[])["Rank", "Week", "Month", "AllTime", "LikedPictures"])
            {
                Press(fan, page);
                Assert.Equal(1, Assert.Single(Listed).Likes);
            }

            Press(fan, "Picture");
            Press(fan, "OwnerTimeline");
            Assert.True(Assert.Single(Listed).l);
            Assert.Equal("Total: 1/100", UserTimeline.instance!.countImgTxt.Value);

            // The server shares this clock, so the fan restarts on a day when the like already
            // lies in the past.
            clock.Advance(TimeSpan.FromDays(1));
            fan.Restart();
            fan.ReachHome();
            fan.Tap("Play");
            fan.Until(() => Stage.FindAll<LoadTopWeekCharacterScript>().Any(place => place.littleIcon.IsActive));
            fan.Tap(Stage.FindAll<LoadTopWeekCharacterScript>().Single(place => place.topEnum == TopWeekEnum.Top_2).Object.Name);
            fan.Until("ChooseFloorScene");
            // StartShare saved Default_char3 along with the photo, so playing from the picture's
            // place must select char3.
            Assert.Equal("char3", GlobalValue.sttCHAR);
        }

        // The same installation name leads to the same data folder, so this is the earlier owner
        // again, who may delete the picture.
        using (var owner = Launch(Owner))
        {
            owner.GoOnline();
            Press(owner, "Timeline", "Picture", "DeletePicture");
            Assert.Empty(Listed);
            Assert.Equal("Total: 0/100", Timeline.instance!.countImgTxt.Value);
            Assert.Equal("", Social.Get_String_ListImage_Shared());
        }

        using (var fan = Launch(Fan))
        {
            fan.GoOnline();
            Assert.Empty(Listed);
            // The fan had liked the picture that is now gone; once the liked page has been opened,
            // its id must be gone too.
            Press(fan, "LikedPictures");
            Assert.Empty(Social.likedImageIds);
        }
    }

    [Fact]
    public void AFanWhoseClockIsDaysAheadFindsTheirLikeOnTheBoardsOfTheServersDayAndWeek()
    {
        using (var owner = Launch(Owner))
        {
            owner.GoOnline();
            Share(owner);
        }

        // Only the fan's device gets this clock, while the server stays on the shared one. A like
        // or a board dated by the device would be five days off, and the pages below would not
        // agree with the server's.
        var ahead = new ManualClock();
        ahead.Advance(TimeSpan.FromDays(5));
        using var fan = Launch(Fan, ahead);
        fan.GoOnline();
        Press(fan, "Like");
        foreach (string page in (string[])["Rank", "Week", "Month"])
        {
            Press(fan, page);
            Assert.Equal(1, Assert.Single(Listed).Likes);
        }
    }

    /// <summary>
    /// Each fragment names a different upload of the share, so the failure strikes at a different
    /// stage and leaves different things to undo.
    /// </summary>
    [Theory]
    [InlineData("_small.jpg")]
    [InlineData(".txt")]
    [InlineData("/db/Image/")]
    public void AShareThatFailsLeavesNothingBehind(string failingPath)
    {
        using var player = Launch(Owner);
        player.GoOnline();
        // Only PUT requests to the matching path fail. Reads, deletions and the other uploads
        // still get through, so the game is able to clean up after itself.
        fails = request => request.Method == HttpMethod.Put && request.RequestUri!.AbsolutePath.Contains(failingPath);
        // Share would wait here for a timeline with one picture, which a failed upload does not
        // bring.
        StartShare(player);
        Press(player, "CloseSocialError", "Timeline");
        Assert.Empty(Listed);
        Assert.Equal((0, ""), (SocialManager.ImageSharedCount, Social.Get_String_ListImage_Shared()));
    }

    [Fact]
    public void ALikeOrADeleteThatTheServerMissesChangesNothing()
    {
        using var player = Launch(Owner);
        player.GoOnline();
        Share(player);
        // Set only after the share has succeeded; from here on every request fails, reads
        // included.
        fails = _ => true;
        // The like and the deletion each raise an error popup of their own. The picture's view
        // survives the failed deletion, so it has to be closed before the grid is checked.
        Press(player, "Like", "CloseSocialError", "Picture", "DeletePicture", "CloseSocialError", "ClosePicture");
        Assert.Equal(0, Assert.Single(Listed).Likes);
        Assert.Empty(Social.likedImageIds);
        Assert.Equal(1, SocialManager.ImageSharedCount);
    }

    [Fact]
    public void ANewPlayerNeedsAGoodNameAndMayCropATinyPicture()
    {
        using var player = Launch(Owner);
        player.ReachHome();
        player.Tap("Online");
        var field = Stage.FindAll<TextField>().Single();
        // The refused names have three characters, seventeen characters, a hyphen, and a line
        // break followed by a right-to-left override. Each must end in an error popup that can be
        // closed.
        foreach (string refused in (string[])["abc", "seventeen_letters", "Mary-Jane", "Mia\n\u202Eaim"])
        {
            field.Value = refused;
            Press(player, "AcceptName", "CloseSocialError");
        }

        // The outer spaces are trimmed, and the e with its combining mark U+0308 becomes the
        // single letter U+00EB. The inner space and the underscore stay, so 13 characters typed
        // become 8 stored.
        field.Value = "  Chloe\u0308_ 7  ";
        player.Tap("AcceptName");
        player.Device.PickedPicture = Path.Combine(folder, "tiny.png");
        File.WriteAllBytes(player.Device.PickedPicture, Portrait(90, 41).ToPng());
        // No camera picture has been given yet, so FromCamera ends in an error popup, after which
        // a file can still be picked.
        Press(player, "FromCamera", "CloseSocialError", "FromFile", "ZoomOut");
        // Drags from (360, 480) to (0, 100), a move of (-360, -380) on a picture of only 90 by 41
        // pixels. The avatar must still come out as a full 264 by 264.
        player.Drag(new Vector2(360, 480), new Vector2(0, 100));
        player.Tap("AcceptAvatar");
        player.Until(SocialManager.SceneName);
        Assert.Equal("Chlo\u00EB_ 7", Social.SocialUserName());
        Assert.Equal((int)ProfileAvatarType.GALLERY, Social.GetProfileAvatarType());
        Assert.True(Bitmap.TryDecode(File.ReadAllBytes(SocialManager.AvatarFile)) is { Width: 264, Height: 264 });

        player.Device.CameraPicture = Portrait(640, 480);
        Press(player, "Timeline", "Rename");
        Press(player, "UpdateAvatar", "FromCamera", "TakePhoto", "AcceptAvatar", "RandomName", "AcceptName");
        Assert.Equal((int)ProfileAvatarType.CAMERA, Social.GetProfileAvatarType());
        Assert.Contains(Timeline.instance!.nameText.Value, Social.LIST_NAMES_SAMPLE);
    }

    [Fact]
    public void ThePickerAsksForAPngAndEitherCameraGivesAnUprightPhoto()
    {
        using var player = Launch(Owner);
        player.ReachHome();
        Press(player, "Online", "AcceptName", "FromFile");
        Assert.Equal(("Select a PNG image", "image/png"), Assert.Single(player.Device.Pickers));

        // A scene with red above blue, as each camera's sensor lies on its side.
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        // Inside this test the name hides the constant Photo; it reads the picture that is
        // currently in the crop window.
        Bitmap Photo() => Stage.FindAll<UIElementDragger>().Single().Object.Get<Image>().Sprite!.Texture.Bitmap;
        player.Device.CameraPicture = Painted(400, 300, x => x < 200 ? red : blue);
        Press(player, "FromCamera");
        // With a single picture as the camera there is nothing to switch to, and its 400 by 300
        // pixels arrive unturned.
        Assert.False(player.CanPress("SwitchCamera"));
        Press(player, "TakePhoto");
        Assert.Equal((400, 300), (Photo().Width, Photo().Height));
        Press(player, "CloseAvatar");

        player.Device.Cameras.Clear();
        // A quarter turn clockwise brings the left half to the top, and 270 degrees bring the
        // right half there. The colours are therefore swapped between the two cameras, and both
        // photos must show red above blue.
        player.Device.Cameras.Add((Painted(400, 300, x => x < 200 ? red : blue), 90));
        player.Device.Cameras.Add((Painted(400, 300, x => x < 200 ? blue : red), 270));
        // No switch stays on the first camera, one reaches the front camera, and two come back
        // round. As the popup is reopened for each count, this also checks that it starts again
        // from the first camera.
        foreach (int switches in (int[])[0, 1, 2])
        {
            Press(player, "FromCamera");
            Press(player, Enumerable.Repeat("SwitchCamera", switches));
            Assert.Equal(switches == 1, Stage.FindAll<ChooseProfileAvatarPopup>().Single().front);
            Press(player, "TakePhoto");
            var photo = Photo();
            Assert.Equal((300, 400), (photo.Width, photo.Height));
            // Row 399 is the top, since y runs upwards in a bitmap; the turned photo is 300 wide
            // and 400 high.
            Assert.Equal((red, blue), (photo[150, 399], photo[150, 0]));
            Press(player, "CloseAvatar");
        }
    }

    [Fact]
    public void ACancelledPickSaysNothingAndAComputerWithoutAFileChooserSaysSo()
    {
        using var player = Launch(Owner);
        player.ReachHome();
        Press(player, "Online", "AcceptName", "FromFile");
        // No picked picture is set, so the chooser returns nothing; that counts as a change of
        // mind and not as an error.
        Assert.False(player.CanPress("CloseSocialError"));
        Assert.True(player.CanPress("FromFile"));

        player.Device.HasFileDialog = false;
        Press(player, "FromFile");
        Assert.Equal(ChooseProfileAvatarPopup.NoFileChooserText, Social.errorPopup.containText.Value);
        Press(player, "CloseSocialError", "Avatar3", "AcceptAvatar");
        player.Until(SocialManager.SceneName);

        // The attempt without a file chooser is recorded as well, which makes two.
        Assert.Equal(2, player.Device.Pickers.Count);
        Assert.Equal(
            ((int)ProfileAvatarType.NORMAL, "Avatar3"), (Social.GetProfileAvatarType(), Social.GetProfileAvatarName_Path()));
    }

    [Fact]
    public void TheCropStartsAfreshForEachPictureAndNeverLeavesIt()
    {
        using var player = Launch(Owner);
        player.ReachHome();
        Press(player, "Online", "AcceptName");
        Color red = new(1, 0, 0), blue = new(0, 0, 1), green = new(0, 1, 0);
        var halves = Painted(600, 400, x => x < 300 ? red : blue);
        player.Device.PickedPicture = Path.Combine(folder, "picked.png");
        UIElementDragger Dragger() => Stage.FindAll<UIElementDragger>().Single();
        // Overwrites the same file for each picture, so a crop or texture remembered by its path
        // would show up as the wrong picture.
        void Pick(Bitmap picture)
        {
            File.WriteAllBytes(player.Device.PickedPicture, picture.ToPng());
            Press(player, "FromFile");
        }

        // Aims afresh each time, because zooming and earlier pushes may have moved the picture on
        // the screen.
        void Push(Vector2 by)
        {
            var middle = Player.AimAt(Dragger().Object)!.Value;
            player.Drag(middle, middle + by);
        }

        // Enlarged and pushed to its left edge, the first picture shows only its red half.
        Pick(halves);
        Press(player, "ZoomIn", "ZoomIn", "ZoomIn");
        Push(new Vector2(600, 0));
        // The last column lies nearest to the blue half, so red there means that no blue is in the
        // window.
        Assert.Equal(red, Dragger().Crop()[UIElementDragger.Window - 1, 0]);
        Press(player, "CloseAvatar");

        // A speck far smaller than the window, however it is zoomed and pushed.
        Pick(Painted(30, 12, _ => green));
        foreach (var (button, by) in (ValueTuple<string, Vector2>[])
            [("ZoomOut", new(-900, 0)), ("ZoomIn", new(900, 0)), ("ZoomOut", new(0, 900)), ("ZoomIn", new(0, -900))])
        {
            // Each round pushes 900 pixels towards another side, far more than the speck could
            // move without baring the window's edge.
            Press(player, button);
            Push(by);
            var crop = Dragger().Crop();
            Assert.Equal((UIElementDragger.Window, UIElementDragger.Window), (crop.Width, crop.Height));
            // Walks the crop as one row of pixels: with width w, index w + 1 is column 1 of row 1.
            // A single pixel that is not green means that the window reached past the picture.
            Assert.All(Enumerable.Range(0, crop.Width * crop.Height), at => Assert.Equal(green, crop[at % crop.Width, at / crop.Width]));
        }

        Press(player, "CloseAvatar");

        // The first again, as if it had never been touched: centred at its own size.
        Pick(halves);
        player.Tap("AcceptAvatar");
        player.Until(SocialManager.SceneName);
        var avatar = Bitmap.TryDecode(File.ReadAllBytes(SocialManager.AvatarFile))!;
        // At its own size, the middle 264 columns of a 600-wide picture are 168 to 431. Column 10
        // is then source column 178, which is red, and column 254 is 422, which is blue. The
        // thresholds allow for small changes of colour on the way to the file.
        Assert.True(avatar[10, 132].R > 0.9f && avatar[10, 132].B < 0.1f);
        Assert.True(avatar[254, 132].B > 0.9f && avatar[254, 132].R < 0.1f);
    }

    /// <summary>
    /// The colour depends on the column alone, so the pictures consist of upright stripes.
    /// </summary>
    private static Bitmap Painted(int width, int height, Func<int, Color> colourAt)
    {
        var picture = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                picture[x, y] = colourAt(x);
            }
        }

        return picture;
    }

    private static Bitmap Portrait(int width, int height) => Resources.Texture("Rooms/Studio").Read().Resize(width, height);

    /// <summary>
    /// The pause after each tap gives the scene time to react before the next one. An empty
    /// sequence presses nothing, which the camera test uses for zero switches.
    /// </summary>
    private static void Press(Player player, params IEnumerable<string> buttons)
    {
        foreach (string button in buttons)
        {
            player.Tap(button);
            player.Wait(0.3f);
        }
    }

    /// <summary>
    /// Writes the photo and a character saved under the same name, then starts the upload and
    /// returns without waiting, so that callers can also expect a failure. Without a character of
    /// its own, a share uses Default_char3.
    /// </summary>
    private static void StartShare(Player player, byte[]? character = null)
    {
        string normal = Path.Combine(player.DataFolder, "Normal");
        WholeFile.Write(Path.Combine(normal, Photo), Portrait(514, 768).ToPng());
        WholeFile.Write(SaveAndLoadData.PathOf("photo"), character ?? Resources.FindBytes("CharaterData/Default_char3"));
        App.Call(() =>
        {
            // The second is an impatient touch, which must not share the photo again.
            Social.StartRoutine(Social.UploadImage("Small", normal, Photo, showDeleteImageTut: true));
            Social.StartRoutine(Social.UploadImage("Small", normal, Photo, showDeleteImageTut: true));
        });
    }

    /// <summary>
    /// Works only for a player with no shared pictures yet, as it ends by demanding exactly one.
    /// That also catches a second upload from the repeated touch in StartShare.
    /// </summary>
    private static void Share(Player player, byte[]? character = null)
    {
        StartShare(player, character);
        player.Until(() => Timeline.instance is not null);
        player.UntilPageLoaded();
        Assert.Single(Listed);
    }

    /// <summary>
    /// Launching the same installation name again continues with what its folder holds, while
    /// another name is another player.
    /// </summary>
    private Player Launch(string installation, ManualClock? device = null) => new(new()
    {
        DataFolder = Path.Combine(folder, installation),
        Server = server.Address,
        Clock = device ?? clock,
        Prepare = () => App.Settings.SetInt(GlobalValue.HasReachGalleryScene, 1),
        WrapHandler = network => new Saboteur(request => fails(request), () => forged) { InnerHandler = network },
    });

    private sealed class Saboteur(Func<HttpRequestMessage, bool> fails, Func<JsonObject> forged) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (fails(request))
            {
                // Thrown before the request is sent on, so the server never sees it; HttpClient
                // reports a lost connection with the same exception type.
                throw new HttpRequestException("No route.");
            }

            var response = await base.SendAsync(request, cancel);
            // Only a GET with an order in its query counts as a query; other requests get the
            // server's answer unchanged.
            bool isQuery = request.Method == HttpMethod.Get && request.RequestUri!.Query.Contains("order=");
            if (!isQuery || forged() is not { Count: > 0 } extra)
            {
                return response;
            }

            // An answer of null, or one that is not an object, becomes an empty object, so extra
            // records also appear when the query found nothing.
            var records = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancel)) as JsonObject ?? [];
            foreach (var (id, record) in extra)
            {
                // A JSON node can have only one parent, so each answer needs its own copy. A
                // record with the same id replaces the server's.
                records[id] = record!.DeepClone();
            }

            response.Content = new StringContent(records.ToJsonString(), Encoding.UTF8, "application/json");
            return response;
        }
    }
}
