namespace Lumadine.Backend.Tests;

/// <summary>Answers the requests that a test chooses in place of the server; null lets one through.</summary>
public sealed class Intercept(HttpMessageHandler inner, Func<string, Task<HttpResponseMessage>?> answer)
    : DelegatingHandler(inner)
{
    public static Func<BackendOptions, BackendOptions> With(Func<string, Task<HttpResponseMessage>?> answer) =>
        options => options with { WrapHandler = inner => new Intercept(inner, answer) };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        answer(request.RequestUri!.AbsolutePath) ?? base.SendAsync(request, cancel);
}
