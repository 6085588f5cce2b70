using System.Diagnostics;
using System.Security.Cryptography;

namespace Lumadine.Playtest;

/// <summary>
/// A crowd of players sharing big pictures at the same moment, then reading them over and over, against a server in a
/// process of its own, so that its peak resident memory is its own alone.
/// </summary>
internal sealed class Crowd : IAsyncDisposable
{
    public const int Players = 200;
    public const int PictureBytes = 4 << 20;
    public const int ReadingRounds = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumadine-crowd-");
    private readonly byte[] picture = RandomNumberGenerator.GetBytes(PictureBytes);
    private readonly List<string> stored = [];
    private Process? server;

    /// <summary>How many pictures the server stored, how many it refused, and its peak resident memory in bytes.</summary>
    public async Task<(int Stored, int Refused, long PeakResident)> ShareAsync()
    {
        var address = await StartServerAsync();
        var players = Enumerable.Range(0, Players).Select(player => new BackendClient(new()
        {
            DataFolder = Path.Combine(folder.FullName, $"player{player}"),
            ServerAddress = Task.FromResult(address),
        })).ToList();
        try
        {
            var go = new TaskCompletionSource();
            var shares = players.Select(async player =>
            {
                string path = StoragePaths.LargePicture(Sharer.NewId());
                await go.Task;
                await player.Storage.PutAsync(path, picture);
                return path;
            }).ToList();
            go.SetResult();
            await Task.WhenAll(shares).ContinueWith(_ => { }).WaitAsync(Patience);

            stored.AddRange(shares.Where(share => share.IsCompletedSuccessfully).Select(share => share.Result));
            return (stored.Count,
                shares.Count(share => share.Exception?.InnerException is BackendException { Status: not null }),
                PeakResident());
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    /// <summary>
    /// Every player reads one stored picture after another, all players at once, from a server started afresh on them:
    /// how many came whole, how many did not, and the server's peak resident memory in bytes.
    /// </summary>
    public async Task<(int Whole, int Broken, long PeakResident)> ReadAsync()
    {
        var served = await StartServerAsync();
        byte[] expected = SHA256.HashData(picture);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var readers = Enumerable.Range(0, Players).Select(async reader =>
        {
            int came = 0;
            for (int round = 0; round < ReadingRounds; round++)
            {
                var address = new Uri(served, $"{Protocol.Files}/{stored[(reader + round) % stored.Count]}");
                try
                {
                    using var answer = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
                    await using var body = await answer.Content.ReadAsStreamAsync();
                    bool isWhole = (await SHA256.HashDataAsync(body)).SequenceEqual(expected);
                    came += answer.IsSuccessStatusCode && isWhole ? 1 : 0;
                }
                catch (Exception failure) when (failure is HttpRequestException or IOException)
                {
                    // Counted as a download that did not come whole.
                }
            }
            return came;
        }).ToList();
        await Task.WhenAll(readers).ContinueWith(_ => { }).WaitAsync(Patience);

        int whole = readers.Sum(reader => reader.IsCompletedSuccessfully ? reader.Result : 0);
        return (whole, Players * ReadingRounds - whole, PeakResident());
    }

    public async ValueTask DisposeAsync()
    {
        await StopServerAsync();
        folder.Delete(recursive: true);
    }

    private async Task<Uri> StartServerAsync()
    {
        await StopServerAsync();
        server = Process.Start(new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(LumadineServer).Assembly.Location, "--data", folder.FullName, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
        })!;
        string listening = await server.StandardOutput.ReadLineAsync().WaitAsync(Patience)
            ?? throw new InvalidOperationException("The server did not start.");
        return new Uri(listening.Split(' ')[^1]);
    }

    private long PeakResident()
    {
        server!.Refresh();
        return server.PeakWorkingSet64;
    }

    private async Task StopServerAsync()
    {
        if (server is not null)
        {
            server.Kill();
            await server.WaitForExitAsync();
            server.Dispose();
            server = null;
        }
    }
}
