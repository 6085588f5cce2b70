/*
 * Sends hand-built HTTP requests from an installation that owns nothing and checks that they are
 * refused without side effects. Setup stores Ann's picture, counter and files through the normal
 * client; the stranger uses a bare HttpClient, so that malformed bodies and paths reach the
 * server. AssertRefused carries most cases: it takes a snapshot with Everything, sends the
 * request, checks the status and the reason, and compares a second snapshot with the first.
 */
using System.Net;
using Lumadine.Records;

namespace Lumadine.Backend.Tests;

/// <summary>A stranger's raw requests to a server on which Ann has a picture, a counter and an avatar.</summary>
public sealed class RefusalTests : ServedTests
{
    /// <summary>
    /// Written out as constants because attribute arguments must be known at compile time. This one
    /// has to match the id of picture 1, which the setup uploads.
    /// </summary>
    private const string Hers = "00000000000000000000000000000001";
    private const string Unused = "00000000000000000000000000000002";
    private const string Record = $"db/Image/{Hers}";
    private const string Thumbnail = $"files/lumadine/{Hers}/{Hers}_small.jpg";
    private const string Avatar = $"files/user/{Ann}/profile/{Ann}.jpg";

    private readonly HttpClient stranger = new(new SocketsHttpHandler { UseProxy = false });
    private BackendClient owner = null!;

    public override async Task InitializeAsync()
    {
        // The base setup must run first, as launching the owner needs the server.
        await base.InitializeAsync();
        // Gives the stranger an installation key of its own, so the 403 answers are about
        // ownership and not about a missing key.
        stranger.DefaultRequestHeaders.Add(Protocol.InstallationHeader, new string('5', 64));
        owner = Launch();
        await Upload(owner, 1);
        await owner.Database.SetAsync($"User/{Ann}/ic", 1);
        await owner.Storage.PutAsync(StoragePaths.Thumbnail(Hers), Bytes("picture"));
        await owner.Storage.PutAsync(StoragePaths.Avatar(Ann), Bytes("avatar"));
    }

    public override Task DisposeAsync()
    {
        stranger.Dispose();
        return base.DisposeAsync();
    }

    /// <summary>
    /// In general 403 marks a well-formed request for something of Ann's, 400 a malformed body,
    /// path or query, and 404 a missing target. A like changes the count by one, so -2 on a picture
    /// without likes is refused. A step to -1 is refused too when the same patch touches another
    /// field.
    /// </summary>
    [Theory]
    [InlineData(403, "PUT", Record, """{"un":"Mine"}""")]
    [InlineData(403, "DELETE", Record)]
    [InlineData(403, "PUT", Record + "/un", "\"Mine\"")]
    [InlineData(403, "DELETE", Record + "/lc")]
    [InlineData(403, "PUT", Record + "/lc", "-2")]
    [InlineData(403, "PUT", Record + "/dlc_", "\"202406599999\"")]
    [InlineData(403, "PATCH", Record, """{"lc":-1,"un":"Mine"}""")]
    [InlineData(403, "PATCH", Record, """{"lc":-1,"wlc_":"20241099999"}""")]
    [InlineData(400, "PATCH", Record, """{"lc":{"$add":1}}""")]
    [InlineData(404, "PATCH", $"db/Image/{Unused}", """{"lc":-1}""")]
    [InlineData(403, "PUT", $"db/Image/{Unused}", $$"""{"ui":"{{Ann}}","ts":1}""")]
    [InlineData(403, "PUT", $"db/Image/{Unused}", $$"""{"ui":"{{Bob}}","uits":"{{Ann}}_1","ts":1}""")]
    [InlineData(403, "PUT", $"db/User/{Ann}/ic", "0")]
    [InlineData(403, "DELETE", $"db/User/{Ann}")]
    [InlineData(403, "PUT", Thumbnail, "scribble")]
    [InlineData(403, "PUT", $"files/lumadine/{Hers}/{Hers}.txt", "scribble")]
    [InlineData(403, "DELETE", Thumbnail)]
    [InlineData(403, "PUT", Avatar, "scribble")]
    [InlineData(403, "DELETE", Avatar)]
    [InlineData(404, "GET", "files/../lumadine.db")]
    [InlineData(400, "GET", "files/..%2Flumadine.db")]
    [InlineData(400, "PUT", "files/user/..%5C..%5Cx/profile/..%5C..%5Cx.jpg", "scribble")]
    [InlineData(404, "GET", "content/..%2Fserver%2Flumadine.db")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"ts":2}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"\ud800"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"colour":"red"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"Zed"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"Zed\nZed"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"Zed\u0000"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"\u202Edez"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"Ze\u200Bd"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"Zed-Zed"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":"Zed Zed Zed Zed Zed"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":1,"un":7777}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", """{"ts":"noon"}""")]
    [InlineData(400, "PUT", $"db/Image/{Unused}", "[1]")]
    [InlineData(400, "PUT", "db/Image/short", """{"ts":1}""")]
    [InlineData(404, "GET", "db/Journal?order=ts&first=1")]
    [InlineData(400, "GET", "db/Image?order=un&first=1")]
    [InlineData(400, "GET", "db/Image?order=ts")]
    [InlineData(400, "GET", "db/Image?order=ts&last=1001")]
    [InlineData(400, "GET", "db/Image?order=ts&first=1&from=0%20OR%201")]
    [InlineData(400, "POST", "events/game", "[null]")]
    [InlineData(404, "POST", "functions/other", "{}")]
    [InlineData(404, "POST", "functions/sendLikeImageNotification",
        $$"""{"imageID":"{{Hers}}","userID":"{{Bob}}","photoURL":"","username":""}""")]
    public Task IsRefusedWithAReasonAndChangesNothing(int status, string method, string route, string? body = null) =>
        AssertRefused(status, method, route, body);

    /// <summary>
    /// Goes one byte past the limit: 4097 for a record, 4194305 for a large picture. The padding is
    /// trailing spaces, which JSON allows, so the record is wrong only in its length.
    /// </summary>
    [Theory]
    [InlineData($"db/Image/{Unused}", 4 << 10)]
    [InlineData($"files/lumadine/{Unused}/{Unused}_large.jpg", 4 << 20)]
    public Task ABodyOverItsLimitIsRefused(string route, int limit) =>
        AssertRefused(413, "PUT", route, """{"ts":1}""".PadRight(limit + 1));

    [Fact]
    public async Task AnUploadThatRunsOverItsLimitUnannouncedLeavesNoFileAndNoClaim()
    {
        // Taken by hand because AssertRefused sends text with a known length, and this request
        // must not announce one.
        string before = await Everything();
        string path = StoragePaths.LargePicture(Unused);
        using var request = new HttpRequestMessage(HttpMethod.Put, new Uri(Server.Address, "files/" + path));
        request.Content = new StreamContent(new MemoryStream(new byte[(4 << 20) + 1]));
        // Chunked encoding sends no Content-Length, so the server can notice the excess only while
        // it reads the body.
        request.Headers.TransferEncodingChunked = true;

        using var response = await stranger.SendAsync(request);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Equal(before, await Everything());
        // Looks through the whole server folder, which is wider than the files folder the snapshot
        // covers.
        Assert.Empty(Directory.GetFiles(PathOf("server"), "*.part", SearchOption.AllDirectories));
        // Bob can take the path only if the refused upload left the stranger no claim to it.
        await Launch("bob").Storage.PutAsync(path, Bytes("picture"));
    }

    [Fact]
    public async Task AnEndlessLetterIsRefusedWithTheNamesRule()
    {
        // The repeated character takes three bytes in UTF-8, so the body is 3619 bytes, below the
        // 4096 limit for records. The refusal therefore comes from the name check and not from the
        // size.
        string name = new string('\u1100', 1200) + "abc";
        string reason = await AssertRefused(400, "PUT", $"db/Image/{Unused}", $$"""{"ts":1,"un":"{{name}}"}""");
        Assert.Equal($"\"un\": {PlayerName.Rule}", reason);
    }

    [Fact]
    public Task EvenALikeNeedsAnInstallationKey()
    {
        // Removes the installation header. The snapshots are read through the owner's client and
        // are not affected.
        stranger.DefaultRequestHeaders.Clear();
        return AssertRefused(401, "PUT", Record + "/lc", "-1");
    }

    [Fact]
    public async Task TheFilesOfARemovedPictureAreStillOnlyTheOwnersToDelete()
    {
        await owner.Database.RemoveAsync(Picture(1));
        // With the record gone a like finds no picture, yet the thumbnail still counts as Ann's
        // and the stranger gets 403, not 404.
        await AssertRefused(404, "PUT", Record + "/lc", "-1");
        await AssertRefused(403, "DELETE", Thumbnail, null);

        // A fresh launch without a name acts as the same installation as the owner, so this delete
        // is accepted.
        await Launch().Storage.DeleteAsync(StoragePaths.Thumbnail(Hers));

        var missing = await Fails(owner.Storage.GetDownloadAddressAsync(StoragePaths.Thumbnail(Hers)));
        Assert.Equal(HttpStatusCode.NotFound, missing.Status);
    }

    /// <summary>
    /// Returns the reason so that a caller can check its wording. The body must parse as a Refusal,
    /// so a bare status code is not enough to pass.
    /// </summary>
    private async Task<string> AssertRefused(int status, string method, string route, string? body)
    {
        string before = await Everything();
        // Otherwise Uri would collapse the dot segments, and files/../lumadine.db would leave the
        // client as /lumadine.db, never testing the server's own path handling.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var request = new HttpRequestMessage(new(method), new Uri(Server.Address + route, asWritten));
        request.Content = body is null ? null : new StringContent(body);

        using var response = await stranger.SendAsync(request);

        Assert.Equal(status, (int)response.StatusCode);
        string reason = Protocol.Parse<Refusal>(await response.Content.ReadAsByteArrayAsync()).Reason;
        Assert.NotEmpty(reason);
        // A refusal that had already changed a record or a file would show up here.
        Assert.Equal(before, await Everything());
        return reason;
    }

    /// <summary>
    /// Joins the feed, Ann's user data and the text of the stored files into one string to compare.
    /// The files are sorted by path because directory listings promise no order, and two equal
    /// states could otherwise differ.
    /// </summary>
    private async Task<string> Everything() => string.Join('\n',
    [
        (await owner.Database.QueryAsync(DatabaseQuery.Feed(10))).RawJson,
        (await owner.Database.GetAsync($"User/{Ann}")).RawJson,
        .. Directory.GetFiles(PathOf("server/files"), "*", SearchOption.AllDirectories)
            .Order().Select(File.ReadAllText),
    ]);
}
