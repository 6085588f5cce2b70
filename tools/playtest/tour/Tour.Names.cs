namespace Lumadine.Playtest;

// Players who write their names in scripts of their own. The tour types each name into the name popup, and the name
// the popup accepts goes to a neighbour who shares a photo under it; the feed, the day's board and a picture panel
// are put together in one picture, with the popup as the first name was typed into it, and as an input method
// composes a Korean syllable in it.
internal sealed partial class Tour
{
    /// <summary>
    /// Most liked first: the first, which mixes two directions, heads the day's board and opens the picture panel; the
    /// last is too wide for a cell even at the smallest size.
    /// </summary>
    private static readonly string[] scriptNames =
    [
        "Sara سارة 7", "민지민지", "さくらこ", "سارة", "דניאל", "Chloe\u0308", "अनामिका", "สมชาย", "小美小美",
        "WWWWWWWWWWWWWWWW", "小美小美小美小美小美小美小美小美",
    ];

    /// <summary>How far two rows of the feed and four of a board reach, in screen pixels.</summary>
    private const float FeedRows = 1130, BoardRows = 1016;

    /// <summary>Drags a list up so far, slowly and holding still before letting go, so that it does not coast on.</summary>
    private void Scroll(float distance)
    {
        var from = new Vector2(360, 1200);
        player.Press(from);
        player.MoveTo(from - new Vector2(0, distance), 1.5f);
        player.Wait(0.3f);
        player.Release();
        player.Wait(1);
    }

    private static Vector2? PictureOf(string name) => Stage.FindAll<PictureCell>()
        .Where(cell => cell.imageDetail?.un == name)
        .Select(cell => Player.AimAt(cell.imageBtn.Object))
        .FirstOrDefault(point => point is not null);

    private void NamesInTheirScripts(Neighbours neighbours, List<Bitmap> photos)
    {
        player.Tap("Online");
        player.Until(SocialManager.SceneName);
        player.UntilPageLoaded();
        player.Tap("Timeline");
        player.UntilPageLoaded();
        List<string> accepted = [];
        Bitmap? typed = null;
        foreach (string name in scriptNames)
        {
            player.Tap("Rename");
            player.Tap("NameField");
            player.TypeOver(name);
            player.Wait(0.2f);
            typed ??= App.Screenshot();
            player.Tap("AcceptName");
            player.Until(() => Player.AimAt("AcceptName") is null, what: $"the name popup to take \"{name}\"");
            accepted.Add(SocialManager.instance.SocialUserName());
        }

        // A syllable being composed stands underlined after the letters typed.
        player.Tap("Rename");
        player.Tap("NameField");
        player.TypeOver("민지");
        Keyboard.Compose("민", 1);
        player.Wait(0.2f);
        var composing = App.Screenshot();
        player.Tap("CloseName");

        int first = neighbours.Pictures.Count;
        neighbours.Share(accepted, photos);

        // The board of a day on which only these pictures were liked, in the order of the names.
        foreach (var (number, picture) in neighbours.Pictures.Skip(first).Index())
        {
            neighbours.Like(picture, scriptNames.Length - number);
        }

        // The feed two rows of two at a time, and the board four rows at a time, until every name has been seen.
        List<Bitmap> screens = [];
        player.Tap("World");
        player.UntilPageLoaded();
        player.Wait(1);
        screens.Add(App.Screenshot());
        for (int rows = 2; rows < scriptNames.Length / 2; rows += 2)
        {
            Scroll(FeedRows);
            player.Wait(2);
            screens.Add(App.Screenshot());
        }

        // The first name's picture, wherever it came in the feed among those shared in the same second. A tap on the
        // page in view leaves it scrolled down; opened from another page, the feed starts at its top again.
        player.Tap("Rank");
        player.UntilPageLoaded();
        player.Tap("World");
        player.UntilPageLoaded();
        player.Wait(1);
        for (int scrolls = 0; PictureOf(accepted[0]) is null && scrolls < scriptNames.Length / 2; scrolls++)
        {
            Scroll(FeedRows);
            player.Wait(2);
        }

        player.Tap(PictureOf(accepted[0]) ?? throw new PlaytestException($"\"{accepted[0]}\" is not in the feed."));
        player.UntilPageLoaded();
        player.Wait(0.5f);
        screens.Add(App.Screenshot());
        player.Tap("ClosePicture");
        player.Tap("Rank");
        player.UntilPageLoaded();
        player.Tap("Day");
        player.UntilPageLoaded();
        player.Wait(0.5f);
        screens.Add(App.Screenshot());
        for (int rows = 4; rows < scriptNames.Length; rows += 4)
        {
            Scroll(BoardRows);
            screens.Add(App.Screenshot());
        }

        screens.Add(typed!);
        screens.Add(composing);

        int width = screens[0].Width, height = screens[0].Height, across = 3, down = (screens.Count + across - 1) / across;
        // Pictures count their rows from the bottom.
        var sheet = new Bitmap(across * width, down * height);
        foreach (var (number, screen) in screens.Index())
        {
            sheet.Overlay(screen, number % across * width, (down - 1 - number / across) * height);
        }

        File.WriteAllBytes(Path.Combine(folder, $"{SocialManager.SceneName}-names.png"), sheet.ToPng());
        pictures++;
    }
}
