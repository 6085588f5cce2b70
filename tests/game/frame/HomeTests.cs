/*
 * Checks what the home screen asks, repairs and offers: the age question, the trimming of old
 * photos, the settings menu and the wall clock. Each test starts its own player, some with a
 * prepared data folder or clock. Restarts within one test show what is remembered from one launch
 * to the next.
 */
namespace Lumadine.Game.Tests;

public sealed class HomeTests
{
    /// <summary>
    /// Untouched, the list stands at 3. Tapping "&gt; 20" stores 21, and dragging by -288 moves the
    /// middle on by three ages, from 3 to 6.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 3)]
    [InlineData("> 20", 0, 21)]
    [InlineData(null, -288, 6)]
    public void TheAgeShownInTheMiddleIsStoredAndNotAskedAgain(string? tapped, float dragged, int age)
    {
        using var player = new Player();
        player.Find("ConfirmAge");
        if (tapped is not null)
        {
            player.Tap(tapped);
        }
        if (dragged != 0)
        {
            var start = player.Find("4");
            player.Press(start);
            player.MoveTo(start + new Vector2(0, dragged), 0.5f);
            // The pointer rests before it lets go, so that the list is not released at speed and
            // carried past the age.
            player.Wait(0.3f);
            player.Release();
        }
        player.Wait(1);
        player.Tap("ConfirmAge");

        player.Restart();
        player.Find("Play");
        Assert.Null(Stage.Find("AskAgePopup"));
        Assert.Equal(age, GlobalValue.PlayerAge);
    }

    [Fact]
    public void OldPhotosAreTrimmedOnceAndBadOnesDoNotKeepTheCoverShut()
    {
        // The folder's own name must not be taken for that of the photos.
        var folder = Directory.CreateTempSubdirectory("Normal");
        string In(string name) => Path.Combine(folder.FullName, name);
        void Put(string name, int width, int height) => File.WriteAllBytes(In(name), new Bitmap(width, height).ToPng());
        (int, int)? SizeOf(string name) =>
            Bitmap.TryDecode(FileWriter.TryRead(In(name))) is { } photo ? (photo.Width, photo.Height) : null;
        folder.CreateSubdirectory("Normal");
        folder.CreateSubdirectory("Small");
        // The sizes choose the outcome. At 558 by 900 a photo is deleted with its thumbnail; at
        // 560 by 900 it is trimmed to 514 by 768 and gets a thumbnail of half that, 257 by 384; at
        // 560 by 400 it stays as it is. The undecodable file must stay too.
        Put("Normal/unusable.png", 558, 900);
        Put("Small/unusable.png", 279, 450);
        Put("Normal/bordered.png", 560, 900);
        Put("Normal/short.png", 560, 400);
        File.WriteAllText(In("Normal/damaged.png"), "not a picture");

        using (var player = new Player(new() { DataFolder = folder.FullName }))
        {
            player.ReachHome();
            Assert.True(player.CanPress("Gallery"));
            // This one has the size of the deleted photo but arrives after the first launch, so
            // its survival shows that the trimming is not repeated.
            player.Restart(() => Put("Normal/later.png", 558, 900));
            player.ReachHome();
        }

        Assert.False(File.Exists(In("Normal/unusable.png")) || File.Exists(In("Small/unusable.png")));
        Assert.Equal((514, 768), SizeOf("Normal/bordered.png"));
        Assert.Equal((257, 384), SizeOf("Small/bordered.png"));
        Assert.Equal((560, 400), SizeOf("Normal/short.png"));
        Assert.True(File.Exists(In("Normal/damaged.png")) && File.Exists(In("Normal/later.png")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheSettingsMenuMutesSharesAndLeadsToTheLinks()
    {
        using var player = new Player();
        player.ReachHome();
        // Gallery is locked while there are no photos, and Music cannot be reached until the
        // settings menu is open.
        Assert.False(player.CanPress("Gallery") || player.CanPress("Music"));
        Assert.Contains(player.Sounds, sound => sound.StartsWith("Music/Home"));

        // Settings is opened anew for each entry. Effects is switched twice and so ends unmuted,
        // while Music, switched once, stays muted. Info comes last because the store link is
        // tapped from there.
        foreach (string entry in new[] { "Music", "Effects", "Effects", "ShareGame", "Info" })
        {
            player.Tap("Settings");
            player.Tap(entry);
        }
        player.Tap("AndroidStore");
        player.Tap("CloseInfo");
        player.Find("Play");

        Assert.True(SoundController.instance.musicAudioSource.IsMuted);
        Assert.False(SoundController.instance.effectAudioSource.IsMuted);
        Assert.Equal(Deployment.Current.WebSite, player.Device.Clipboard);
        Assert.Equal([new Uri(Deployment.Current.AndroidStore)], player.Device.Opened);
    }

    [Fact]
    public void TheClockTurnsClockwiseAndPicksTheHoursColour()
    {
        var time = new ManualClock();
        time.Advance(TimeSpan.FromHours(3.5));
        using var player = new Player(new() { Clock = time });
        player.Until("HomeScene");

        var clock = Stage.FindAll<Clock>().Single();
        // At 30 degrees an hour and 6 a minute, 45 and 180 degrees both read half past one.
        Assert.Equal((45, 180, 4), (clock.hoursArm.LocalAngle, clock.minutesArm.LocalAngle, clock.currentColor));
        // The angle alone does not tell the direction: the arm's tip must lie to the right of its
        // pivot, where a counter-clockwise turn would put it to the left.
        Assert.True(clock.hoursArm.ToWorld(Vector2.UnitY).X > clock.hoursArm.Position.X);
    }
}
