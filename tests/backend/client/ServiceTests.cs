/*
 * Tests the client's smaller services against a real server: remote configuration, event logs,
 * notifications, the installation check, failure handling and adverts. Trouble is made by moving
 * the shared clock, by switching a client's network off, by damaging its files or by answering in
 * the server's place. What the server recorded is then read from the Server object directly, and
 * what a client saved is seen through a new launch over the same folder.
 */
namespace Lumadine.Backend.Tests;

public sealed class ServiceTests : ServedTests
{
    [Fact]
    public async Task ConfigurationIsKeptForSixHoursAndThroughAFailedFetch()
    {
        Configure("""{"lives":3}""");
        Assert.Equal("3", await LivesAfterFetching());

        Configure("""{"lives":"5"}""");
        // The checks fall at 5.9 and 6.1 hours after the first fetch, one on each side of the
        // six-hour lifetime. The new value is already on the server at the first of them.
        Clock.Now += TimeSpan.FromHours(5.9);
        Assert.Equal("3", await LivesAfterFetching());
        Clock.Now += TimeSpan.FromHours(0.2);
        Assert.Equal("5", await LivesAfterFetching());

        // A day later the saved values have expired, so the client has to try the network. The
        // fetch fails, but the old values stay readable.
        Clock.Now += TimeSpan.FromDays(1);
        var offline = Launch();
        offline.Network.SimulateOffline = true;
        await Fails(offline.RemoteConfig.FetchAsync(RemoteConfig.DefaultCacheLifetime));
        Assert.Equal(FetchStatus.Failure, offline.RemoteConfig.LastFetchStatus);
        Assert.Equal("5", offline.RemoteConfig.Values["lives"]);

        // A saved file that breaks off in the middle must count as absent, so the next launch
        // fetches again.
        File.WriteAllText(PathOf("ann/backend/remote-config.json"), """{"time":""");
        Assert.Equal("5", await LivesAfterFetching());

        void Configure(string json) => File.WriteAllText(PathOf("server/remote-config.json"), json);

        async Task<string> LivesAfterFetching()
        {
            // Each call is a new launch, so the lifetime must be kept on disk. Fetched values show
            // only after ActivateFetched.
            var config = Launch().RemoteConfig;
            await config.FetchAsync(RemoteConfig.DefaultCacheLifetime);
            config.ActivateFetched();
            return config.Values["lives"];
        }
    }

    [Fact]
    public async Task EventsWaitForTheNetworkAndTheServerKeepsTheNewest()
    {
        var client = Launch();
        // There are 450 events for a journal of 300, so Tool_150 to Tool_449 should remain.
        string[] names = [.. Enumerable.Range(0, JournalLength + 150).Select(number => $"Tool_{number}")];
        // This event comes before Initialise and must be dropped: the last assertion finds the
        // activation alone.
        client.AppEvents.LogEvent("too early");
        client.AppEvents.Initialise(client.AppEvents.ActivateApp);
        client.Analytics.CollectionEnabled = true;
        client.Network.SimulateOffline = true;
        Array.ForEach(names, client.Analytics.LogEvent);
        // Flushing without a network must neither throw nor lose the events that wait.
        await client.Analytics.FlushAsync();

        client.Network.SimulateOffline = false;
        await Task.WhenAll(client.Analytics.FlushAsync(), client.AppEvents.FlushAsync());

        Assert.Equal(names[^JournalLength..], Server.EventsOf(GameAnalytics.Service).Select(logged => logged.Name));
        Assert.Equal(AppEvents.Activation, Assert.Single(Server.EventsOf(AppEvents.Service)).Name);
    }

    [Fact]
    public async Task ALikeNotificationIsRecordedForTheOwner()
    {
        // The picture must exist first, with Ann as its owner. Bob sends the like, yet it is filed
        // under Ann and not under the sender.
        await Upload(Launch(), 1);
        var like = new LikeNotification(Id(1), Ann, PhotoURL: "", "Bobby");

        await Launch("bob").Functions.CallAsync(LikeNotification.Function, like);

        Assert.Equal([like], Server.NotificationsFor(Ann));
        Assert.Empty(Server.NotificationsFor(Bob));
    }

    [Fact]
    public async Task ADamagedInstallationKeyFailsTheCheckUntilItIsRepaired()
    {
        Assert.Equal(DependencyStatus.Available, await Launch().Dependencies.CheckAsync());
        // The write needs the folder to exist, which the first launch has seen to.
        File.WriteAllText(PathOf("ann/backend/installation.key"), "half");

        var dependencies = Launch().Dependencies;
        Assert.Equal(DependencyStatus.Unavailable, await dependencies.CheckAsync());
        // The same object is asked again, so a repair must take effect without a new launch.
        await dependencies.RepairAsync();
        Assert.Equal(DependencyStatus.Available, await dependencies.CheckAsync());
    }

    [Fact]
    public async Task ASilentOrBrokenServerEndsEveryCallInABackendFailure()
    {
        // This task never completes, so only the client's own time limit of 50 milliseconds can
        // end the call.
        var silence = new TaskCompletionSource<HttpResponseMessage>().Task;
        // The three troubles are no answer, an answer of status 200 that is not JSON, and an
        // address that cannot be had. Each must reach the caller as a BackendException, the exact
        // type that Fails demands.
        Func<BackendOptions, BackendOptions>[] troubles =
        [
            options => Intercept.With(_ => silence)(options) with { TimeLimit = TimeSpan.FromMilliseconds(50) },
            Intercept.With(_ => Task.FromResult(new HttpResponseMessage { Content = new StringContent("<html>") })),
            options => options with { ServerAddress = Task.FromException<Uri>(new IOException("The disk is full.")) },
        ];

        foreach (var client in troubles.Select(trouble => Launch(change: trouble)))
        {
            await Fails(Upload(client, 1));
            await Fails(client.Database.QueryAsync(DatabaseQuery.Feed(10)));
            await Fails(client.Content.LoadAsync("hat1"));
            // A lifetime of zero leaves no saved configuration fresh enough to avoid the network.
            await Fails(client.RemoteConfig.FetchAsync(TimeSpan.Zero));
        }
    }

    [Fact]
    public void AnAdvertReportsInOrderFromAnotherThread()
    {
        var client = Launch();
        var advert = client.Adverts.Rewarded;
        var caller = Thread.CurrentThread;
        List<string> heard = [];
        advert.FailedToLoad += _ => Hear("failed");
        advert.Loaded += () => Hear("loaded");
        advert.Rewarded += (_, _) => Hear("rewarded");
        advert.Closed += () => Hear("closed");
        client.Adverts.Initialise("app");

        // Offline, the load reports a failure and Show adds nothing. Online, the load and the
        // showing report the other three.
        foreach (bool offline in new[] { true, false })
        {
            client.Network.SimulateOffline = offline;
            advert.Load("unit", new());
            // The caller's thread is kept busy here, so the events have to arrive through another
            // one.
            SpinWait.SpinUntil(() => client.Adverts.IsIdle);
            advert.Show();
            SpinWait.SpinUntil(() => client.Adverts.IsIdle);
        }

        Assert.Equal(["failed", "loaded", "rewarded", "closed"], heard);
        // An advert that was shown is used up and must be loaded again.
        Assert.False(advert.IsLoaded);

        void Hear(string report) => heard.Add(Thread.CurrentThread == caller ? "on the caller's thread" : report);
    }
}
