namespace Lumadine.Game;

/// <summary>Starts the game in a running engine.</summary>
public static class LumadineGame
{
    public const string Title = "Lumadine";

    /// <summary>A backend client that finds the items which ship with the game among its resources.</summary>
    public static BackendOptions BackendOptionsFor(Task<Uri> server) => new()
    {
        DataFolder = App.DataFolder,
        Clock = App.Clock,
        ServerAddress = server,
        FindPackagedContent = key => Resources.FindBytes($"Items/{key}"),
    };

    /// <summary>The home screen is loaded and its cover has opened, so that its buttons can be pressed.</summary>
    public static bool IsHomeReady =>
        Stage.ActiveScene.Name == nameof(SceneList.HomeScene)
        && !Stage.IsLoading
        && Singleton<LoadingLayer>.OrNull is not { Object.IsActiveInScene: true };

    public static void Start(BackendClient backend)
    {
        Services.Backend = backend;

        // The first stored record sets up the JSON writer, some milliseconds that the first scene need not wait for.
        _ = Task.Run(FieldJson.Warm);
        SceneRegistry.RegisterAll();
        Stage.Load("HomeScene");
    }
}
