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
    using var window = new GameWindow(LumadineGame.Title);
    App.Start(new AppOptions
    {
        DataFolder = options.DataFolder,
        Graphics = window.Graphics,
        Device = window.Device,
        ContentPack = Resources.BuiltPack,
    });
    window.SetIcon(Resources.Texture("Ui/Icon"));

    var builtIn = options.Server is null ? LumadineServer.StartAsync(Path.Combine(options.DataFolder, "server")) : null;
    var address = builtIn is null ? Task.FromResult(options.Server!) : LumadineServer.AddressOf(builtIn);
    using (var backend = new BackendClient(LumadineGame.BackendOptionsFor(address)))
    {
        App.Call(() => LumadineGame.Start(backend));
        if (options.ReportsTiming)
        {
            StartUpTiming.Follow(window);
        }
        window.Run();
        App.Stop();
    }

    if (builtIn is { IsCompletedSuccessfully: true })
    {
        builtIn.Result.Dispose();
    }
}
