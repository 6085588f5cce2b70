/*
 * Passes event names to the batching base class, but only after Initialise: an event or activation
 * logged earlier is dropped, not queued.
 */
namespace Lumadine.Backend;

/// <summary>The second analytics service: plain app events and activations, once it is initialised.</summary>
public sealed class AppEvents : AnalyticsService
{
    public const string Service = "app";
    public const string Activation = "app_activated";

    internal AppEvents(Connection connection, TimeProvider clock)
        : base(connection, clock, Service)
    {
    }

    public bool IsInitialised { get; private set; }

    public void Initialise(Action completed)
    {
        // Set before the callback runs, so events logged from inside it are already collected.
        IsInitialised = true;
        completed();
    }

    public void ActivateApp() => LogEvent(Activation);

    public void LogEvent(string name)
    {
        if (IsInitialised)
        {
            Collect(name);
        }
    }
}
