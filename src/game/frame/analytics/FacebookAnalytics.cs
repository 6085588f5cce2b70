/*
 * Forwards events by name to the app events service and reports an activation on creation and on
 * each return of focus.
 */
namespace Lumadine.Game;

/// <summary>The second analytics service: app events, and an activation whenever the game comes to the front.</summary>
public sealed class FacebookAnalytics : Component
{
    public static FacebookAnalytics instance => Singleton<FacebookAnalytics>.Instance;

    private static AppEvents Events => Services.Backend.AppEvents;

    public void LogEvent(string event_name) => Events.LogEvent(event_name);

    protected override void OnCreate()
    {
        Singleton<FacebookAnalytics>.KeepFirstAcrossScenes(this);
        App.FocusChanged += OnFocusChanged;
        // Creation counts as an activation of its own, without waiting for a change of focus.
        Activate();
    }

    protected override void OnDestroy() => App.FocusChanged -= OnFocusChanged;

    private static void Activate()
    {
        if (Events.IsInitialised)
        {
            Events.ActivateApp();
        }
        else
        {
            // Activation is handed over as the callback, so that it follows initialisation.
            Events.Initialise(Events.ActivateApp);
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            Activate();
        }
    }
}
