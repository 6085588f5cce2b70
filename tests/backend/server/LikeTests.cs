/*
 * Checks who may change a picture's like count and by how much. Most tests hand a list of steps to
 * Replay, which performs them in order under named installations and compares the status, the
 * stored count and the day key after each one. Counts are stored as negative numbers, so -2 means
 * two likes. The steps build on each other: moving one changes the counts expected after it.
 */
using System.Net;

namespace Lumadine.Backend.Tests;

/// <summary>Likes given and taken back by installations in turn, each step with the answer and the count after it.</summary>
public sealed class LikeTests : ServedTests
{
    private const bool Like = true;
    private const bool Unlike = false;

    [Fact]
    public async Task EachInstallationsLikeCountsOnce()
    {
        await Upload(Launch("owner"), 1);

        await Replay(
        [
            ("fan", Like, HttpStatusCode.OK, -1),
            ("fan", Like, HttpStatusCode.Conflict, -1),
            ("owner", Like, HttpStatusCode.OK, -2),
            ("owner", Like, HttpStatusCode.Conflict, -2),
            ("fan", Unlike, HttpStatusCode.OK, -1),
            ("fan", Unlike, HttpStatusCode.Conflict, -1),
            ("stranger", Unlike, HttpStatusCode.Conflict, -1),
            ("fan", Like, HttpStatusCode.OK, -2),
        ]);
        // The replay that follows launches its installations anew, so fan's refused second like
        // shows that likers are remembered by name across both Restock and a new launch.
        await Restock();
        await Replay([("fan", Like, HttpStatusCode.Conflict, -2), ("owner", Unlike, HttpStatusCode.OK, -1)]);
    }

    [Fact]
    public async Task LikesGivenBeforeLikersWereKeptStillCountAndEachInstallationMayTakeOneBack()
    {
        // Imports a count of two likes with no record of who gave them.
        await Server.ImportAsync([new(Id(1), Ann, "Sunny", -2, Clock.Now.ToUnixTimeMilliseconds())]);

        // Old fan and other old fan use up the two imported likes, taking the count from -3 to -1.
        // The stranger is then refused although the count is not zero, because the like that
        // remains is new fan's own.
        await Replay(
        [
            ("new fan", Like, HttpStatusCode.OK, -3),
            ("old fan", Unlike, HttpStatusCode.OK, -2),
            ("old fan", Unlike, HttpStatusCode.Conflict, -2),
            ("other old fan", Unlike, HttpStatusCode.OK, -1),
            ("stranger", Unlike, HttpStatusCode.Conflict, -1),
            ("new fan", Unlike, HttpStatusCode.OK, 0),
            ("old fan", Like, HttpStatusCode.OK, -1),
            ("old fan", Like, HttpStatusCode.Conflict, -1),
        ]);
    }

    [Fact]
    public async Task AThousandLikesFromOneInstallationAreOneLike()
    {
        await Upload(Launch("owner"), 1);
        var fan = Launch("fan").Database;

        // ToList starts the thousand requests at once; a lazy sequence would send them again when
        // the results are counted.
        var likes = Enumerable.Range(0, 1000).Select(_ => fan.LikeAsync(Id(1), liked: true)).ToList();
        // Waits for all of them without throwing for the refused ones.
        await Task.WhenAll(likes).ContinueWith(_ => { });

        Assert.Equal(1, likes.Count(like => like.IsCompletedSuccessfully));
        Assert.Equal(-1, (await fan.GetAsync(Picture(1) + "/lc")).Number);
    }

    [Theory]
    [InlineData("""{"ui":"aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa","un":"Sunny","lc":-1000,"ts":1}""")]
    [InlineData("""{"ui":"aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa","un":"Sunny","lc":-2,"ts":{"$now":true}}""")]
    public async Task NotEvenTheOwnerSetsTheCount(string record)
    {
        var owner = Launch("owner");
        await Upload(owner, 1);

        // The same record is tried on an existing picture and on a new id, since creating and
        // overwriting could be checked differently. The update then tries the count alone.
        var refused = await Fails(owner.Database.SetRawJsonAsync(Picture(1), record));
        var refusedNew = await Fails(owner.Database.SetRawJsonAsync(Picture(2), record));
        var patched = await Fails(owner.Database.UpdateAsync(Picture(1), new() { ["lc"] = -5 }));

        Assert.All([refused, refusedNew, patched], failure => Assert.Equal(HttpStatusCode.BadRequest, failure.Status));
        Assert.Equal(0, (await owner.Database.GetAsync(Picture(1) + "/lc")).Number);
        Assert.False((await owner.Database.GetAsync(Picture(2))).Exists);
    }

    [Fact]
    public async Task APictureRemovedAndSharedAgainUnderItsIdStartsWithoutLikes()
    {
        var owner = Launch("owner");
        await Upload(owner, 1);
        await Launch("fan").Database.LikeAsync(Id(1), liked: true);
        await owner.Database.RemoveAsync(Picture(1));
        await Upload(owner, 1);

        // With no likes left, taking one back answers BadRequest, not the Conflict seen while
        // others' likes remain. Fan's new like is accepted, so the one given before the removal is
        // forgotten.
        await Replay([("fan", Unlike, HttpStatusCode.BadRequest, 0), ("fan", Like, HttpStatusCode.OK, -1)]);
    }

    private async Task Replay((string Who, bool Liked, HttpStatusCode Answer, long LikeCount)[] steps)
    {
        var installations = new Dictionary<string, Database>();
        foreach (var (who, liked, answer, likeCount) in steps)
        {
            // A name keeps one client for the whole replay, so repeated steps come from the same
            // installation.
            var database = installations.TryGetValue(who, out var known) ? known : installations[who] = Launch(who).Database;
            var status = HttpStatusCode.OK;
            try
            {
                await database.LikeAsync(Id(1), liked);
            }
            catch (BackendException refused)
            {
                Assert.NotEmpty(refused.Message);
                // A failure that carries no status throws here and fails the test.
                status = refused.Status!.Value;
            }

            var record = await database.GetAsync(Picture(1));
            // Who and liked are the same on both sides; they are there so that a mismatch shows
            // which step failed.
            Assert.Equal((who, liked, answer, likeCount), (who, liked, status, record.Child("lc").Number!.Value));
            var dayKey = record.Child("dlc_");
            // The day key ends in the count as five digits: -2 must give 00002. A missing key
            // passes only for a count of zero.
            Assert.EndsWith($"{-likeCount:00000}", dayKey.Exists ? dayKey.Text : "00000");
        }
    }
}
