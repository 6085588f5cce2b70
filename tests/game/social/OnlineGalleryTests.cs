using Lumadine.Server;

namespace Lumadine.Game.Tests;

/// <summary>Installations that take turns against one separate server.</summary>
public sealed partial class OnlineGalleryTests : IDisposable
{
    private const string Photo = "photo.png";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly ManualClock clock = new();
    private readonly LumadineServer server;
    private Func<HttpRequestMessage, bool> fails = _ => false;

    public OnlineGalleryTests() =>
        server = LumadineServer.StartAsync(Path.Combine(folder, "server"), new() { Clock = clock }).Result;

    private static SocialManager Social => SocialManager.instance;

    private static IReadOnlyList<ImageDetail> Listed => Stage.FindAll<PictureGrid>().Last().Data;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASharedPictureIsLikedRankedReplayedAndDeleted()
    {
        string ownerId;
        using (var owner = Launch("owner"))
        {
            owner.GoOnline();
            Share(owner);
            ownerId = Social.SocialUserID();
            Assert.StartsWith($",{Photo}___", Social.Get_String_ListImage_Shared());
            Assert.NotNull(Stage.Find("Hand"));
        }

        using (var fan = Launch("fan"))
        {
            fan.GoOnline();
            Press(fan, "Like");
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

            clock.Advance(TimeSpan.FromDays(1));
            fan.Restart();
            fan.ReachHome();
            fan.Tap("Play");
            fan.Until(() => Stage.FindAll<LoadTopWeekCharacterScript>().Any(place => place.littleIcon.IsActive));
            fan.Tap(Stage.FindAll<LoadTopWeekCharacterScript>().Single(place => place.topEnum == TopWeekEnum.Top_2).Object.Name);
            fan.Until("ChooseFloorScene");
            Assert.Equal("char3", GlobalValue.sttCHAR);
        }

        using (var owner = Launch("owner"))
        {
            owner.GoOnline();
            Press(owner, "Timeline", "Picture", "DeletePicture");
            Assert.Empty(Listed);
            Assert.Equal("Total: 0/100", Timeline.instance!.countImgTxt.Value);
            Assert.Equal("", Social.Get_String_ListImage_Shared());
        }

        using (var fan = Launch("fan"))
        {
            fan.GoOnline();
            Assert.Empty(Listed);
            Press(fan, "LikedPictures");
            Assert.Empty(Social.likedImageIds);
        }
    }

    [Theory]
    [InlineData("_small.jpg")]
    [InlineData(".txt")]
    [InlineData("/db/Image/")]
    public void AShareThatFailsLeavesNothingBehind(string failingPath)
    {
        using var player = Launch("owner");
        player.GoOnline();
        fails = request => request.Method == HttpMethod.Put && request.RequestUri!.AbsolutePath.Contains(failingPath);
        StartShare(player);
        Press(player, "CloseSocialError", "Timeline");
        Assert.Empty(Listed);
        Assert.Equal((0, ""), (SocialManager.ImageSharedCount, Social.Get_String_ListImage_Shared()));
    }

    [Fact]
    public void ALikeOrADeleteThatTheServerMissesChangesNothing()
    {
        using var player = Launch("owner");
        player.GoOnline();
        Share(player);
        fails = _ => true;
        Press(player, "Like", "CloseSocialError", "Picture", "DeletePicture", "CloseSocialError", "ClosePicture");
        Assert.Equal(0, Assert.Single(Listed).Likes);
        Assert.Empty(Social.likedImageIds);
        Assert.Equal(1, SocialManager.ImageSharedCount);
    }

    [Fact]
    public void ANewPlayerNeedsAGoodNameAndMayCropATinyPicture()
    {
        using var player = Launch("owner");
        player.ReachHome();
        player.Tap("Online");
        var field = Stage.FindAll<TextField>().Single();
        foreach (string refused in (string[])["abc", "seventeen_letters", "Mary-Jane"])
        {
            field.Value = refused;
            Press(player, "AcceptName", "CloseSocialError");
        }

        field.Value = "  Mia_ 7  ";
        player.Tap("AcceptName");
        player.Device.PickedPicture = Path.Combine(folder, "tiny.png");
        File.WriteAllBytes(player.Device.PickedPicture, Portrait(90, 41).ToPng());
        Press(player, "FromCamera", "CloseSocialError", "FromFile", "ZoomOut");
        player.Drag(new Vector2(360, 480), new Vector2(0, 100));
        player.Tap("AcceptAvatar");
        player.Until(SocialManager.SceneName);
        Assert.Equal("Mia_ 7", Social.SocialUserName());
        Assert.Equal((int)ProfileAvatarType.GALLERY, Social.GetProfileAvatarType());
        Assert.True(Bitmap.TryDecode(File.ReadAllBytes(SocialManager.AvatarFile)) is { Width: 264, Height: 264 });

        player.Device.CameraPicture = Portrait(640, 480);
        Press(player, "Timeline", "Rename");
        Press(player, "UpdateAvatar", "FromCamera", "TakePhoto", "AcceptAvatar", "RandomName", "AcceptName");
        Assert.Equal((int)ProfileAvatarType.CAMERA, Social.GetProfileAvatarType());
        Assert.Contains(Timeline.instance!.nameText.Value, Social.LIST_NAMES_SAMPLE);
    }

    private static Bitmap Portrait(int width, int height) => Resources.Texture("Rooms/Studio").Read().Resize(width, height);

    private static void Press(Player player, params IEnumerable<string> buttons)
    {
        foreach (string button in buttons)
        {
            player.Tap(button);
            player.Wait(0.3f);
        }
    }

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

    private static void Share(Player player, byte[]? character = null)
    {
        StartShare(player, character);
        player.Until(() => Timeline.instance is not null);
        player.UntilPageLoaded();
        Assert.Single(Listed);
    }

    private Player Launch(string installation) => new(new()
    {
        DataFolder = Path.Combine(folder, installation),
        Server = server.Address,
        Clock = clock,
        Prepare = () => App.Settings.SetInt(GlobalValue.HasReachGalleryScene, 1),
        WrapHandler = network => new Saboteur(request => fails(request)) { InnerHandler = network },
    });

    private sealed class Saboteur(Func<HttpRequestMessage, bool> fails) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            fails(request) ? throw new HttpRequestException("No route.") : base.SendAsync(request, cancel);
    }
}
