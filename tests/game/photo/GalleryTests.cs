/*
 * Tests the photo gallery against real files: listing, deleting, framing, exporting, replaying and
 * sharing. Most tests write their photos with Keep inside the prepare step passed to the player,
 * so the files are there before the gallery opens, and then compare GalleryController with the
 * disk and the settings. Answer goes through the menu and its confirmation, and Delete and Export
 * build on it. Setting App.Files.BeforeChange to throw makes file changes fail, and it must be
 * cleared before a later change can succeed. The picture mixing and export numbering are tested
 * directly, without a player.
 */
using static Lumadine.Tests.Pictures;

namespace Lumadine.Game.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// A fixed time keeps the photos' names and their order independent of the clock.
    /// </summary>
    private static readonly DateTime morning = new(2026, 12, 1, 9, 0, 0);

    private static GalleryController Gallery => GalleryController.instance;

    [Fact]
    public void OnlyWholePhotosAreListedAndADamagedOneIsShownAsBroken()
    {
        // Assigned inside the prepare step, which has run by the time these are read.
        PhotoFileSet whole = null!, damaged = null!, unpaired = null!;
        using var player = Launch(() =>
        {
            whole = Keep(0, Color.White, withCharacter: true);
            damaged = Keep(1, Color.White, withCharacter: false);
            unpaired = Keep(2, Color.White, withCharacter: true);
            // Cutting the thumbnail to 60 bytes and the picture to four leaves both files present
            // but unreadable.
            File.WriteAllBytes(damaged.ThumbnailPath, File.ReadAllBytes(damaged.ThumbnailPath)[..60]);
            File.WriteAllBytes(damaged.PicturePath, [137, 80, 78, 71]);
            // A thumbnail without its picture is half a photo, so this one must not be listed.
            File.Delete(unpaired.PicturePath);
            // Present in both folders, so only its name can keep it out of the list.
            File.WriteAllBytes(Path.Combine(PhotoFileSet.ThumbnailFolder, "holiday.png"), [1]);
            File.WriteAllBytes(Path.Combine(PhotoFileSet.PictureFolder, "holiday.png"), [1]);
        });
        player.OpenGallery();

        // The newest comes first: damaged was kept a minute after whole. Being unreadable does not
        // remove it, but lacking a picture or a proper name does.
        Assert.Equal([damaged, whole], Gallery.Photos);
        Assert.Equal(Gallery.brokenPicture, Gallery.galleryImageDict[damaged.FileName].photoImage.Sprite);
        Assert.Equal(Gallery.brokenPicture, Gallery.showRawImage.Sprite);
        // The damaged photo was kept without a character record, so there is nothing to replay.
        Assert.False(player.CanPress("Replay"));

        // Sharing holds every button back for a moment; freed again, the replay stays off for want of a character.
        player.Tap("MenuButton");
        player.Tap("Share");
        player.Wait(1);
        Assert.False(Gallery.LoadSavedDataButton.IsInteractable);
        player.Tap("No");

        player.Tap(whole.FileName);
        Assert.Equal(whole.BaseName, GlobalValue.CurrentImageFileName);
        Assert.NotEqual(Gallery.brokenPicture, Gallery.showRawImage.Sprite);
        Assert.True(player.CanPress("Replay"));
    }

    [Fact]
    public void DeletingRemovesOnlyTheSelectedPhotosPicturesAndSaysSoWhenItCannot()
    {
        PhotoFileSet[] kept = [];
        PhotoFileSet orphan = null!;
        using var player = Launch(() =>
        {
            kept = [.. Enumerable.Range(0, 3).Select(minute => Keep(minute, Color.White, withCharacter: true))];

            // An older picture whose thumbnail is gone must not shift which files go with which photo.
            orphan = Keep(-1, Color.White, withCharacter: false);
            File.Delete(orphan.ThumbnailPath);
        });
        // Matches the three complete photos, so that one successful deletion must bring it to 2.
        App.Settings.SetInt(PhotoSaver.CounterKey, 3);
        player.OpenGallery();
        var (oldest, middle, newest) = (kept[0], kept[1], kept[2]);

        player.Tap(middle.FileName);
        // Makes the next file change throw, to show that a failed deletion leaves the list as it
        // was.
        App.Files.BeforeChange = path => throw new IOException($"{path} is locked.");
        Delete(player);
        player.Tap("CloseError");
        Assert.Equal([newest, middle, oldest], Gallery.Photos);

        App.Files.BeforeChange = null;
        Delete(player);
        Assert.False(File.Exists(middle.PicturePath) || File.Exists(middle.ThumbnailPath));
        // Only the picture and the thumbnail go; the character record stays on the disk.
        Assert.True(File.Exists(middle.CharacterPath));
        // The album is listed from the disk and the gallery from memory, and the two must agree
        // after the deletion.
        Assert.Equal([newest, oldest], PhotoAlbum.List());
        Assert.Equal([newest, oldest], Gallery.Photos);
        // With the middle photo gone, the selection falls on the newest.
        Assert.Equal(newest.FileName, Gallery.currentImageName);
        Assert.Equal(2, App.Settings.GetInt(PhotoSaver.CounterKey));

        Delete(player);
        Delete(player);
        Assert.Empty(Gallery.Photos);
        Assert.True(Gallery.emptyPicture.IsActive);
        Assert.False(player.CanPress("MenuButton") || player.CanPress("Replay"));
        // The orphan was never listed, so emptying the gallery must not touch its picture.
        Assert.True(File.Exists(orphan.PicturePath));
    }

    /// <summary>
    /// NAME stands for the photo's file name, put in by the test. An empty file, plain text, 99, -3
    /// and a word in place of a number all fall back to frame 0; only the valid 2 is kept.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("not a table", 0)]
    [InlineData("{\"FrameDataDict\":{\"NAME\":99}}", 0)]
    [InlineData("{\"FrameDataDict\":{\"NAME\":-3}}", 0)]
    [InlineData("{\"FrameDataDict\":{\"NAME\":\"two\"}}", 0)]
    [InlineData("{\"FrameDataDict\":{\"NAME\":2}}", 2)]
    public void AFrameChoiceThatCannotBeReadIsFrameZero(string frameFile, int shown)
    {
        PhotoFileSet photo = null!;
        using var player = Launch(() =>
        {
            photo = Keep(0, Color.White, withCharacter: true);
            File.WriteAllText(SaveAndLoadData.PathOf(GalleryFrameDataJson.DataName), frameFile.Replace("NAME", photo.FileName));
        });
        player.OpenGallery();

        Assert.Equal(shown, Gallery.currentFrameIndex);
        Assert.Equal(Gallery.FrameSprite(shown), Gallery.frameImage.Sprite);
    }

    [Fact]
    public void AChosenFrameIsWrittenDownShownAtItsOffsetAndHeldWhileAPhotoShowsIt()
    {
        PhotoFileSet first = null!, second = null!;
        using var player = Launch(() => (first, second) = (Keep(0, Color.White, true), Keep(1, Color.White, true)));
        player.OpenGallery();
        // Opening the gallery writes an empty table even though no frame has been chosen.
        Assert.Equal("{\"FrameDataDict\":{}}", File.ReadAllText(SaveAndLoadData.PathOf(GalleryFrameDataJson.DataName)));
        Assert.True(Stage.Find("MenuButton")!.FindNamed("Hand")!.IsActive);

        ChooseFrame(player, second, 5);
        Assert.Equal(ToolEnum.Tool_Frame, GlobalValue.TutorialStep);
        Assert.True(Gallery.handOnShareButton.IsActive);
        ChooseFrame(player, first, 5);
        Assert.Equal(new Vector2(1, 0), Gallery.frameImage.UiRect.AnchoredPosition);
        // The thumbnail takes a quarter of the full offset: 1 becomes 0.25.
        Assert.Equal(new Vector2(0.25f, 0), Gallery.galleryImageDict[first.FileName].frameImage.UiRect.AnchoredPosition);
        // Entries stand in the order in which they were chosen, so the second photo comes first.
        Assert.Equal(
            $"{{\"FrameDataDict\":{{\"{second.FileName}\":5,\"{first.FileName}\":5}}}}",
            File.ReadAllText(SaveAndLoadData.PathOf(GalleryFrameDataJson.DataName)));

        ChooseFrame(player, first, 1);
        // The first photo has moved to frame 1 but the second still shows frame 5, so it must stay
        // loaded.
        Assert.Equal(1, Services.Backend.Content.UsersOf("frame5"));
        ChooseFrame(player, second, 1);
        Assert.Equal(0, Services.Backend.Content.UsersOf("frame5"));
        // Both photos now show frame 1, yet it has one user: a frame is held once, not once for
        // each photo.
        Assert.Equal(1, Services.Backend.Content.UsersOf("frame1"));
    }

    [Fact]
    public void AFrameStillOnItsWayIsDrawnAsSoonAsItArrives()
    {
        // Declared before the player, so it is disposed after it and a request still waiting can
        // use it during the player's shutdown.
        using var arrival = new ManualResetEventSlim();
        PhotoFileSet photo = null!;
        using var player = new Player(new PlayerOptions
        {
            Prepare = () =>
            {
                photo = Keep(0, Color.White, true);
                // Frame 5 is already recorded, so the gallery needs it on opening while the
                // handler below holds its request back.
                File.WriteAllText(SaveAndLoadData.PathOf(GalleryFrameDataJson.DataName), $"{{\"FrameDataDict\":{{\"{photo.FileName}\":5}}}}");
            },
            WrapHandler = network => new Holder(request => request.RequestUri!.ToString().Contains("frame5"), arrival)
            {
                InnerHandler = network,
            },
        });
        player.ReachHome();
        // The frame's request is held on purpose, so the player must not wait for the network to
        // fall quiet.
        player.WaitsForNetwork = false;
        player.OpenGallery();
        var item = Gallery.galleryImageDict[photo.FileName];
        // Until the frame arrives, both the large picture and the thumbnail show the default one.
        Assert.Equal((Gallery.defaultFrame, Gallery.defaultFrame), (Gallery.frameImage.Sprite, item.frameImage.Sprite));

        arrival.Set();
        player.WaitsForNetwork = true;
        player.Until(() => Gallery.FrameSprite(5) is not null);
        // Gives the images a frame in which to take up the sprite that has just arrived.
        player.Step();
        Assert.Equal((Gallery.FrameSprite(5), Gallery.FrameSprite(5)), (Gallery.frameImage.Sprite, item.frameImage.Sprite));
        Assert.Equal(new Vector2(0.25f, 0), item.frameImage.UiRect.AnchoredPosition);
    }

    [Fact]
    public void AFramedCopyCentresThePhotoLessTheOffsetWithTheWatermarkAboveItsBottom()
    {
        var photo = Filled(FramedPhoto.PhotoWidth, FramedPhoto.PhotoHeight, Color.FromHex("FF0000"));
        // Left clear except for one white corner pixel, so anything else that shows comes from the
        // photo or the watermark.
        var frame = new Bitmap(600, 900);
        frame[0, 0] = Color.White;
        var watermark = Filled(200, 10, Color.FromHex("0000FF"));

        var copy = FramedPhoto.Compose(photo, frame, Vector2.Zero, watermark);
        Assert.Equal((600, 900), (copy.Width, copy.Height));
        Assert.Equal(Color.Clear, copy[42, 66]);
        // Centred in 600, the photo starts at x 43, so x 42 above is still clear.
        Assert.Equal(Color.FromHex("FF0000"), copy[43, 65 + 1]);
        Assert.Equal(Color.FromHex("FF0000"), copy[199, 96]);
        // The watermark is 200 wide and centred in 600, so it starts at x 200, while x 199 still
        // shows the photo.
        Assert.Equal(Color.FromHex("0000FF"), copy[200, 96]);
        Assert.Equal(Color.White, copy[0, 0]);

        var moved = FramedPhoto.Compose(photo, frame, new Vector2(-9, 85), watermark);
        Assert.Equal(Color.FromHex("FF0000"), moved[52, 66 - 85]);
    }

    /// <summary>
    /// The first colour lies on top. Each channel comes to top × alpha + below × (1 - alpha), and
    /// the alpha to a + a2 × (1 - a). Half-clear red over solid green gives 0.5 red, 0.5 green and
    /// an alpha of 0.5 + 1 × 0.5 = 1. Over a clear base, white at half alpha comes out as 0.5
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 0, 0, 0, 1, 1, 1, 1, 1)]
    [InlineData(0, 0, 0, 0, 1, 0, 0, 1, 1, 0, 0, 1)]
    [InlineData(1, 1, 1, 0.5f, 0, 0, 0, 0, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(1, 0, 0, 0.5f, 0, 1, 0, 1, 0.5f, 0.5f, 0, 1)]
    public void MixingLetsTheColourBelowGiveWay(
        float r, float g, float b, float a, float r2, float g2, float b2, float a2, float r3, float g3, float b3, float a3) =>
        Assert.Equal(new Color(r3, g3, b3, a3), FramedPhoto.MixColor(new Color(r, g, b, a), new Color(r2, g2, b2, a2)));

    /// <summary>
    /// Only names of the form "My img", a number and .png count. Of those listed, 1 and 7 do, so
    /// the next is 8; the .jpg with 12 is passed over, and an empty album starts at 1.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 1)]
    [InlineData(new[] { "My img 1.png", "My img 7.png", "holiday.png", "My img x.png", "My img 12.jpg" }, 8)]
    public void AnExportTakesTheNumberAfterEveryEarlierOne(string[] album, int next) =>
        Assert.Equal(next, PictureExport.NextNumber(album));

    [Fact]
    public void AStyledCharacterIsPhotographedFramedExportedAndAfterARestartReplayed()
    {
        using var player = new Player();
        player.RideTo(7, "CutScene");
        player.Pick(ToolGroupEnum.Dye, ToolEnum.Tool_Colors_Flat);
        player.Scrub();
        player.Release();
        player.Tap("Next");
        player.Until("WigScene");
        player.Tap("wig1");
        player.Tap("Next");
        player.Until("MakeUpScene");
        player.Tap("Elevator");
        player.Until("ChooseFloorScene");
        player.UntilUncovered();
        player.RideTo("PhotoScene");
        var photo = player.KeepPhoto();
        var photographed = SaveAndLoadData.ReadSoundCharacter(photo.BaseName)!;
        // Shows that the dye reached the saved record; otherwise the replay check at the end could
        // pass on an undyed character.
        Assert.NotEqual(Hair(SaveAndLoadData.ReadDefaultCharacterDataJson("Default_char7")!), Hair(photographed));

        Directory.CreateDirectory(PictureExport.AlbumFolder);
        string earlier = Path.Combine(PictureExport.AlbumFolder, "My img 1.png");
        // Takes number 1 with bytes that can be recognised, so the exports must become 2 and 3 and
        // leave this file alone.
        File.WriteAllBytes(earlier, [1, 2, 3]);
        ChooseFrame(player, photo, 1);
        Export(player);
        Export(player);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(earlier));
        var frame = Gallery.FrameSprite(1)!.Texture.Bitmap;
        var (x, y) = FramedPhoto.PhotoCorner(frame.Width, frame.Height, FrameLayout.Offsets[1]);
        // Brought to the size at which the photo sits inside the frame, so that pixels can be
        // compared one to one.
        var shown = Bitmap.TryDecode(File.ReadAllBytes(photo.PicturePath))!.Resize(FramedPhoto.PhotoWidth, FramedPhoto.PhotoHeight);
        foreach (string copy in new[] { "My img 2.png", "My img 3.png" })
        {
            var saved = Bitmap.TryDecode(File.ReadAllBytes(Path.Combine(PictureExport.AlbumFolder, copy)))!;
            Assert.Equal((frame.Width, frame.Height), (saved.Width, saved.Height));
            // One point inside the photo, moved by the corner, shows that the photo was drawn at
            // the frame's own offset.
            Assert.Equal(shown[257, 500], saved[x + 257, y + 500]);
        }

        App.Files.BeforeChange = path => throw new UnauthorizedAccessException($"{path} may not be written.");
        Export(player, fails: true);
        App.Files.BeforeChange = null;
        // The earlier file and two exports; the refused one must leave nothing behind.
        Assert.Equal(3, Directory.GetFiles(PictureExport.AlbumFolder).Length);

        player.Restart();
        player.OpenGallery();
        // After a restart, the choice can only have come from the disk.
        Assert.Equal(1, Gallery.currentFrameIndex);
        player.Tap("Replay");
        player.Until("ChooseFloorScene");
        player.UntilUncovered();
        // Refreshes the data object from the character on screen, so the comparison is with what
        // was really rebuilt.
        CharScripts.instance.CacheCharacterData();
        var replayed = CharScripts.instance.data;
        Assert.Equal(
            (photographed.CharacterNo, photographed.ClothesIndex, photographed.WigIndex, 1),
            (replayed.CharacterNo, replayed.ClothesIndex, replayed.WigIndex, GlobalValue.currentWig));
        // Leaves node positions out, because the hair keeps moving and would never match exactly.
        Assert.Equal(Hair(photographed), Hair(replayed));
        Assert.Equal("wig1", CharScripts.instance.myChar!.wigImage.Sprite!.Name);
    }

    [Fact]
    public void SharingAsksForAProfileFirstAndRefusesAPhotoAlreadyOnlineOrOneTooMany()
    {
        PhotoFileSet older = null!, newer = null!;
        using var player = Launch(() => (older, newer) = (Keep(0, Color.White, true), Keep(1, Color.White, true)));
        // The first attempt must end in an error the player can close, with sharing still possible
        // once back online.
        player.IsOffline = true;
        player.OpenGallery();
        Answer(player, "Share");
        player.Tap("CloseSocialError");

        player.IsOffline = false;
        Answer(player, "Share");
        // The first share stops to ask for a name and an avatar before the photo goes up.
        player.Tap("AcceptName");
        player.Tap("AcceptAvatar");
        player.Until(() => Timeline.instance is not null);
        player.UntilPageLoaded();
        Assert.Contains($"{newer.FileName}___", SocialManager.instance.Get_String_ListImage_Shared());
        Assert.Equal(4, App.Settings.GetInt(GlobalValue.HasShowDeleteSocialImageTut));

        player.OpenGallery();
        Assert.Equal(newer.FileName, Gallery.currentImageName);
        // The newer photo is already online, so the warning answers the share entry itself, with
        // no confirmation between.
        Share(player, "This photo has been shared!");
        // Sets the count to its limit directly, so that one more share is too many without
        // uploading a whole set.
        SocialManager.ImageSharedCount = SocialManager.SOCIAL_MAXIMAGE_SHARE;
        player.Tap(older.FileName);
        Answer(player, "Share");
        // The warning is already up after the confirmation, so Share only reads and closes it.
        Share(player, "Limit Image In Social!");
        Assert.DoesNotContain(older.FileName, SocialManager.instance.Get_String_ListImage_Shared());
    }

    private static Player Launch(Action keepPhotos) => new(new PlayerOptions { Prepare = keepPhotos });

    /// <summary>What a strand's look comes to, strand by strand, leaving out where the solver has moved its nodes.</summary>
    private static string Hair(CharacterDataJson character) => string.Join(
        ";",
        character.HairDataList.Select(strand => $"{FieldJson.Write(strand.HairGradient)} {strand.TextureState} {strand.InactiveNodeIndex}"));

    /// <summary>A photo kept so many minutes after the morning, as the studio keeps one, with char7's record.</summary>
    private static PhotoFileSet Keep(int minutes, Color colour, bool withCharacter)
    {
        // The number follows the minute, so photos kept at different minutes get different
        // numbers; minute -1 still gets 1.
        var photo = PhotoFileSet.New(morning.AddMinutes(minutes), minutes + 2);
        var picture = Filled(FramedPhoto.PhotoWidth, FramedPhoto.PhotoHeight, colour);
        Directory.CreateDirectory(PhotoFileSet.PictureFolder);
        Directory.CreateDirectory(PhotoFileSet.ThumbnailFolder);
        File.WriteAllBytes(photo.PicturePath, picture.ToPng());
        File.WriteAllBytes(photo.ThumbnailPath, picture.Resize(257, 384).ToPng());
        if (withCharacter)
        {
            // Without this file the photo still counts as whole but cannot be replayed.
            File.WriteAllText(photo.CharacterPath, FieldJson.Write(SaveAndLoadData.ReadDefaultCharacterDataJson("Default_char7")!));
        }
        return photo;
    }

    private static void ChooseFrame(Player player, PhotoFileSet photo, int frame)
    {
        player.Tap(photo.FileName);
        player.Tap("MenuButton");
        player.Tap("Frame");
        player.Tap($"frame{frame}");
        // Waits for the popup's grey background to go as well, since it could catch the next tap.
        player.Until(() => Gallery.currentFrameIndex == frame && !Gallery.galleryItemPopup.greyBackground!.IsActive);
    }

    private static void Delete(Player player) => Answer(player, "Delete");

    private static void Export(Player player, bool fails = false)
    {
        Answer(player, "Save");
        if (fails)
        {
            player.Tap("CloseError");
        }
    }

    /// <summary>Presses share, and reads the warning that answers it.</summary>
    private static void Share(Player player, string warning)
    {
        // The warning may already be open after a confirmed share; the menu is used only when it
        // is not.
        if (!player.CanPress("OK"))
        {
            player.Tap("MenuButton");
            player.Tap("Share");
        }
        player.Find("OK");
        Assert.Equal(warning, Stage.FindAll<WarningPopup>().Single().contentText.Value);
        player.Tap("OK");
    }

    private static void Answer(Player player, string entry)
    {
        player.Tap("MenuButton");
        player.Tap(entry);
        // Confirms the question that each of these menu entries asks before it acts.
        player.Tap("Yes");
        player.Wait(0.2f);
    }

    /// <summary>Keeps some requests waiting until it is let go.</summary>
    private sealed class Holder(Func<HttpRequestMessage, bool> holds, ManualResetEventSlim letGo) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (holds(request))
            {
                // The wait blocks its thread, so it runs on a pool thread and leaves the caller
                // free. After 30 seconds the request goes on even if nobody let it go, so a failed
                // test cannot hang. Cancelling does not interrupt a wait that has begun.
                await Task.Run(() => letGo.Wait(TimeSpan.FromSeconds(30)), cancel);
            }
            return await base.SendAsync(request, cancel);
        }
    }
}
