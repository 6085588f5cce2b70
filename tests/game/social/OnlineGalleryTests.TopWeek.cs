/*
 * Gives the fan an old character and picture for one place, moves the clock a day on, and restarts
 * the game while the new favourite cannot be fetched whole. Both old files must stay byte for
 * byte, and the day must not be marked as done, so that the next restart tries again. A second
 * restart without network failures then shows whether the pair is replaced.
 */
using System.Text;

namespace Lumadine.Game.Tests;

// The week's favourite arrives as a whole pair of files, and the day counts as done only when it did.
public sealed partial class OnlineGalleryTests
{
    private const string Place = "top_2_place";

    /// <summary>
    /// The first two cases share a character that is unsound in itself, so even the later try keeps
    /// the old pair. The other three break one kind of read, of the records, the character or the
    /// thumbnail, and succeed once it works again.
    /// </summary>
    [Theory]
    [InlineData("a scribble", "", false)]
    [InlineData("""{"CharacterNo":99,"ClothesIndex":0}""", "", false)]
    [InlineData(null, "/db/Image", true)]
    [InlineData(null, ".txt", true)]
    [InlineData(null, "_small.jpg", true)]
    public void AFavouriteThatCannotBeHadWholeLeavesLastWeeksPair(string? character, string failingGet, bool isSoundLater)
    {
        byte[] shared;
        using (var owner = Launch(Owner))
        {
            shared = character is null ? Resources.FindBytes("CharaterData/Default_char3")! : Encoding.UTF8.GetBytes(character);
            owner.GoOnline();
            Share(owner, shared);
        }

        using var fan = Launch(Fan);
        fan.GoOnline();
        Press(fan, "Like");
        byte[] oldCharacter = Resources.FindBytes("CharaterData/Default_char10")!;
        byte[] oldPicture = Portrait(20, 30).ToJpeg();
        File.WriteAllBytes(SaveAndLoadData.PathOf(Place), oldCharacter);
        File.WriteAllBytes(PlacePicture(fan), oldPicture);

        clock.Advance(TimeSpan.FromDays(1));
        fails = request => request.Method == HttpMethod.Get && failingGet.Length > 0
            && request.RequestUri!.AbsolutePath.Contains(failingGet);
        RestartUntilDownloaded(fan);
        Assert.Equal(oldCharacter, File.ReadAllBytes(SaveAndLoadData.PathOf(Place)));
        Assert.Equal(oldPicture, File.ReadAllBytes(PlacePicture(fan)));
        Assert.NotEqual(clock.GetUtcNow().DayOfYear, App.Settings.GetInt(TopWeekCharacterSetting.TOP_WEEK_SAVE_DATE));

        fails = _ => false;
        RestartUntilDownloaded(fan);
        Assert.Equal(isSoundLater, File.ReadAllBytes(SaveAndLoadData.PathOf(Place)).SequenceEqual(shared));
        // The old picture is 20 wide, so the width tells which of the two is on disk.
        Assert.Equal(isSoundLater ? 256 : 20, Bitmap.TryDecode(File.ReadAllBytes(PlacePicture(fan)))?.Width);
        Assert.Equal(isSoundLater, clock.GetUtcNow().DayOfYear == App.Settings.GetInt(TopWeekCharacterSetting.TOP_WEEK_SAVE_DATE));
    }

    private static string PlacePicture(Player player) => Path.Combine(player.DataFolder, $"{Place}.jpg");

    /// <summary>
    /// Reaching home does not mean the download has ended, so this waits for its flag to clear
    /// before files are compared.
    /// </summary>
    private static void RestartUntilDownloaded(Player player)
    {
        player.Restart();
        player.ReachHome();
        player.Until(() => !SocialManager.instance.IsDownloadingTopWeek, what: "the week's favourites");
        player.Wait(1);
    }
}
