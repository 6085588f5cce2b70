using System.Diagnostics;
using Lumadine.Backend;
using Lumadine.Desktop;
using Lumadine.Engine;
using Lumadine.Game;
using Lumadine.Server;

switch (Options.Parse(args))
{
    case null:
        Console.Error.WriteLine(Options.Usage);
        return 2;
    case { WantsHelp: true }:
        Console.WriteLine(Options.Usage);
        return 0;
    case { IsBare: false } options when DataFolder.Make(options.DataFolder) is { } why:
        // Said before any window opens, so that none comes and goes. The box has no room for the sentence on one line.
        string[] problem =
        [
            $"{LumadineGame.Title} could not make its data folder, {options.DataFolder}:",
            $"{why}.",
            "To keep its files in another folder, start it with --data and that folder.",
        ];
        Console.Error.WriteLine(string.Join(' ', problem));
        GameWindow.ShowError(LumadineGame.Title, string.Join('\n', problem));
        return 1;
    case var options:
        try
        {
            if (options.IsBare)
            {
                BareWindow.ShowOneFrame(LumadineGame.Title, options.ReportsTiming ? StartUpTiming.WriteFirstFrame : null);
            }
            else
            {
                Play(options);
            }
            return 0;
        }
        catch (Exception failure) when (failure is PlatformException || FileWriter.IsRefusal(failure))
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
}

static void Play(Options options)
{
    // Opening the window keeps the main thread busy for a while, in which the engine starts on another thread and
    // plays the first frames; the window then shows the last of them.
    var log = LogFor(options);
    var opening = new TaskCompletionSource<GameWindow>(TaskCreationOptions.RunContinuationsAsynchronously);
    var starting = Task.Run(() => Start(options, new WindowToCome(opening.Task), log));
    using var window = Open(opening);
    if (!starting.IsCompleted)
    {
        window.StartSound();
    }
    var (backend, builtIn, steppedAt, stepped) = starting.GetAwaiter().GetResult();
    using (backend)
    {
        window.SetIcon(Resources.Texture("Ui/Icon"));
        if (options.ReportsTiming)
        {
            // The first frames' time of waiting for the window is the window's, not the home screen's.
            StartUpTiming.Follow(window, openingSince: Stopwatch.GetTimestamp() - stepped);
        }
        window.Run(steppedAt);
        App.Stop();
    }

    if (builtIn is { IsCompletedSuccessfully: true })
    {
        builtIn.Result.Dispose();
    }
}

/// <summary>
/// Null for the error stream. A Windows game has no console beside it, so its log, and whatever else would go to a
/// console that is not there, go to a file in the data folder.
/// </summary>
static TextWriter? LogFor(Options options)
{
    if (!OperatingSystem.IsWindows())
    {
        return null;
    }
    var log = new LogFile(options.DataFolder);
    Console.SetError(log);
    return log;
}

static async Task<LumadineServer> StartServerAfter(Task shown, string dataFolder)
{
    await shown.ConfigureAwait(false);
    return await LumadineServer.StartAsync(dataFolder).ConfigureAwait(false);
}

static GameWindow Open(TaskCompletionSource<GameWindow> opening)
{
    try
    {
        var window = new GameWindow(LumadineGame.Title);
        opening.SetResult(window);
        return window;
    }
    catch (Exception failure)
    {
        opening.SetException(failure);
        throw;
    }
}

/// <summary>Starts the engine and the game, and plays the first two frames without showing them.</summary>
/// <returns>
/// The backend, the built-in server unless another was asked for, when the second frame began, and how long the two
/// took to play, in the stopwatch's ticks.
/// </returns>
static (BackendClient Backend, Task<LumadineServer>? BuiltIn, long SteppedAt, long Stepped) Start(
    Options options, WindowToCome window, TextWriter? log)
{
    // The console, which sets itself up at its first write, the error stream, which the log writes to, and the
    // runtime's timer thread, which the first wait for a time starts, take some milliseconds each to set up: that is
    // done meanwhile, rather than in the home screen's frame.
    _ = Task.Run(async () =>
    {
        using (var console = Console.OpenStandardError())
        {
            console.Write([]);
        }
        _ = Console.Error;
        await Task.Delay(1).ConfigureAwait(false);
    });

    // The built-in server starts once the first frame has shown, so as not to slow it; calls wait for it meanwhile.
    var builtIn = options.Server is null ? StartServerAfter(window.Shown, Path.Combine(options.DataFolder, "server")) : null;
    var address = builtIn is null ? Task.FromResult(options.Server!) : LumadineServer.AddressOf(builtIn);
    App.Start(new AppOptions
    {
        DataFolder = options.DataFolder,
        Graphics = window,
        Device = window,
        ContentPack = Resources.BuiltPack,
        LogOutput = log,
    });
    var backend = new BackendClient(LumadineGame.BackendOptionsFor(address));
    App.Call(() => LumadineGame.Start(backend));

    // The first frame builds the home screen; in the second the backend hands over and the cover starts to open.
    // Both are played while the window is on its way, which starts the cover's half second that much sooner, and only
    // the second, which the window shows first, is drawn.
    long firstAt = Stopwatch.GetTimestamp();
    App.Step(0, draw: false);
    long secondAt = Stopwatch.GetTimestamp();
    App.StepAhead((float)Stopwatch.GetElapsedTime(firstAt, secondAt).TotalSeconds);
    App.DecodeAhead();
    return (backend, builtIn, secondAt, Stopwatch.GetTimestamp() - firstAt);
}
