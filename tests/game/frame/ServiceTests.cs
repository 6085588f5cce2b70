/*
 * Tests adverts, remote configuration and the copying and JSON helpers. Adverts work in the
 * background, so AwaitAdverts waits until they are idle, and the game must then run some frames
 * before a callback arrives. ConfigServer stands between the game and its network handler to
 * supply a known configuration.
 */
namespace Lumadine.Game.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void AdvertsAreChildDirectedBelowThirteenAndReportOnceOnTheMainThread()
    {
        using var player = new Player();
        player.ReachHome();
        // A player of 12 gets a child-directed request without a birthday; from 13 on the request
        // has a birth year instead, here 2021 less the age.
        foreach (var (age, birthYear) in new (int, int?)[] { (12, null), (13, 2008), (21, 2000) })
        {
            GlobalValue.PlayerAge = age;
            var request = AdsManager.instance.CreateAdRequest();
            Assert.Equal((birthYear is null, birthYear), (request.ChildDirected, request.Birthday?.Year));
        }

        var results = new List<(Constants.AdsStatus, int)>();
        AwaitAdverts();
        KivoroManager.instance.ShowInterstitialAds(status => results.Add((status, Environment.CurrentManagedThreadId)));
        AwaitAdverts();
        // AwaitAdverts only blocks and runs no frames; the callback arrives on this thread while
        // the game is stepped here.
        player.Wait(0.1f);

        Assert.Equal([(Constants.AdsStatus.Completed, Environment.CurrentManagedThreadId)], results);
        Assert.True(KivoroManager.instance.IsInterstitialAdReady());
    }

    [Fact]
    public void WithoutANetworkTheInterstitialIsGivenUpAfterFifteenTries()
    {
        using var player = new Player(new() { StartsOffline = true });
        player.ReachHome();
        AwaitAdverts();

        Assert.Equal(15, AdsManager.instance.num_load_inter_fail);
    }

    [Fact]
    public void RemoteValuesOutliveTheNetworkAndBadOnesGiveTheDefault()
    {
        using var player = new Player(new() { WrapHandler = inner => new ConfigServer(inner) });
        player.ReachHome();
        // Cut off before the restart, so the values read below can only come from what was kept.
        player.IsOffline = true;
        player.Restart();
        player.ReachHome();

        var config = Kivoro_FirebaseRemoteConfig.instance;
        Assert.Equal(1.5f, config.GetFloatConfig("speed", 0));
        // The stored text "1.5" is not a whole number, so the caller's default of 7 is returned.
        Assert.Equal(7, config.GetIntConfig("speed", 7));
        Assert.Equal("packaged", config.GetStringConfig("absent", "packaged"));
    }

    [Fact]
    public void ACloneIsDeepAndOnlyForSerialisableTypes()
    {
        List<int[]> original = [[1, 2]];
        var copy = ObjectCopier.Clone(original)!;

        Assert.Equal(original, copy);
        Assert.NotSame(original[0], copy[0]);
        // Throws accepts only the exact type, so an ArgumentNullException would fail: the type has
        // to be refused before the null matters.
        Assert.Throws<ArgumentException>("source", () => ObjectCopier.Clone<ItemLogger>(null));
        Assert.Equal("""{"items":[1,2]}""", JsonHelper.ToJson(JsonHelper.FromJson<int>("[1, 2]")));
    }

    /// <summary>
    /// Fails after 30 seconds instead of hanging if the adverts never settle.
    /// </summary>
    private static void AwaitAdverts() =>
        Assert.True(SpinWait.SpinUntil(() => Services.Backend.Adverts.IsIdle, TimeSpan.FromSeconds(30)));

    private sealed class ConfigServer(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        /// <summary>
        /// Answers only paths that end in Protocol.Config and passes other requests to the inner
        /// handler, so the rest of the game works as usual.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            request.RequestUri!.AbsolutePath.EndsWith(Protocol.Config)
                ? Task.FromResult(new HttpResponseMessage { Content = new StringContent("""{"speed":"1.5"}""") })
                : base.SendAsync(request, cancel);
    }
}
