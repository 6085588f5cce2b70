namespace Lumadine.Game.Tests;

// A server that refuses, or takes calls and never answers, at each step of the gallery.
public sealed partial class OnlineGalleryTests
{
    private const string NetworkError = "No internet, please check your internet connection.";

    /// <summary>
    /// Who plays the step, what is pressed with the server well, what is pressed once it fails, and the way on. The owner
    /// has shared a picture; the fan is another installation that finds it.
    /// </summary>
    public static TheoryData<string, string[], string, string> Steps => new()
    {
        { Fan, ["Home"], "Online", "Rank" },
        { Owner, ["World"], "Timeline", "World" },
        { Fan, ["World"], "Rank", "World" },
        { Fan, ["World", "Like"], "LikedPictures", "World" },
        { Fan, ["World", "Picture"], "OwnerTimeline", "CloseTimeline" },
        { Fan, ["World"], "Like", "Rank" },
        { Owner, ["Timeline", "Picture"], "DeletePicture", "ClosePicture" },
        { Owner, [], "Share", "World" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void ARefusingServerEndsInTheNetworkErrorAndThePlayerGoesOn(
        string installation, string[] before, string step, string onward) =>
        FailAt(installation, before, step, onward, isSilent: false);

    [Theory]
    [MemberData(nameof(Steps))]
    public void ASilentServerEndsInTheNetworkErrorAndThePlayerGoesOn(
        string installation, string[] before, string step, string onward) =>
        FailAt(installation, before, step, onward, isSilent: true);

    [Fact]
    public void AFailedReadOfTheStoredCountShowsTheNetworkErrorAndTheTimelineStillCounts()
    {
        using var player = Launch(Owner);
        player.GoOnline();
        Share(player);
        Press(player, "World");
        fails = request => request.Method == HttpMethod.Get && request.RequestUri!.AbsolutePath.Contains($"/{Schema.Users}/");
        player.Tap("Timeline");
        player.Until(() => player.CanPress("CloseSocialError"), seconds: 5);
        Assert.Equal(NetworkError, Stage.FindAll<ErrorPopupSocial>().Single().containText.Value);

        Press(player, "CloseSocialError");
        player.UntilPageLoaded();
        Assert.Equal("Total: 1/100", Timeline.instance!.countImgTxt.Value);
    }

    [Fact]
    public void TheLoadingMarksTurnOnTheGameClockWhileTheServerIsSilent()
    {
        using var player = Launch(Fan);
        player.GoOnline();
        using var answer = new ManualResetEventSlim();
        fails = _ => answer.Wait(TimeSpan.FromSeconds(30));
        player.WaitsForNetwork = false;
        player.Tap("Rank");
        var spinner = Stage.Find("SocialLoading")!.FindNamed("Spinner")!;
        float angle = spinner.LocalAngle;
        player.Wait(0.5f);
        Assert.True(spinner.IsActiveInScene);
        Assert.NotNull(spinner.Find<AutoRotate>());
        Assert.NotEqual(angle, spinner.LocalAngle);

        answer.Set();
        fails = _ => false;
        player.WaitsForNetwork = true;
    }

    private void FailAt(string installation, string[] before, string step, string onward, bool isSilent)
    {
        using (var owner = Launch(Owner))
        {
            owner.GoOnline();
            Share(owner);
        }

        using var player = Launch(installation);
        player.GoOnline();
        Press(player, before);
        using var answer = new ManualResetEventSlim();
        fails = isSilent ? _ => answer.Wait(TimeSpan.FromSeconds(30)) : _ => true;
        player.WaitsForNetwork = !isSilent;
        if (step == "Share")
        {
            StartShare(player);
        }
        else
        {
            player.Tap(step);
        }

        // A watchdog speaks first. A like waits for nothing, so it is told when the call fails.
        player.Wait(SocialManager.MAX_TIME_LOADING + 1);
        bool isToldAlready = player.CanPress("CloseSocialError");
        Assert.True(isToldAlready || player.CanPress(onward));
        if (isToldAlready)
        {
            Assert.Equal(NetworkError, Stage.FindAll<ErrorPopupSocial>().Single().containText.Value);
            player.Tap("CloseSocialError");
        }

        // A call made while the server was silent fails, even one that a busy machine only sends now; then it is back.
        answer.Set();
        player.WaitsForNetwork = true;
        player.Step();
        fails = _ => false;
        if (!isToldAlready)
        {
            player.Tap("CloseSocialError");
        }

        Assert.False(player.CanPress("CloseSocialError"));
        Press(player, onward);
        player.UntilPageLoaded();
        Assert.False(player.CanPress("CloseSocialError"));
        Assert.Equal(installation == Owner ? 1 : 0, SocialManager.ImageSharedCount);
    }
}
