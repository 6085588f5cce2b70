/*
 * Carries the requests of the other services. Call and the two background methods hand work to the
 * CallTracker, which supplies the time limit and turns outside failures into BackendException;
 * only Call is counted as in flight. GetAsync and PostInBackground end in SendAsync, which waits
 * for the server's address, resolves the route, sends through one shared HttpClient and learns the
 * time from the answer.
 */
using System.Text.Json;

namespace Lumadine.Backend;

/// <summary>HTTP to the server: its address, the installation key on writes, and refusals as exceptions.</summary>
internal sealed class Connection(BackendOptions options, Reachability network, InstallationKey key, CallTracker calls)
    : IDisposable
{
    private const int MaxAnswerBytes = 64 << 20;

    private readonly Lock gate = new();
    private HttpClient? http;

    /// <summary>The server's time, learnt from every answer.</summary>
    public ServerClock Clock { get; } = new(options.Clock);

    /// <summary>The address of a path below one of the server's services.</summary>
    public static string Route(string service, string path)
    {
        string[] segments = path.Split('/');
        // Escaping leaves dots as they are, so ".." would climb out of the service. An empty path
        // splits into one empty segment and is refused too.
        if (segments.Any(segment => segment is "" or "." or ".."))
        {
            throw new BackendException($"\"{path}\" is not a valid path.");
        }
        // Segments are escaped one by one to keep the slashes: "a b/c" becomes "a%20b/c" below the
        // service.
        return $"{service}/{string.Join('/', segments.Select(Uri.EscapeDataString))}";
    }

    /// <summary>Starts a counted call that is of no use without the network.</summary>
    public Task<T> Call<T>(Func<CancellationToken, Task<T>> work) =>
        network.SimulateOffline ? Task.FromException<T>(Offline()) : calls.Run(work);

    public Task<T> GetInBackground<T>(string route) =>
        calls.RunUncounted(async cancel => Protocol.Parse<T>(await GetAsync(route, cancel)));

    public Task PostInBackground<T>(string route, T body) =>
        calls.RunUncounted(cancel => SendAsync(HttpMethod.Post, route, Protocol.Serialize(body), cancel));

    /// <summary>Turns a route into a full address. A full web address stays as it is.</summary>
    public async Task<Uri> ResolveAsync(string route, CancellationToken cancel)
    {
        var server = await ServerAsync(cancel);
        // Combining with the server's address also accepts a full address, so the scheme is
        // checked afterwards, and "file:" or "storage:" is refused.
        if (route.Length == 0 || !Uri.TryCreate(server, route, out var address)
            || address.Scheme is not ("http" or "https"))
        {
            throw new BackendException($"\"{route}\" is not a web address.");
        }
        return address;
    }

    public Task<byte[]> GetAsync(string route, CancellationToken cancel) =>
        SendAsync(HttpMethod.Get, route, null, cancel);

    public async Task<byte[]> SendAsync(HttpMethod method, string route, byte[]? body, CancellationToken cancel)
    {
        // Checked here as well as in Call, since background calls and longer chains reach this
        // point without passing that check.
        if (network.SimulateOffline)
        {
            throw Offline();
        }

        using var request = new HttpRequestMessage(method, await ResolveAsync(route, cancel));
        request.Content = body is null ? null : new ByteArrayContent(body);
        if (method != HttpMethod.Get && method != HttpMethod.Head)
        {
            request.Headers.Add(Protocol.InstallationHeader, key.Read());
        }

        // The outer wait ends on cancellation even if a wrapped handler ignores the token.
        using var response = await ClientFor(await ServerAsync(cancel)).SendAsync(request, cancel).WaitAsync(cancel);
        // Read before the status is looked at, so refusals set the clock too.
        if (response.Headers.Date is { } answered)
        {
            Clock.Heard(answered);
        }

        byte[] answer = await response.Content.ReadAsByteArrayAsync(cancel);
        return response.IsSuccessStatusCode ? answer : throw new BackendException(ReasonOf(response, answer))
        {
            Status = response.StatusCode,
            RetryAfter = response.Headers.RetryAfter?.Delta,
        };
    }

    public void Dispose() => http?.Dispose();

    private static BackendException Offline() => new("There is no network.");

    private static string ReasonOf(HttpResponseMessage response, byte[] answer)
    {
        try
        {
            return Protocol.Parse<Refusal>(answer).Reason;
        }
        catch (JsonException)
        {
            return $"The server answered {(int)response.StatusCode} {response.ReasonPhrase}.";
        }
    }

    private async Task<Uri> ServerAsync(CancellationToken cancel)
    {
        try
        {
            // Cancelling ends only this wait; the shared address task goes on for other calls.
            var server = await options.ServerAddress.WaitAsync(cancel);
            return server.AbsolutePath.EndsWith('/') ? server : new Uri(server.AbsoluteUri + "/");
        }
        catch (Exception failure) when (options.ServerAddress.IsFaulted)
        {
            throw new BackendException($"The server did not start: {failure.Message}", failure);
        }
    }

    private HttpClient ClientFor(Uri server)
    {
        // Concurrent first calls must share one client. Its proxy setting follows the address that
        // the first call brings.
        lock (gate)
        {
            // A redirect would carry the installation key to another host.
            return http ??= new HttpClient(options.WrapHandler(
                new SocketsHttpHandler { UseProxy = !server.IsLoopback, AllowAutoRedirect = false }))
            {
                // The token from the CallTracker sets the time limit, so the client's own timeout
                // must not cut in earlier.
                Timeout = Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = MaxAnswerBytes,
            };
        }
    }
}
