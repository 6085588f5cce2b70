/*
 * Checks the order, limits and range ends of queries against imported pictures, and how uploads
 * and likes show up in the stored keys. Counts are stored negated, so ascending "lc" puts the most
 * liked first, while the period boards ascend by a key ending in the positive count and put the
 * most liked last. Expected dates and keys depend on the test clock, so moving it shifts them.
 */
namespace Lumadine.Backend.Tests;

public sealed class QueryTests : ServedTests
{
    [Fact]
    public async Task EachQueryFindsItsPicturesInOrderWithTiesByKey()
    {
        // Today is Tuesday 5 March.
        await Server.ImportAsync(
        [
            Shared(1, Ann, daysAgo: 40, likes: 90),
            Shared(2, Bob, daysAgo: 3, likes: 12),
            Shared(3, Ann, daysAgo: 1, likes: 9),
            Shared(5, Bob, daysAgo: 0, likes: 2),
            Shared(4, Ann, daysAgo: 0, likes: 2),
            Shared(6, Bob, daysAgo: 0, likes: 0),
        ]);
        (DatabaseQuery Query, int[] Expected)[] cases =
        [
            (DatabaseQuery.Feed(1000), [1, 2, 3, 4, 5, 6]),
            (DatabaseQuery.Feed(2), [5, 6]),
            (DatabaseQuery.Timeline(Ann, 200), [4, 3, 1]),
            (DatabaseQuery.Timeline(Bob, 2), [5, 6]),
            (DatabaseQuery.Timeline(Id(99), 200), []),
            (DatabaseQuery.AllTimeBoard(100), [1, 2, 3, 4, 5, 6]),
            (DatabaseQuery.AllTimeBoard(4), [1, 2, 3, 4]),
            (DatabaseQuery.Board(LikePeriod.Day, Clock.Now, 100), [4, 5]),
            (DatabaseQuery.Board(LikePeriod.Week, Clock.Now, 100), [4, 5, 3]),
            (DatabaseQuery.Board(LikePeriod.Week, Clock.Now, 2), [5, 3]),
            (DatabaseQuery.Board(LikePeriod.Month, Clock.Now, 100), [4, 5, 3, 2]),
            (new("Image", "lc") { StartAt = -12, EndAt = -9, First = 10 }, [2, 3]),
            (new("Image", "lc") { EndAt = -12, Last = 10 }, [1, 2]),
        ];

        var database = Launch().Database;
        foreach (var (query, expected) in cases)
        {
            Assert.Equal(expected.Select(Id), (await database.QueryAsync(query)).Children.Select(found => found.Key));
        }
    }

    [Fact]
    public async Task AReadSeesTheWritesBeforeItThoughNobodyAwaitedThem()
    {
        var client = Launch();
        // Discarded on purpose: the reads below must see these writes through the client's own
        // ordering.
        _ = Upload(client, 1);
        _ = client.Database.SetAsync($"User/{Ann}/ic", 1);
        var uploaded = await client.Database.GetAsync(Picture(1));
        _ = client.Database.RemoveAsync(Picture(1));

        Assert.False((await client.Database.GetAsync(Picture(1))).Exists);
        Assert.Empty((await client.Database.QueryAsync(DatabaseQuery.Feed(10))).Children);
        Assert.Equal(1, (await client.Database.GetAsync($"User/{Ann}/ic")).Number);
        Assert.Equal(Shared(1, Ann, daysAgo: 0, likes: 0), PictureRecord.From(uploaded));
    }

    [Fact]
    public async Task ANameIsStoredAsTheGameKeepsIt()
    {
        var client = Launch();
        await client.Database.SetAsync(Picture(1), PictureRecord.ForUpload(Ann, " Chloe\u0308 ", 1));

        Assert.Equal("Chlo\u00EB", (await client.Database.GetAsync(Picture(1) + "/un")).Text);
    }

    /// <summary>
    /// Keys hold the year, then the day of the year, week or month, then a five-digit count. 5
    /// March 2024 is day 065 in week 10. The week is the ISO one but the year stays the calendar
    /// year: 30 December 2024 gives 2024 with week 01, and 1 January 2021 gives 2021 with week 53.
    /// </summary>
    [Theory]
    [InlineData("2024-03-05", "202406500001 20241000001 20240300001")]
    [InlineData("2024-12-30", "202436500001 20240100001 20241200001")]
    [InlineData("2021-01-01", "202100100001 20215300001 20210100001")]
    public async Task ALikeIsFiledUnderTheDateOfTheUpload(string uploaded, string keys)
    {
        Clock.Now = DateTimeOffset.Parse(uploaded + "T23:59Z");
        await Upload(Launch(), 1);
        // The like comes 40 days later, so a key built from the like's own date would differ.
        Clock.Now += TimeSpan.FromDays(40);

        Assert.Equal(keys, KeysOf(await Launch("bob").Database.LikeAsync(Id(1), liked: true)));
    }

    [Fact]
    public async Task FiftyLikesAtOnceAreAllCountedAndCanAllBeTakenBack()
    {
        var owner = Launch();
        await Upload(owner, 1);
        var fans = Enumerable.Range(0, 50).Select(fan => Launch($"fan{fan}").Database).ToList();

        await Task.WhenAll(fans.Select(fan => fan.LikeAsync(Id(1), liked: true)));
        var record = await owner.Database.GetAsync(Picture(1));
        Assert.Equal(-50, record.Child("lc").Number);
        // One lost update among the fifty would leave a suffix below 00050.
        Assert.Equal("202406500050 20241000050 20240300050", KeysOf(record));

        await Task.WhenAll(fans.Select(fan => fan.LikeAsync(Id(1), liked: false)));
        // Back at zero likes, the picture must leave the day board altogether.
        Assert.Empty((await owner.Database.QueryAsync(DatabaseQuery.Board(LikePeriod.Day, Clock.Now, 100))).Children);
    }

    private static string KeysOf(DataSnapshot record) =>
        string.Join(' ', new[] { "dlc_", "wlc_", "mlc_" }.Select(key => record.Child(key).Text));

    /// <summary>
    /// Takes likes as a positive number and stores it negated.
    /// </summary>
    private PictureRecord Shared(int number, string userId, int daysAgo, int likes) =>
        new(Id(number), userId, "Sunny", -likes, Clock.Now.AddDays(-daysAgo).ToUnixTimeMilliseconds());
}
