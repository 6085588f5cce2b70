namespace Lumadine.Playtest;

/// <summary>Holds the game's requests while it is shut, as a slow network would, and lets them all go when opened.</summary>
public sealed class NetworkGate
{
    private TaskCompletionSource open = Opened();

    public void Shut()
    {
        if (Volatile.Read(ref open).Task.IsCompleted)
        {
            Volatile.Write(ref open, new(TaskCreationOptions.RunContinuationsAsynchronously));
        }
    }

    public void Open() => Volatile.Read(ref open).TrySetResult();

    /// <summary>Puts the gate in front of a handler.</summary>
    public HttpMessageHandler Guard(HttpMessageHandler network) => new Held(this) { InnerHandler = network };

    private static TaskCompletionSource Opened()
    {
        var opened = new TaskCompletionSource();
        opened.SetResult();
        return opened;
    }

    private sealed class Held(NetworkGate gate) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            await Volatile.Read(ref gate.open).Task.WaitAsync(cancel);
            return await base.SendAsync(request, cancel);
        }
    }
}
