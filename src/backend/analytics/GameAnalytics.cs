namespace Lumadine.Backend;

/// <summary>The backend's own analytics: events with their session and screen, once collection is on.</summary>
public sealed class GameAnalytics : AnalyticsService
{
    public const string Service = "game";

    private string? session;
    private DateTimeOffset lastEvent;

    internal GameAnalytics(Connection connection, TimeProvider clock)
        : base(connection, clock, Service)
    {
    }

    public bool CollectionEnabled { get; set; }

    /// <summary>An event that comes after this long a silence starts a new session.</summary>
    public TimeSpan SessionTimeout { get; set; } = TimeSpan.MaxValue;

    public string? CurrentScreen { get; private set; }

    public void SetCurrentScreen(string screenName, string className) => CurrentScreen = $"{screenName}/{className}";

    public void LogEvent(string name)
    {
        if (!CollectionEnabled)
        {
            return;
        }

        var now = Clock.GetUtcNow();
        if (session is null || now - lastEvent >= SessionTimeout)
        {
            session = Guid.NewGuid().ToString("N");
        }
        lastEvent = now;
        Collect(name, session, CurrentScreen);
    }
}
