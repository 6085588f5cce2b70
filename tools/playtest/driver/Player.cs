using System.Diagnostics;

namespace Lumadine.Playtest;

/// <summary>
/// Plays the real game with no window, a sixtieth of a second a frame. Files and the network take no game time: each
/// frame waits for them. There is one engine in a process, so there is one player at a time.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly PlayerOptions options;
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("lumadine-");
    private readonly Task<LumadineServer>? builtIn;
    private Exception? fault;

    public Player(PlayerOptions? options = null)
    {
        this.options = options ??= new PlayerOptions();
        DataFolder = options.DataFolder ?? Path.Combine(scratch.FullName, "data");
        Device = new TestDevice(Path.Combine(scratch.FullName, "Pictures"));
        if (options.Server is null)
        {
            builtIn = LumadineServer.StartAsync(Path.Combine(DataFolder, "server"), new() { Clock = Clock });
        }

        Log.Faulted += OnFault;
        Mixer.Started += OnSound;
        Launch(options.StartsOffline);
    }

    /// <summary>A frame is about to be played: the files and calls of the last one have finished.</summary>
    public event Action? Stepping;

    /// <summary>A frame was played, in so much time of its own.</summary>
    public event Action<TimeSpan>? Stepped;

    public string DataFolder { get; }

    public TestDevice Device { get; }

    public ManualClock Clock => options.Clock;

    public LumadineServer Server => builtIn?.Result ?? throw new InvalidOperationException("The server is elsewhere.");

    /// <summary>The paths of the clips that were played, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The name of the scene that was loaded last.</summary>
    public string Scene => Stage.Scenes[^1].Name;

    public bool IsOffline
    {
        get => Services.Backend.Network.SimulateOffline;
        set => Services.Backend.Network.SimulateOffline = value;
    }

    /// <summary>False lets game time pass while the server is silent.</summary>
    public bool WaitsForNetwork { get; set; } = true;

    /// <summary>Whether every frame builds its triangles, as in a window.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The bytes that the last frame allocated on this thread.</summary>
    public long FrameAllocations { get; private set; }

    /// <summary>All the time spent between frames waiting only for the server, which the game itself never waits for.</summary>
    public TimeSpan ServerWaits { get; private set; }

    public void Step()
    {
        Settle();
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Stepping?.Invoke();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        App.Step(FrameSeconds, DrawsEveryFrame);
        var work = Stopwatch.GetElapsedTime(start);
        FrameAllocations = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Stepped?.Invoke(work);
        ThrowIfFaulted();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Plays until something holds, and fails if that takes longer than so many seconds of game time.</summary>
    public void Until(
        Func<bool> holds,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (float waited = 0; !holds(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new PlaytestException($"Waited in vain for {what} in {Scene}, which offers: {string.Join(", ", Pressable())}");
            }

            Step();
        }
    }

    public void Until(string scene) => Until(() => Scene == scene && !Stage.IsLoading, what: scene);

    /// <summary>Saves the screen as a PNG.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, App.Screenshot().ToPng());
        ThrowIfFaulted();
    }

    /// <summary>Quits, and starts again on the same files.</summary>
    public void Restart(Action? meanwhile = null)
    {
        bool wasOffline = IsOffline;
        Quit();
        meanwhile?.Invoke();
        Launch(wasOffline);
    }

    public void Dispose()
    {
        Quit();
        Log.Faulted -= OnFault;
        Mixer.Started -= OnSound;
        if (builtIn is not null)
        {
            // A server still starting would go on to write into the folder as it is deleted. One that could not start,
            // on a folder it may not write, has been reported by the game already.
            Task.WhenAny(builtIn).Wait();
            if (builtIn.IsCompletedSuccessfully)
            {
                builtIn.Result.Dispose();
            }
        }
        scratch.Delete(recursive: true);
        ThrowIfFaulted();
    }

    private static void Quit()
    {
        App.Stop();
        Services.Backend.Dispose();
    }

    private void Launch(bool offline)
    {
        App.Start(new AppOptions
        {
            DataFolder = DataFolder,
            Graphics = OffscreenGraphics.Shared,
            Device = Device,
            ContentPack = Resources.BuiltPack,
            Clock = Clock,
            Seed = options.Seed,
            LogOutput = options.LogOutput,
        });
        options.Prepare?.Invoke();
        var address = builtIn is null ? Task.FromResult(options.Server!) : LumadineServer.AddressOf(builtIn);
        var backend = new BackendClient(LumadineGame.BackendOptionsFor(address) with { WrapHandler = options.WrapHandler });
        backend.Network.SimulateOffline = offline;
        App.Call(() => LumadineGame.Start(backend));
    }

    private void Settle()
    {
        bool IsSettled() => !App.IsBusy && (!WaitsForNetwork || Services.Backend.CallsInFlight == 0);

        long start = Stopwatch.GetTimestamp();
        for (long look = start; !IsSettled(); Thread.Sleep(1))
        {
            long now = Stopwatch.GetTimestamp();
            if (!App.IsBusy)
            {
                ServerWaits += Stopwatch.GetElapsedTime(look, now);
            }

            look = now;
            if (Stopwatch.GetElapsedTime(start) > patience)
            {
                throw new PlaytestException("A file or a call to the server never finished.");
            }
        }
    }

    private void OnFault(Exception thrown) => fault ??= thrown;

    private void OnSound(AudioClip clip) => Sounds.Add(clip.Name);

    private void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } thrown)
        {
            throw new PlaytestException($"The game threw in {Scene}.", thrown);
        }
    }
}
