/*
 * Runs start-up as a routine: it checks the backend's dependencies, attempts one repair if needed,
 * and sets up the database and remote config when they are available. The routine waits for that
 * work, then tells the home screen and raises OnInitSuccessful. When the dependencies stay
 * unavailable, OnInitFailed is raised first and OnInitSuccessful still follows.
 */
namespace Lumadine.Game;

/// <summary>Brings up the backend once a launch, then hands over to the home screen and whoever else waits.</summary>
public sealed class Kivoro_GameServices : Component
{
    /// <summary>Raised on the main thread at the end of start-up, whether or not the backend can be used.</summary>
    public event Action? OnInitSuccessful;

    /// <summary>Raised on a worker thread.</summary>
    public event Action? OnInitFailed;

    public static Kivoro_GameServices instance => Singleton<Kivoro_GameServices>.Instance;

    public DependencyStatus dependencyStatus { get; private set; }

    public bool firebaseInitialized { get; private set; }

    protected override void OnCreate() => Singleton<Kivoro_GameServices>.KeepFirstAcrossScenes(this);

    protected override void Start() => StartRoutine(InitFirebaseCoroutine());

    private static async Task<DependencyStatus> CheckAndRepair(DependencyCheck dependencies)
    {
        if (await dependencies.CheckAsync() == DependencyStatus.Available)
        {
            return DependencyStatus.Available;
        }
        // A repair that fails does not throw here; the second check alone decides the result.
        await dependencies.RepairAsync().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return await dependencies.CheckAsync();
    }

    private IEnumerator<Wait> InitFirebaseCoroutine()
    {
        // Both are fetched before the tracked work begins, so the work receives them instead of
        // looking them up on its own thread.
        var (backend, config) = (Services.Backend, Kivoro_FirebaseRemoteConfig.instance);
        yield return Wait.For(backend.Track(async () =>
        {
            dependencyStatus = await CheckAndRepair(backend.Dependencies);
            if (dependencyStatus == DependencyStatus.Available)
            {
                InitializeFirebase(backend.Database, config);
            }
            else
            {
                Log.Error($"The backend's dependencies are {dependencyStatus}.");
                OnInitFailed?.Invoke();
            }
        }));
        // Reached for either dependency status. The home screen may be absent, and when present it
        // is told before the event's listeners.
        Singleton<HomeScripts>.OrNull?.OnFinishInitFirebase();
        OnInitSuccessful?.Invoke();
    }

    private void InitializeFirebase(Database database, Kivoro_FirebaseRemoteConfig config)
    {
        firebaseInitialized = true;
        database.PersistenceEnabled = false;
        database.KeepSynced("Image", false);
        database.KeepSynced("User", false);
        // Opens the config's getters before the fetch starts; otherwise a listener of
        // ReloadConfigSuccess could still read defaults. The fetch is not awaited, so start-up can
        // end before its values arrive.
        config.RemoteConfigFirebaseInit();
        config.FetchData();
        Log.Error("The backend is initialised.");
    }
}
