/*
 * Runs the online part of the tour against the playtest server, with its community put there first
 * so that each page has something to show. Photos are cropped from screenshots that earlier stages
 * saved in the tour's folder, so those stages must have run before. The neighbours' pictures and
 * hearts go in, the app restarts, and then a new profile is made and its own photos uploaded.
 * Hearts then pass both ways before the liked and ranking pages are visited, and a relaunch a day
 * later ends the round.
 */
namespace Lumadine.Playtest;

// The online gallery, shared with two dozen neighbours: the name and avatar popups, the four pages, the picture
// panel, another player's timeline, the home button's badge and the week's favourites on the character choice.
internal sealed partial class Tour
{
    private const int NeighbourCount = 24;

    /// <summary>Rooms of the tour in which the character stands in the middle, to serve as photos.</summary>
    private static readonly string[] photoShots =
    [
        "DecorateScene-dressed", "WigScene-worn", "CutScene-Colors_Rainbow", "MakeUpScene-painted", "CutScene-Braid",
        "CutScene-Curl", "CutScene-Magic_Star", "MakeUpScene-EyeLens", "DecorateScene-Glasses", "CleanScene",
    ];

    /// <summary>
    /// Order matters throughout: the liked page is pictured empty before any heart is given, and
    /// own photos are uploaded before neighbours can like them. OlderSocialScreens has to end where
    /// a "Picture" can be tapped, as the next step does so.
    /// </summary>
    private void OnlineGallery()
    {
        var photos = photoShots.Select(Photo).ToList();
        using var neighbours = new Neighbours(player.Server.Address);
        neighbours.Share([.. SocialManager.instance.LIST_NAMES_SAMPLE.Take(NeighbourCount)], photos);
        // Every third picture gets hearts in a rising odd number: picture 0 gets 1, picture 3 gets
        // 3, and so on to picture 21 with 15, so these eight never tie in the rankings.
        for (int number = 0; number < NeighbourCount; number += 3)
        {
            neighbours.Like(neighbours.Pictures[number], 1 + number / 3 * 2);
        }

        // Takes photos[1] to photos[3]; the same number also sets each file set's time offset and
        // character data.
        var shared = Enumerable.Range(1, 3).Select(number => StorePhoto(photos[number], number)).ToList();
        player.Restart();
        player.ReachHome();
        player.Wait(1);
        Shot("badge");
        NewPlayer();
        Shot();
        player.Tap("LikedPictures");
        player.UntilPageLoaded();
        Shot("empty");

        ShareOwn(shared);
        Shot("timeline");
        player.Tap("Picture");
        player.UntilPageLoaded();
        player.Wait(0.5f);
        Shot("own-picture");
        player.Tap("ClosePicture");
        foreach (var set in shared)
        {
            neighbours.Like(SharedId(set), 3);
        }

        player.Tap("World");
        player.UntilPageLoaded();
        player.Drag(new Vector2(360, 1100), new Vector2(360, 500));
        player.Wait(1);
        LikeNeighbours(3);
        player.Tap("LikedPictures");
        player.UntilPageLoaded();
        Shot("liked");
        player.Tap("Rank");
        player.UntilPageLoaded();
        foreach (string period in (string[])["Day", "Week", "Month", "AllTime"])
        {
            player.Tap(period);
            player.UntilPageLoaded();
            Shot($"rank-{period.ToLowerInvariant()}");
        }

        OlderSocialScreens(photos);

        player.Tap("Picture");
        player.UntilPageLoaded();
        player.Wait(0.5f);
        Shot("picture");
        player.Tap("OwnerTimeline");
        player.UntilPageLoaded();
        player.Wait(0.5f);
        Shot("owner");
        player.Tap("CloseTimeline");
        player.Tap("Home");
        player.Until("HomeScene");

        // The clock moves before the restart, so the app comes up already a day later.
        player.Clock.Advance(TimeSpan.FromDays(1));
        player.Restart();
        player.ReachHome();
        player.Tap("Play");
        player.Until("ChooseCharScene");
        player.Until(() => !SocialManager.instance.IsDownloadingTopWeek, what: "the week's favourites");
        player.Wait(1);
        Shot("favourites");
        player.Tap("Home");
        player.Until("HomeScene");
        NamesInTheirScripts(neighbours, photos);
        player.Tap("Home");
        player.Until("HomeScene");
    }

    /// <summary>Gives hearts to the first pictures in view that are not the player's own.</summary>
    private void LikeNeighbours(int count)
    {
        // Cells without details, own pictures and hearts that AimAt finds no point for drop out
        // before Take, so they don't use up the count. The list is complete before the first tap,
        // so tapping can't alter the choice.
        var hearts = Stage.FindAll<PictureCell>()
            .Where(cell => cell.imageDetail is { IsOwn: false })
            .Select(cell => Player.AimAt(cell.like.likeBtn.Object))
            .OfType<Vector2>()
            .Take(count)
            .ToList();
        foreach (var heart in hearts)
        {
            player.Tap(heart);
            player.Wait(0.3f);
        }
    }

    /// <summary>Names itself, picks a photo from the device for its avatar and crops it.</summary>
    private void NewPlayer()
    {
        player.Tap("Online");
        player.Find("AcceptName");
        player.Wait(0.5f);
        Shot("name");
        player.Tap("AcceptName");
        player.Find("AcceptAvatar");
        player.Wait(0.5f);
        Shot("avatar");
        var portrait = Resources.Texture("Rooms/Studio").Read().Resize(640, 480);
        player.Device.Cameras.AddRange([(portrait, 0), (portrait, 0)]);
        player.Tap("FromCamera");
        player.Find("TakePhoto");
        player.Wait(0.5f);
        Shot("camera");
        player.Tap("CloseAvatar");
        // Without a file dialog, "FromFile" leads to the error popup; the flag must be true again
        // before the second try.
        player.Device.HasFileDialog = false;
        player.Tap("FromFile");
        player.Find("CloseSocialError");
        player.Wait(0.5f);
        Shot("no-file-chooser");
        player.Tap("CloseSocialError");
        player.Device.HasFileDialog = true;
        player.Device.PickedPicture = Path.Combine(folder, "HomeScene.png");
        player.Tap("FromFile");
        player.Find("ZoomOut");
        player.Drag(new Vector2(360, 560), new Vector2(420, 700));
        player.Wait(0.5f);
        Shot("crop");
        player.Tap("AcceptAvatar");
        player.Until(SocialManager.SceneName);
        player.UntilPageLoaded();
    }

    /// <summary>Shares the photos one after another, as the gallery's share button does, and waits for the timeline.</summary>
    private void ShareOwn(List<PhotoFileSet> shared)
    {
        foreach (var set in shared)
        {
            // With three photos the flag is false, false, true, so only the last upload asks for
            // the delete tutorial.
            bool isLast = set == shared[^1];
            App.Call(() => SocialManager.instance.StartRoutine(SocialManager.instance.UploadImage(
                PhotoFileSet.ThumbnailFolder, PhotoFileSet.PictureFolder, set.FileName, showDeleteImageTut: isLast)));
            // The upload runs as a routine, so its entry in the shared list marks it done, and the
            // next upload waits for that.
            player.Until(() => SocialManager.instance.listImage_Shared.Any(entry => entry.StartsWith(set.FileName)));
            player.Until(() => Timeline.instance is not null);
            player.UntilPageLoaded();
        }

        player.Wait(1);
    }

    /// <summary>
    /// An entry is the file name, three characters, then the id: after a 20-character name the id
    /// starts at index 23. Single throws unless exactly one entry matches, so call this only after
    /// the upload.
    /// </summary>
    private static string SharedId(PhotoFileSet set) =>
        SocialManager.instance.listImage_Shared.Single(entry => entry.StartsWith(set.FileName))[(set.FileName.Length + 3)..];

    /// <summary>The middle of a saved room, where the character stands, at the size of a photo.</summary>
    private Bitmap Photo(string shot)
    {
        var screen = Bitmap.TryDecode(File.ReadAllBytes(Path.Combine(folder, $"{shot}.png")))!;
        // The crop spans x 140 to 580, centred on 360, and its 2:3 shape nearly matches 514 by
        // 768, so the figure is hardly stretched.
        return screen.Crop(140, 500, 440, 660).Resize(514, 768);
    }

    /// <summary>A photo's three files, as the photo studio leaves them.</summary>
    private PhotoFileSet StorePhoto(Bitmap photo, int counter)
    {
        // Adding the counter as seconds gives sets made at the same moment different times.
        var set = PhotoFileSet.New(player.Clock.GetUtcNow().DateTime.AddSeconds(counter), counter);
        Directory.CreateDirectory(PhotoFileSet.PictureFolder);
        Directory.CreateDirectory(PhotoFileSet.ThumbnailFolder);
        File.WriteAllBytes(set.PicturePath, photo.ToPng());
        // Exactly half the photo's size each way.
        File.WriteAllBytes(set.ThumbnailPath, photo.Resize(257, 384).ToPng());
        // Counters 1 to 3 pick default characters 4 to 6.
        File.WriteAllBytes(set.CharacterPath, Resources.FindBytes($"CharaterData/Default_char{counter + 3}")!);
        return set;
    }
}
