namespace Lumadine.Game.Tests;

// A server that refuses, or takes calls and never answers, at each step of the gallery.
public sealed partial class OnlineGalleryTests
{
    private const string NetworkError = "No internet, please check your internet connection.";

    /// <summary>What is pressed with the server well, what is pressed once it fails, and the way on afterwards.</summary>
    public static TheoryData<string[], string, string> Steps => new()
    {
        { ["Home"], "Online", "Rank" },
        { ["World"], "Timeline", "World" },
        { ["World"], "Rank", "World" },
        { ["World", "Like"], "LikedPictures", "World" },
        { ["World", "Picture"], "OwnerTimeline", "CloseTimeline" },
        { ["World"], "Like", "Rank" },
        { ["Picture"], "DeletePicture", "ClosePicture" },
        { [], "Share", "World" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void ARefusingServerEndsInTheNetworkErrorAndThePlayerGoesOn(string[] before, string step, string onward) =>
        FailAt(before, step, onward, isSilent: false);

    [Theory]
    [MemberData(nameof(Steps))]
    public void ASilentServerEndsInTheNetworkErrorAndThePlayerGoesOn(string[] before, string step, string onward) =>
        FailAt(before, step, onward, isSilent: true);

    private void FailAt(string[] before, string step, string onward, bool isSilent)
    {
        using var player = Launch("owner");
        player.GoOnline();
        Share(player);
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

        answer.Set();
        fails = _ => false;
        player.WaitsForNetwork = true;
        player.Step();
        if (!isToldAlready)
        {
            player.Tap("CloseSocialError");
        }

        Assert.False(player.CanPress("CloseSocialError"));
        Press(player, onward);
        player.UntilPageLoaded();
        Assert.False(player.CanPress("CloseSocialError"));
        Assert.Equal(1, SocialManager.ImageSharedCount);
    }
}
