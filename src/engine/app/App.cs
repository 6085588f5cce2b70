using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>The engine's one run: its services, and the order of a frame.</summary>
public static class App
{
    private static readonly FrameDrawer drawer = new();
    private static AppOptions? options;
    private static MainThread mainThread = new();
    private static int backgroundJobs;

    /// <summary>The window lost (false) or regained (true) the player's attention.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>
    /// The run is over and every object destroyed. Static state that would leak into a later run of the same process
    /// resets itself here.
    /// </summary>
    public static event Action? Stopped;

    public static string DataFolder => Options.DataFolder;

    public static TimeProvider Clock => Options.Clock;

    public static IDevice Device => Options.Device;

    public static FileWriter Files { get; private set; } = null!;

    public static SettingsStore Settings { get; private set; } = null!;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Files are being written, or background work is under way.</summary>
    public static bool IsBusy => !Files.IsIdle || Volatile.Read(ref backgroundJobs) > 0;

    internal static IGraphics Graphics => Options.Graphics;

    private static AppOptions Options => options ?? throw new InvalidOperationException("The engine is not running.");

    public static void Start(AppOptions runOptions)
    {
        if (options is not null)
        {
            throw new InvalidOperationException("The engine is running already.");
        }
        NativeHeap.EnsureSettled();
        Directory.CreateDirectory(runOptions.DataFolder);
        options = runOptions;
        mainThread = new MainThread();
        Log.Open(runOptions.LogOutput);
        Chance.Seed(runOptions.Seed);
        Resources.Open(runOptions.ContentPack);
        Files = new FileWriter();
        Settings = new SettingsStore(Path.Combine(DataFolder, "settings.json"), Files);
        // A write cut short when the game was killed leaves its partial file behind.
        Files.Run(() => WholeFile.RemoveLeftovers(DataFolder));

        // The typeface loads while the first scene is built, rather than in its first drawing.
        _ = Task.Run(Typesetter.Warm);
    }

    /// <summary>Plays one frame, and leaves its triangles ready for <see cref="Present"/>.</summary>
    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="draw">False skips the triangles, for a frame that nobody will look at.</param>
    public static void Step(float seconds, bool draw = true) => Step(seconds, draw, hasShownLast: true);

    /// <summary>
    /// Plays one more frame before the last has been shown, as while the window opens: this one is shown in its place,
    /// and the pictures decoded ahead for that one are kept for it.
    /// </summary>
    public static void StepAhead(float seconds) => Step(seconds, draw: true, hasShownLast: false);

    private static void Step(float seconds, bool draw, bool hasShownLast)
    {
        using var scope = mainThread.Enter();
        Time.Advance(seconds);
        if (hasShownLast)
        {
            PicturesAhead.DropUndrawn();
        }
        Pointer.TakeInput();
        Keyboard.TakeInput();
        Stage.FinishLoads();
        Lifecycle.RunStarts();
        mainThread.ResumeTasks();
        while (Time.TakePhysicsStep())
        {
            Lifecycle.Run(Phase.PhysicsUpdate);
            Physics.Step();
        }
        PointerRouter.Route();
        Lifecycle.Run(Phase.Update);
        Routine.StepAll(endOfFrame: false);
        Tween.StepAll();
        Lifecycle.RunStarts();
        Lifecycle.Run(Phase.AfterUpdate);
        Lifecycle.DestroyDoomed();
        if (draw)
        {
            Draw();
        }
        Routine.StepAll(endOfFrame: true);
    }

    /// <summary>The triangles of the screen as it is now.</summary>
    public static DrawList Draw() => drawer.Draw(Camera.Main, Screen.Width, Screen.Height);

    /// <summary>
    /// Decodes side by side the pictures of the frame drawn last, or waits for them, so that showing it only uploads
    /// them: for a first frame that is drawn before the window is there to show it. What the frame hides, such as a
    /// scene under a closed cover, is decoded too but not waited for.
    /// </summary>
    public static void DecodeAhead()
    {
        var triangles = drawer.Triangles;
        var batches = triangles.Batches;
        var hidden = new Occlusion().FindHidden(triangles);
        var decoding = new List<Task>();
        for (int at = 0; at < batches.Length; at++)
        {
            var pixels = batches[at].Texture.DecodeAhead(batches[at].Halvings);
            if (!hidden[at])
            {
                decoding.Add(pixels);
            }
        }
        Task.WaitAll(decoding);
    }

    /// <summary>Shows the frame drawn last.</summary>
    public static void Present() => Graphics.Present(drawer.Triangles);

    /// <summary>The screen as it is now.</summary>
    public static Bitmap Screenshot() => Graphics.Capture(Draw());

    /// <summary>Runs slow work off the main thread. A routine waits for the task, or a method awaits it.</summary>
    public static Task<T> RunInBackground<T>(Func<T> work)
    {
        Interlocked.Increment(ref backgroundJobs);
        var task = Task.Run(work);
        task.ContinueWith(_ => Interlocked.Decrement(ref backgroundJobs), TaskScheduler.Default);
        return task;
    }

    /// <summary>Calls into the game from outside a frame, so that what it awaits still resumes on the main thread.</summary>
    public static void Call(Action action)
    {
        using var scope = mainThread.Enter();
        action();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Settings.Save();
        }
        Call(() => Log.Guard(() => FocusChanged?.Invoke(hasFocus)));
    }

    /// <summary>Destroys everything, saves the settings and waits for every file.</summary>
    public static void Stop()
    {
        Call(Stage.Clear);
        Settings.Save();
        Files.Dispose();
        Lifecycle.Reset();
        Routine.Reset();
        PicturesAhead.DropUndrawn();
        Tween.Reset();
        Physics.Reset();
        Mixer.Reset();
        Pointer.Reset();
        PointerRouter.Reset();
        Keyboard.Reset();
        Time.Reset();
        Resources.Close();
        FocusChanged = null;
        Stopped?.Invoke();
        options = null;
    }
}
