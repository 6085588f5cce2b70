/*
 * Checks when the player is told that files can no longer be saved. Each test sets
 * App.Files.BeforeChange to throw, which makes later file changes fail, and then reads the error
 * popup. The hook is set only after the ride to the room, so that getting there can still save
 * normally.
 */
namespace Lumadine.Game.Tests;

public sealed class SavingNoticeTests
{
    private static ErrorPopupGameManager Popup => GameManager.instance.errorPopup;

    /// <summary>
    /// The number becomes the exception's HResult, and the notice's text depends on it: 30 for a
    /// read-only system, 28 for a full one.
    /// </summary>
    [Theory]
    [InlineData("Read-only file system", 30, SavingNotice.RefusedText)]
    [InlineData("No space left on device", 28, SavingNotice.FullText)]
    public void AFolderThatStopsTakingFilesIsToldOnceAndPlayGoesOn(string why, int number, string told)
    {
        var log = new StringWriter();
        using var player = new Player(new() { LogOutput = log });
        player.RideTo(1, "CleanScene");
        App.Files.BeforeChange = path => throw new IOException($"{why} : '{path}'", number);

        player.Tap("Save");
        player.Find("CloseError");
        Assert.Equal((SavingNotice.Title, told), (Popup.titleText.Value, Popup.contentText.Value));
        player.Tap("CloseError");
        // The second save and the settings fail just like the first, but must bring up no new
        // popup and no second line in the log.
        player.Tap("Save");
        App.Settings.SetInt("Age", 9);
        App.Settings.Save();
        player.Wait(2);

        Assert.False(Popup.Object.IsActive);
        player.Tap("Home");
        player.Until("HomeScene");
        Assert.Single(log.ToString().Split('\n'), line => line.Contains("no longer be kept", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row breaks one condition of the notice: the first has a telling error in the wrong
    /// folder, the second the data folder with the Windows code for a file in use.
    /// </summary>
    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, unchecked((int)0x80070020))]
    public void AnotherFolderOrALockedFileIsLeftToWhoeverAsked(bool isElsewhere, int number)
    {
        using var player = new Player();
        player.RideTo(1, "CleanScene");
        string path = Path.Combine(isElsewhere ? App.Device.PicturesFolder : App.DataFolder, "a.png");
        App.Files.BeforeChange = _ => throw new IOException("Refused", number);

        // The write is not expected to throw: the failure must not escape to the test.
        App.Files.Write(path, [1]);
        player.Wait(2);

        Assert.False(Popup.Object.IsActive);
    }

    [Fact]
    public void APhotoThatCouldNotBeSavedIsToldFirstAndTheFolderAfter()
    {
        using var player = new Player();
        player.RideTo(1, "PhotoScene");
        App.Files.BeforeChange = path => throw new IOException("Read-only file system", 30);

        player.TakePhoto();
        player.Tap("AcceptPhoto");
        player.Find("CloseError");
        Assert.Equal(CaptureScene.SaveFailedText, Popup.contentText.Value);
        // The folder's notice is due by now, but it must wait until the photo's message is closed
        // instead of replacing it.
        player.Wait(1);
        Assert.Equal(CaptureScene.SaveFailedText, Popup.contentText.Value);
        player.Tap("CloseError");
        player.Find("CloseError");

        Assert.Equal(SavingNotice.RefusedText, Popup.contentText.Value);
    }
}
