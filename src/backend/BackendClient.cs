namespace Lumadine.Backend;

/// <summary>
/// The game's one way to the network. Calls return at once and work on other threads; a task that fails does so
/// with a <see cref="BackendException"/>.
/// </summary>
public sealed class BackendClient : IDisposable
{
    private static readonly TimeSpan PartingTime = TimeSpan.FromSeconds(2);

    private readonly CallTracker calls;
    private readonly Connection connection;

    public BackendClient(BackendOptions options)
    {
        string folder = Path.Combine(options.DataFolder, "backend");
        var key = new InstallationKey(Path.Combine(folder, "installation.key"));
        calls = new CallTracker(options.Clock, options.TimeLimit);
        Network = new Reachability(options.ServerAddress);
        connection = new Connection(options, Network, key, calls);

        Dependencies = new DependencyCheck(key, calls);
        Database = new Database(connection);
        Storage = new FileStorage(connection, options.StorageAddress);
        Functions = new ServerFunctions(connection);
        RemoteConfig = new RemoteConfig(connection, calls, options.Clock, Path.Combine(folder, "remote-config.json"));
        Analytics = new GameAnalytics(connection, options.Clock);
        AppEvents = new AppEvents(connection, options.Clock);
        Adverts = new AdNetwork(Network);
        Content = new ContentSystem(connection, calls, options, Path.Combine(folder, "content"));
        ImageCache = new ImageCache(Storage, calls, options, Path.Combine(folder, "images"));
        Promotion = new PromotionDownload(connection);
    }

    public Reachability Network { get; }

    /// <summary>The server's time, which the boards go by. It is the device's until an answer says otherwise.</summary>
    public ServerClock ServerClock => connection.Clock;

    public DependencyCheck Dependencies { get; }

    public Database Database { get; }

    public FileStorage Storage { get; }

    public ServerFunctions Functions { get; }

    public RemoteConfig RemoteConfig { get; }

    public GameAnalytics Analytics { get; }

    public AppEvents AppEvents { get; }

    public AdNetwork Adverts { get; }

    public ContentSystem Content { get; }

    public ImageCache ImageCache { get; }

    public PromotionDownload Promotion { get; }

    /// <summary>The calls whose task has not completed yet. Analytics batches and adverts do not count.</summary>
    public int CallsInFlight => calls.InFlight;

    /// <summary>Runs a chain of calls on a worker thread, counted as in flight from end to end.</summary>
    public Task Track(Func<Task> chain) => calls.Run(_ => chain());

    /// <summary>Gives the last events and unawaited writes a moment to arrive, then ends every call.</summary>
    public void Dispose()
    {
        var parting = Task.WhenAll(Analytics.FlushAsync(), AppEvents.FlushAsync());
        SpinWait.SpinUntil(() => parting.IsCompleted && CallsInFlight == 0, PartingTime);
        calls.CancelAll();
        connection.Dispose();
    }
}
