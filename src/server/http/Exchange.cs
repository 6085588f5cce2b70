using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Lumadine.Records;

namespace Lumadine.Server;

/// <summary>Reading a request and writing its answer, the same way for every endpoint.</summary>
internal static class Exchange
{
    public const string JsonType = "application/json";

    public static async Task AnswerFailures(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception failure) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            (context.Response.StatusCode, string reason) = failure switch
            {
                RefusedException refused => (refused.Status, refused.Message),
                BadHttpRequestException bad => (bad.StatusCode, bad.Message),
                _ => (StatusCodes.Status500InternalServerError, "The server could not do that."),
            };
            if (context.Response.StatusCode == StatusCodes.Status500InternalServerError)
            {
                Console.Error.WriteLine($"{context.Request.Method} {context.Request.Path} failed: {failure}");
            }
            await context.AnswerJson(new Refusal(reason));
        }
    }

    public static string? Route(this HttpContext context, string name) => context.GetRouteValue(name) as string;

    /// <summary>Who is calling: the hash of their installation key. The key itself is never kept.</summary>
    public static string Installation(this HttpContext context)
    {
        string key = context.Request.Headers[Protocol.InstallationHeader].ToString();
        return key.Length == Protocol.InstallationKeyLength
            ? Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(key)))
            : throw new RefusedException(StatusCodes.Status401Unauthorized, "A write needs an installation key.");
    }

    public static async Task<byte[]> ReadBody(this HttpContext context, int limit)
    {
        var reader = context.Request.BodyReader;
        var read = await reader.ReadAtLeastAsync(limit + 1, context.RequestAborted);
        byte[]? body = read.Buffer.Length <= limit ? System.Buffers.BuffersExtensions.ToArray(read.Buffer) : null;
        reader.AdvanceTo(read.Buffer.End);
        return body ?? throw TooLarge(limit);
    }

    /// <summary>Copies the body as it arrives, holding no more of it than the network hands over at a time.</summary>
    public static async Task CopyBody(this HttpContext context, Stream to, int limit)
    {
        if (context.Request.ContentLength > limit)
        {
            throw TooLarge(limit);
        }

        var reader = context.Request.BodyReader;
        for (long copied = 0; ;)
        {
            var read = await reader.ReadAsync(context.RequestAborted);
            copied += read.Buffer.Length;
            if (copied <= limit)
            {
                foreach (var segment in read.Buffer)
                {
                    await to.WriteAsync(segment, context.RequestAborted);
                }
            }
            reader.AdvanceTo(read.Buffer.End);
            if (copied > limit)
            {
                throw TooLarge(limit);
            }
            if (read.IsCompleted)
            {
                return;
            }
        }
    }

    public static async Task<T> ReadJson<T>(this HttpContext context, int limit)
    {
        byte[] body = await context.ReadBody(limit);
        try
        {
            RequireReadableText(body);
            return Protocol.Parse<T>(body);
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidOperationException)
        {
            throw RefusedException.Invalid($"Malformed JSON: {malformed.Message}");
        }
    }

    public static Task AnswerJson<T>(this HttpContext context, T value) =>
        context.Answer(Protocol.Serialize(value), JsonType);

    public static Task Answer(this HttpContext context, ReadOnlyMemory<byte> bytes, string contentType)
    {
        context.Response.ContentType = contentType;
        context.Response.ContentLength = bytes.Length;
        context.Response.Headers.XContentTypeOptions = "nosniff";
        return context.Response.Body.WriteAsync(bytes).AsTask();
    }

    /// <summary>
    /// Sends a file as it is read from the disk, so that many readers at once hold little memory; false when there is
    /// no such file. A file put in its place meanwhile does not spoil the answer: the reader keeps the one it opened.
    /// </summary>
    public static async Task<bool> TryAnswerFile(this HttpContext context, string path, string contentType)
    {
        FileStream file;
        try
        {
            var sharing = FileShare.Read | FileShare.Delete;
            var reading = FileOptions.Asynchronous | FileOptions.SequentialScan;
            file = new FileStream(path, FileMode.Open, FileAccess.Read, sharing, bufferSize: 0, reading);
        }
        catch (Exception missing) when (WholeFile.IsDiskFailure(missing))
        {
            return false;
        }

        await using (file)
        {
            context.Response.ContentType = contentType;
            context.Response.ContentLength = file.Length;
            context.Response.Headers.XContentTypeOptions = "nosniff";
            if (!HttpMethods.IsHead(context.Request.Method))
            {
                await file.CopyToAsync(context.Response.Body, context.RequestAborted);
            }
        }
        return true;
    }

    private static RefusedException TooLarge(int limit) =>
        new(StatusCodes.Status413PayloadTooLarge, $"The limit is {limit} bytes.");

    /// <summary>A parsed document decodes its texts only when asked, which is too late to blame the sender.</summary>
    private static void RequireReadableText(byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
            {
                reader.GetString();
            }
        }
    }
}
