/*
 * Serves server settings by key and falls back to the caller's default. RemoteConfigFirebaseInit
 * opens the getters; until then each one returns its default. FetchData starts a fetch in the
 * background, and FetchComplete activates the result and raises ReloadConfigSuccess.
 */
using System.Globalization;

namespace Lumadine.Game;

/// <summary>Settings from the server, each read with a default for when the server has none.</summary>
public sealed class Kivoro_FirebaseRemoteConfig : Component
{
    private readonly BackendClient backend = Services.Backend;

    /// <summary>Raised on a worker thread.</summary>
    public event Action? ReloadConfigSuccess;

    public static Kivoro_FirebaseRemoteConfig instance => Singleton<Kivoro_FirebaseRemoteConfig>.Instance;

    public bool InitSuccess { get; private set; }

    private RemoteConfig Config => backend.RemoteConfig;

    public void RemoteConfigFirebaseInit() => InitSuccess = true;

    public void FetchData()
    {
        Log.Info("Fetching data...");
        // The continuation has no condition on the outcome, so FetchComplete also runs after a
        // failed or cancelled fetch.
        backend.Track(() =>
            Config.FetchAsync(RemoteConfig.DefaultCacheLifetime).ContinueWith(FetchComplete, TaskScheduler.Default));
    }

    public string GetStringConfig(string key, string defaultValue) => Find(key) ?? defaultValue;

    /// <summary>
    /// Null stands for "no value", both before initialisation and when GetBoolean yields none, so a
    /// stored false is still returned as false.
    /// </summary>
    public bool GetBoolConfig(string key, bool defaultValue) =>
        (InitSuccess ? Config.GetBoolean(key) : null) ?? defaultValue;

    /// <summary>
    /// A missing key and text that is no integer both give the default: "12" gives 12, "1.5" gives
    /// defaultValue.
    /// </summary>
    public int GetIntConfig(string key, int defaultValue) =>
        int.TryParse(Find(key), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    /// <summary>
    /// The invariant culture makes "1.5" read as 1.5 whatever the device's decimal sign.
    /// </summary>
    public float GetFloatConfig(string key, float defaultValue) =>
        float.TryParse(Find(key), CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    protected override void OnCreate() => Singleton<Kivoro_FirebaseRemoteConfig>.KeepFirstAcrossScenes(this);

    private string? Find(string key) => InitSuccess ? Config.Values.GetValueOrDefault(key) : null;

    private void FetchComplete(Task fetchTask)
    {
        Log.Info(fetchTask switch
        {
            { IsCanceled: true } => "Fetch canceled.",
            { Exception: not null } => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        // The config's own status decides here, not the task's outcome. Activation comes before
        // the event, so that listeners are called only once the fetched values are in force.
        if (Config.LastFetchStatus == FetchStatus.Success)
        {
            Config.ActivateFetched();
            ReloadConfigSuccess?.Invoke();
        }
        Log.Info(Config.LastFetchStatus switch
        {
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {Config.FetchTime}).",
            FetchStatus.Throttled => $"Fetch throttled until {Config.ThrottledUntil}",
            _ => "Fetch failed for unknown reason",
        });
    }
}
