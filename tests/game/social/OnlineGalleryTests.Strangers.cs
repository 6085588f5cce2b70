/*
 * Puts pictures and records online as another player, some sound and some malformed, and checks
 * what this player's game lists, caches, draws and likes. Stranger gives a second client on the
 * same server and clock, and Forged builds raw records that a normal share would not produce. Like
 * counts are stored as negative numbers, so one like reads as -1 on the server and as 1 on the
 * screen. Results are often read back through the stranger's client, which does not depend on the
 * player's own state.
 */
using System.Text.Json.Nodes;

namespace Lumadine.Game.Tests;

// What other players put online reaches this one's paths, cache and screens only when it is sound.
public sealed partial class OnlineGalleryTests
{
    [Fact]
    public async Task OnlySoundRecordsAreListedAndOnlyGoodPicturesCached()
    {
        using var player = Launch(Owner);
        using var stranger = Stranger();
        string zed = NewId();
        string plain = await stranger.Share(zed, "Zeddy", Portrait(257, 384).ToJpeg());
        string garbled = await stranger.Share(zed, "Zeddy", [0xFF, 0xD8, 0xFF, 0xE0, 0, 16, 1, 2, 3]);
        // This one is a proper image but 2000 by 1000, so it tests the limit on size rather than
        // on decoding.
        string huge = await stranger.Share(zed, "Zeddy", new Bitmap(2000, 1000).ToPng());
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // Each record has one thing wrong: a key with path steps, a key in capitals, a user id
        // with a path step, a like count that is text, one too large for a 64-bit integer, and a
        // time that is text.
        forged = new()
        {
            ["../../settings"] = Forged(zed, 0, now),
            [NewId().ToUpperInvariant()] = Forged(zed, 0, now),
            [NewId()] = Forged("../" + zed, 0, now),
            [NewId()] = Forged(zed, "many", now),
            [NewId()] = Forged(zed, 1e20, now),
            [NewId()] = Forged(zed, 0, "yesterday"),
        };

        player.ReachHome();
        Press(player, "Online", "AcceptName", "Avatar3", "AcceptAvatar");
        Share(player);
        Press(player, "World");
        player.UntilPageLoaded();
        string own = Listed.Single(picture => picture.IsOwn).ii;
        // Both sides are sorted, as only membership matters. The garbled and the huge picture are
        // listed because their records are sound; their image data is judged later, when a cell
        // loads it.
        Assert.Equal(new[] { own, plain, garbled, huge }.Order(), Listed.Select(picture => picture.ii).Order());

        var cells = Stage.FindAll<ImageViewHolder>().Where(cell => cell.imageDetail is not null)
            .ToDictionary(cell => cell.imageDetail!.ii);
        var cache = Services.Backend.ImageCache;
        Assert.All([own, plain], id => Assert.True(cells[id].image.IsEnabled && cache.Contains(id)));
        Assert.All([garbled, huge], id => Assert.True(cells[id].noImageAvaiable.IsActive && !cache.Contains(id)));

        // The stranger never gave itself an avatar, so its picture shows the default and not the owner's last seen.
        var avatars = new List<Sprite?>();
        // The owner's picture is opened first on purpose, so that its avatar would still be in the
        // panel if opening the second did not reset it.
        foreach (string id in (string[])[own, plain])
        {
            player.Tap(Player.AimAt(cells[id].imageBtn.Object)!.Value);
            player.Wait(0.3f);
            avatars.Add(Stage.FindAll<PanelShowImage>().Single().profileAvatar.Sprite);
            player.Tap("ClosePicture");
        }

        Assert.NotEqual(Social.DefaultAvatar, avatars[0]);
        Assert.Equal(Social.DefaultAvatar, avatars[1]);
    }

    [Fact]
    public void AStrangersNameFromAnotherServerIsDrawnOnOneLineInItsOwnDirection()
    {
        using var player = Launch(Fan);
        // The name carries a right-to-left override, a line feed, a null and a line separator; all
        // four must be gone, leaving "Zeddy".
        forged = new() { [NewId()] = Forged(NewId(), 0, 1, name: "\u202EZed\ndy\u0000\u2028") };

        player.GoOnline();
        Assert.Equal("Zeddy", Assert.Single(Stage.FindAll<ImageViewHolder>(), cell => cell.imageDetail is not null)
            .txtUserName!.Value);
        Press(player, "Picture");
        Assert.Equal("Zeddy", Stage.FindAll<PanelShowImage>().Single().profileName.Value);
    }

    [Fact]
    public async Task ALikeTheServerHasCountedAlreadyIsRefusedAndTheHeartTurnsBack()
    {
        using var player = Launch(Fan);
        using var stranger = Stranger();
        string picture = await stranger.Share(NewId(), "Zeddy", Portrait(64, 96).ToJpeg());
        player.GoOnline();
        Press(player, "Like");

        // The settings that held the liked list are lost; the installation key is not.
        player.Restart(() => File.Delete(Path.Combine(player.DataFolder, "settings.json")));
        player.GoOnline();
        // The server still counts the like, but the local list is gone, so the heart starts empty
        // and can be pressed again.
        Assert.False(Assert.Single(Listed).l);
        Press(player, "Like", "CloseSocialError");

        // The refused second like must undo its local effect: the heart is off, the count is still
        // 1, and the liked list stays empty.
        Assert.Equal((false, 1L), (Assert.Single(Listed).l, Listed[0].Likes));
        Assert.Empty(Social.likedImageIds);
        Assert.Equal(-1, (await stranger.Client.Database.GetAsync($"{Schema.Images}/{picture}/{Schema.LikeCount}")).Number);
    }

    [Fact]
    public async Task ACellThatScrollsAwayLikesOnlyThePictureItShowsNow()
    {
        using var player = Launch(Fan);
        using var stranger = Stranger();
        string zed = NewId();
        byte[] thumbnail = Portrait(64, 96).ToJpeg();
        for (int count = 0; count < 30; count++)
        {
            await stranger.Share(zed, "Zeddy", thumbnail);
        }

        player.GoOnline();
        var grid = Stage.FindAll<PictureGrid>().Last();
        // The cell with the lowest index is in the top row, so it is among the first to be reused
        // when the list moves.
        var first = grid.List.Cells.MinBy(entry => entry.Index).Cell;
        var liked = first.imageDetail!;
        player.Tap(Player.AimAt(first.like.likeBtn.Object)!.Value);
        var middle = Player.PointOf(grid.Object.Position);
        player.Drag(middle, middle - new Vector2(0, 900), seconds: 0.2f);
        player.Wait(2);

        // Checks that each live cell shows the record at its own index after the reuse.
        Assert.All(grid.List.Cells, entry => Assert.Same(grid.Data[entry.Index], entry.Cell.imageDetail));

        // The top row has come round again below, and its heart is the new picture's.
        var now = first.imageDetail!;
        Assert.NotSame(liked, now);
        player.Tap(Player.AimAt(first.like.likeBtn.Object)!.Value);
        player.Wait(0.5f);
        // Both ids appear once and in order, so the second tap liked the new picture and did not
        // take back the first like.
        Assert.Equal([liked.ii, now.ii], Social.likedImageIds);
        Assert.Equal(-1, (await stranger.Client.Database.GetAsync($"{Schema.Images}/{liked.ii}/{Schema.LikeCount}")).Number);
    }

    [Fact]
    public async Task ALikeForAPictureDeletedMeanwhileGivesTheHeartBackAndLeavesNoStub()
    {
        using var player = Launch(Fan);
        using var stranger = Stranger();
        string gone = await stranger.Share(NewId(), "Zeddy", Portrait(64, 96).ToJpeg());
        player.GoOnline();
        await stranger.Client.Database.RemoveAsync($"{Schema.Images}/{gone}");

        Press(player, "Like");
        player.Wait(1);
        Assert.False(player.CanPress("CloseSocialError"));
        Assert.False(Assert.Single(Listed).l);
        Assert.Empty(Social.likedImageIds);
        // Adding a like to a deleted record could create it anew with nothing but a count, so the
        // record must still be missing.
        Assert.False((await stranger.Client.Database.GetAsync($"{Schema.Images}/{gone}")).Exists);
    }

    private Sharer Stranger() => new(server.Address, clock);

    private static string NewId() => Sharer.NewId();

    /// <summary>
    /// Likes and time are taken as JSON nodes, so that a caller can pass text or an outsized number
    /// where a sound record has an integer.
    /// </summary>
    private static JsonObject Forged(string userId, JsonNode likes, JsonNode time, string name = "Zed") => new()
    {
        [Schema.UserId] = userId,
        [Schema.UserName] = name,
        [Schema.LikeCount] = likes,
        [Schema.Timestamp] = time,
    };
}
