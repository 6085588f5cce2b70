/*
 * Tests which writes may change a picture's likes, time and board keys, and which pictures a board
 * then lists. Most tests start the server as its own process, which runs on the real clock, and
 * send it writes from several clients. The tests of forbidden writes share AssertForbidden, which
 * prepares the pictures, tries each case and checks that nothing moved. The New Year test uses the
 * in-process server instead, because it has to set the date. Like counts are stored negated, so
 * two likes read as -2.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Lumadine.Backend.Tests;

/// <summary>
/// What puts a picture on the boards, tried against the server's program as players, fair or not, meet it.
/// </summary>
public sealed class BoardTests : ServedTests
{
    private const string Bunny = "Sunny";

    [Fact]
    public Task ThePeriodKeysAreTheServersWhoeverSendsThem() => AssertForbidden(liked =>
    {
        var (owner, stranger) = (liked.Owner, liked.Stranger);
        // These keys come from the game's own LikePeriod and the picture's real time, but claim
        // 99,999 likes. They are well formed, so the server has to refuse them for not matching
        // the count.
        string day = LikePeriod.Day.Key(-99_999, liked.Shared);
        string week = LikePeriod.Week.Key(-99_999, liked.Shared);
        string month = LikePeriod.Month.Key(-99_999, liked.Shared);
        // Picture 2 has not been shared yet, so a PUT there is a new share, while picture 1
        // already has a like. The share text lacks its closing brace so that each case can add
        // fields before it.
        return
        [
            (owner, "PUT", Picture(2), liked.Share + $$""","dlc_":"{{day}}","wlc_":"{{week}}","mlc_":"{{month}}"}"""),
            (owner, "PUT", Picture(2), liked.Share + ""","wlc_":"00000000000"}"""),
            (owner, "PUT", Picture(1), liked.Share.Replace("\"lc\":0", "\"lc\":-1") + $$""","dlc_":"{{day}}"}"""),
            (owner, "PATCH", Picture(1), $$"""{"dlc_":"{{day}}","wlc_":"{{week}}","mlc_":"{{month}}"}"""),
            (owner, "PUT", Picture(1) + "/wlc_", $"\"{week}\""),
            (owner, "DELETE", Picture(1) + "/mlc_", null),
            (owner, "PATCH", Picture(1), $$"""{"lc":{"$add":-1},"dlc_":"{{day}}"}"""),
            (stranger, "PATCH", Picture(1), $$"""{"lc":{"$add":-1},"dlc_":"{{day}}"}"""),
            (stranger, "PUT", Picture(1) + "/dlc_", $"\"{day}\""),
        ];
    });

    [Fact]
    public Task APicturesTimeIsTheServersStampedOnce() => AssertForbidden(liked =>
    {
        // Midnight UTC on 1 January 2100, in Unix milliseconds.
        const string Later = "4102444800000";
        // A new share may only ask for the server's time, so a number or a false is refused. Once
        // stamped, the time can be neither set, stamped again nor moved by a day.
        return
        [
            (liked.Owner, "PUT", Picture(2), liked.Share.Replace("""{"$now":true}""", Later) + "}"),
            (liked.Owner, "PUT", Picture(2), liked.Share.Replace("""{"$now":true}""", """{"$now":false}""") + "}"),
            (liked.Owner, "PUT", Picture(1) + "/ts", Later),
            (liked.Owner, "PATCH", Picture(1), """{"ts":{"$now":true}}"""),
            (liked.Owner, "PATCH", Picture(1), """{"ts":{"$add":86400000}}"""),
        ];
    });

    [Fact]
    public Task NothingButItsRemovalTakesAPictureOffTheBoards() => AssertForbidden(liked =>
    [
        (liked.Owner, "DELETE", Picture(1) + "/lc", null),
        (liked.Owner, "DELETE", Picture(3) + "/lc", null),
        (liked.Owner, "PATCH", Picture(1), """{"lc":null}"""),
        (liked.Owner, "DELETE", Picture(1) + "/ts", null),
        (liked.Owner, "DELETE", Picture(1) + "/ui", null),
        (liked.Owner, "PATCH", Picture(1), """{"un":null,"uits":null}"""),
    ]);

    [Fact]
    public async Task TheGameAndOlderGamesStillShareLikeAndRename()
    {
        await using var program = await ServerProgram.StartAsync(PathOf("program"));
        var owner = LaunchAt(program.Address, "ann");
        // The program stamps the picture by the real clock, so its time must fall between two
        // readings taken here, around the upload.
        long start = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        await Upload(owner, 1);
        long shared = (await owner.Database.GetAsync(Picture(1) + "/ts")).Number!.Value;
        Assert.InRange(shared, start, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        // The expected keys are built from the time that the server stamped, in the order of
        // LikePeriod.All, which KeysOf follows too.
        string Keys(int likes) => string.Join(' ', LikePeriod.All.Select(period => period.Key(-likes, shared)));

        // The count written as it stands is no like: the picture stays without keys.
        await owner.Database.UpdateAsync(Picture(1), new() { ["lc"] = 0 });
        Assert.False((await owner.Database.GetAsync(Picture(1) + "/dlc_")).Exists);

        // An older game sets the count, then each key, from its copy of the record.
        Task OlderLike(Database database, int likes) => Task.WhenAll(
        [
            database.SetAsync(Picture(1) + "/lc", -likes),
            .. LikePeriod.All.Select(period =>
                database.SetAsync($"{Picture(1)}/{period.Attribute}", period.Key(-likes, shared))),
        ]);

        (string Who, Func<Database, Task> Write, int Likes)[] steps =
        [
            ("fan", database => database.LikeAsync(Id(1), liked: true), 1),
            ("older fan", database => OlderLike(database, 2), 2),
            ("other fan", database => database.UpdateAsync(Picture(1), new()
            {
                ["lc"] = ServerValue.Add(-1),
                ["dlc_"] = LikePeriod.Day.Key(-3, shared),
                ["wlc_"] = LikePeriod.Week.Key(-3, shared),
            }), 3),
            ("ann", database => database.UpdateAsync(Picture(1), new() { ["un"] = "Sunny Day" }), 3),
            ("older fan", database => OlderLike(database, 2), 2),
        ];

        // The count goes 1, 2, 3, 3, 2. The rename leaves count and keys alone, and the last step
        // writes an older total, which the keys must follow down. The older game sends its count
        // and keys at the same time, so no order of arrival may be relied on.
        foreach (var (who, write, likes) in steps)
        {
            // Each name has a data folder of its own, and the older fan returns to the same one in
            // the last step.
            await write(LaunchAt(program.Address, who).Database);
            var record = await owner.Database.GetAsync(Picture(1));
            // The name is on both sides only so that a failure tells which step it was.
            Assert.Equal((who, -likes, Keys(likes)), (who, record.Child("lc").Number, KeysOf(record)));
        }

        await owner.Database.RemoveAsync(Picture(1));
        Assert.False((await owner.Database.GetAsync(Picture(1))).Exists);
    }

    [Fact]
    public async Task AWeekOverNewYearIsReadUnderTheKeysOfBothItsYears()
    {
        // 28 December 2026 to 3 January 2027 is the 53rd week; 30 December 2024 to 5 January 2025 the first. The
        // 52nd week of 2023 is in December, but 1 January 2023 has its number too.
        (int Number, string Uploaded, int Likes)[] pictures =
        [
            (1, "2026-12-28", 5), (2, "2026-12-31T23:59", 2), (3, "2027-01-01", 4), (4, "2027-01-03T23:59", 1),
            (5, "2026-12-27T23:59", 9), (6, "2027-01-04", 7), (7, "2026-12-29", 0),
            (11, "2024-01-02", 50), (12, "2024-12-30", 3), (13, "2025-01-02", 6), (14, "2025-01-06", 8),
            (21, "2023-01-01", 40), (22, "2023-12-26", 1), (23, "2023-12-31T23:59", 1),
        ];
        // Importing puts in chosen times and counts, which an upload could not, since the server
        // stamps those itself.
        await Server.ImportAsync(pictures.Select(picture => new PictureRecord(Id(picture.Number), Ann, Bunny,
            -picture.Likes, DateTimeOffset.Parse(picture.Uploaded + "Z").ToUnixTimeMilliseconds())));

        (string Today, int[] Board, int[] TopTwo)[] cases =
        [
            ("2027-01-02", [1, 3, 2, 4], [3, 1]),
            ("2026-12-29", [1, 3, 2, 4], [3, 1]),
            ("2027-01-03T23:59", [1, 3, 2, 4], [3, 1]),
            ("2027-01-04", [6], [6]),
            ("2024-12-31", [13, 12], [12, 13]),
            ("2025-01-05", [13, 12], [12, 13]),
            ("2025-01-07", [14], [14]),
            ("2023-12-27", [23, 22], [22, 23]),
            ("2023-01-01", [21], [21]),
        ];

        // On 2 January 2027 the likes are 5, 4, 2 and 1 for pictures 1, 3, 2 and 4, whose years
        // alternate, so the two halves must be merged by likes and not joined end to end. Pictures
        // 5 and 6 lie a minute before and just after the week, and picture 7 has no likes.
        // Pictures 11 and 21 have many likes under the same week number at the other end of the
        // year and must stay out.
        var database = Launch().Database;
        foreach (var (today, board, topTwo) in cases)
        {
            // The server and the client read this same clock, so both move to the day of the case.
            Clock.Now = DateTimeOffset.Parse(today + "Z");
            var read = await database.QueryBoardAsync(LikePeriod.Week, 100);
            var top = await database.QueryBoardAsync(LikePeriod.Week, 2);
            // Records come with the most liked last, so the full board is reversed to compare it
            // from the top, while the top two are compared as they come. Pictures 22 and 23 tie on
            // one like, and 23 ranks higher.
            Assert.Equal($"{today}: {string.Join(' ', board)}", $"{today}: {Numbers(read.Children.Reverse())}");
            Assert.Equal($"{today}: {string.Join(' ', topTwo)}", $"{today}: {Numbers(top.Children)}");
        }
    }

    [Fact]
    public async Task ADeviceDaysOffLeavesTheServersKeysAndReadsTheBoardsByTheServersTime()
    {
        await using var program = await ServerProgram.StartAsync(PathOf("program"));
        var owner = LaunchAt(program.Address, "ann");
        await Upload(owner, 1);
        long shared = (await owner.Database.GetAsync(Picture(1) + "/ts")).Number!.Value;

        (TimeSpan Off, bool IsTaken)[] devices =
        [
            (TimeSpan.FromDays(3), true),
            (-TimeSpan.FromDays(3), true),
            (TimeSpan.FromDays(40), true),
            (TimeSpan.FromSeconds(30), false),
        ];
        // Counts only the likes that were accepted, so a refused one that still counted would
        // upset the keys of this round.
        int likes = 0;
        foreach (var (off, isTaken) in devices)
        {
            var device = new OffClock(off);
            // Each device gets a folder of its own, named after its offset, so it likes the
            // picture as a new player.
            var fan = LaunchAt(program.Address, $"fan {off}", options => options with { Clock = device });
            if (isTaken)
            {
                // An older game files its like under the period of its own clock.
                string own = LikePeriod.Day.Key(-(likes + 1), device.GetUtcNow().ToUnixTimeMilliseconds());
                // The count in the key is right and only the day is wrong, so the refusal is due
                // to the day. The increment sent with it must be refused too.
                var refused = await Fails(fan.Database.UpdateAsync(
                    Picture(1), new() { ["lc"] = ServerValue.Add(-1), ["dlc_"] = own }));
                Assert.Equal(HttpStatusCode.Forbidden, refused.Status);
            }

            // The game's own like has to succeed from the same device, and the keys must follow
            // the time of the upload as the server stamped it.
            await fan.Database.LikeAsync(Id(1), liked: true);
            likes++;
            var record = await fan.Database.GetAsync(Picture(1));
            string keys = string.Join(' ', LikePeriod.All.Select(period => period.Key(-likes, shared)));
            Assert.Equal((off, keys), (off, KeysOf(record)));

            foreach (var period in LikePeriod.All)
            {
                // A board read by the clock of a device three days off would ask for another day
                // and find nothing.
                var board = await fan.Database.QueryBoardAsync(period, 100);
                var listed = Assert.Single(board.Children);
                Assert.Equal((off, period.Attribute, Id(1)), (off, period.Attribute, listed.Key));
            }
            var offset = fan.ServerClock.Offset;
            // A device three days ahead must end with an offset within five seconds of minus three
            // days. One that is 30 seconds ahead is left as it is, with an offset of exactly zero.
            bool isServers = isTaken ? (offset + off).Duration() < TimeSpan.FromSeconds(5) : offset == TimeSpan.Zero;
            Assert.True(isServers, $"{off}: {offset}");
        }
    }

    /// <summary>
    /// Each write, to Ann's picture that a fan likes or to her other one, is refused with 403 and a reason and changes
    /// nothing; the fan's like still counts, and a stranger may still like the picture.
    /// </summary>
    private async Task AssertForbidden(
        Func<Liked, (BackendClient Who, string Method, string Path, string? Body)[]> cases)
    {
        await using var program = await ServerProgram.StartAsync(PathOf("program"));
        var owner = LaunchAt(program.Address, "ann");
        var stranger = LaunchAt(program.Address, "bob");
        await Upload(owner, 1);
        await Upload(owner, 3);
        // The like gives picture 1 a count and keys that the cases can try to change, while
        // picture 3 stays without any.
        await LaunchAt(program.Address, "fan").Database.LikeAsync(Id(1), liked: true);
        long shared = (await owner.Database.GetAsync(Picture(1) + "/ts")).Number!.Value;
        // The text stops before the closing brace, which each case adds. The last quote is joined
        // on because it could not stand next to the quotes that end the literal.
        string share = $$"""{"ui":"{{Ann}}","un":"{{Bunny}}","lc":0,"ts":{"$now":true},"uits":"{{Ann}}_1""" + "\"";

        foreach (var (who, method, path, body) in cases(new(owner, stranger, shared, share)))
        {
            // The state is taken anew for each case, so a write that slipped through is reported
            // at the case that made it.
            string before = await Boards(owner);
            var refused = await Fails(Send(who.Database, method, path, body));
            // Method, path and body stand on both sides so that a failed comparison shows which
            // write it was.
            Assert.Equal((method, path, body, HttpStatusCode.Forbidden), (method, path, body, refused.Status));
            Assert.NotEmpty(refused.Message);
            Assert.Equal(before, await Boards(owner));
        }

        await stranger.Database.LikeAsync(Id(1), liked: true);
        // One like from the fan and one from the stranger make -2, so none of the refused writes
        // was counted.
        Assert.Equal(-2, (await owner.Database.GetAsync(Picture(1) + "/lc")).Number);
    }

    /// <summary>
    /// PUT sends its text as raw JSON, so a case can send a body that the game's own record type
    /// would not produce. The last arm serves DELETE, whose body is null and is not read.
    /// </summary>
    private static Task Send(Database database, string method, string path, string? body) => method switch
    {
        "PUT" => database.SetRawJsonAsync(path, body!),
        "PATCH" => database.UpdateAsync(path, JsonNode.Parse(body!)!.AsObject()),
        _ => database.RemoveAsync(path),
    };

    /// <summary>
    /// Turns a 32-digit hexadecimal key back into the number given to Id, so a key ending in 0b
    /// gives 11.
    /// </summary>
    private static string Numbers(IEnumerable<DataSnapshot> records) =>
        string.Join(' ', records.Select(record => Convert.ToInt32(record.Key, 16)));

    private static string KeysOf(DataSnapshot record) =>
        string.Join(' ', LikePeriod.All.Select(period => record.Child(period.Attribute).Text));

    /// <summary>The records and every board, as they stand.</summary>
    private static async Task<string> Boards(BackendClient client) => string.Join('\n',
    [
        (await client.Database.GetAsync(Picture(1))).RawJson,
        (await client.Database.GetAsync(Picture(2))).RawJson,
        (await client.Database.GetAsync(Picture(3))).RawJson,
        (await client.Database.QueryAsync(DatabaseQuery.AllTimeBoard(100))).RawJson,
        (await client.Database.QueryAsync(DatabaseQuery.Feed(100))).RawJson,
        .. await Task.WhenAll(LikePeriod.All.Select(async period =>
            (await client.Database.QueryBoardAsync(period, 100)).RawJson)),
    ]);

    /// <summary>
    /// Ann's picture, shared at a time, that a fan likes, and the body of a share as the game sends it.
    /// </summary>
    private sealed record Liked(BackendClient Owner, BackendClient Stranger, long Shared, string Share);

    /// <summary>A device's clock that is off the real time.</summary>
    private sealed class OffClock(TimeSpan off) : TimeProvider
    {
        /// <summary>
        /// Runs on with the real time, as the server's process does, and differs from it by a fixed
        /// amount; a negative one puts the device behind.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + off;
    }
}
