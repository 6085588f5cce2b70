/*
 * Passes events and screen names to the backend's analytics once the game services report that
 * they are ready. Calls made earlier are dropped, not queued, so a caller that needs its event
 * recorded must check IsInitCompleted first.
 */
namespace Lumadine.Game;

/// <summary>The backend's analytics, which drops every event until start-up has ended.</summary>
public sealed class AnalyticsManager : Component
{
    private static readonly TimeSpan sessionTimeout = TimeSpan.FromMinutes(30);

    private bool firebaseInitialized;

    public static AnalyticsManager instance => Singleton<AnalyticsManager>.Instance;

    private static GameAnalytics Analytics => Services.Backend.Analytics;

    public bool IsInitCompleted() => firebaseInitialized;

    public void AnalyticsLogEvent(string name)
    {
        if (firebaseInitialized)
        {
            Analytics.LogEvent(name);
        }
    }

    public void AnalyticsLogCurrentScreen(string screenName, string className)
    {
        if (firebaseInitialized)
        {
            Analytics.SetCurrentScreen(screenName, className);
        }
    }

    protected override void OnCreate() => Singleton<AnalyticsManager>.KeepFirstAcrossScenes(this);

    protected override void Start() => Kivoro_GameServices.instance.OnInitSuccessful += InitializeFirebase;

    /// <summary>
    /// The flag is set last, so no event gets through before collection is on and the 30-minute
    /// session timeout is in place.
    /// </summary>
    private void InitializeFirebase()
    {
        Analytics.CollectionEnabled = true;
        Analytics.SessionTimeout = sessionTimeout;
        firebaseInitialized = true;
    }
}
