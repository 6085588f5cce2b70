using System.Diagnostics;
using System.Security.Cryptography;

namespace Lumadine.Playtest;

/// <summary>
/// A crowd of players sharing big pictures at the same moment, against a server in a process of its own, so that
/// its peak resident memory is its own alone.
/// </summary>
internal sealed class Crowd : IAsyncDisposable
{
    public const int Players = 200;
    public const int PictureBytes = 4 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumadine-crowd-");
    private readonly Process server;

    private Crowd() => server = Process.Start(new ProcessStartInfo(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [typeof(LumadineServer).Assembly.Location, "--data", folder.FullName, "--urls", "http://127.0.0.1:0"])
    {
        RedirectStandardOutput = true,
    })!;

    /// <summary>How many pictures the server stored, how many it refused, and its peak resident memory in bytes.</summary>
    public static async Task<(int Stored, int Refused, long PeakResident)> ShareAsync()
    {
        await using var crowd = new Crowd();
        string listening = await crowd.server.StandardOutput.ReadLineAsync().WaitAsync(Patience)
            ?? throw new InvalidOperationException("The server did not start.");
        var address = new Uri(listening.Split(' ')[^1]);

        byte[] picture = RandomNumberGenerator.GetBytes(PictureBytes);
        var players = Enumerable.Range(0, Players).Select(player => new BackendClient(new()
        {
            DataFolder = Path.Combine(crowd.folder.FullName, $"player{player}"),
            ServerAddress = Task.FromResult(address),
        })).ToList();
        try
        {
            var go = new TaskCompletionSource();
            var shares = players.Select(async player =>
            {
                await go.Task;
                await player.Storage.PutAsync(StoragePaths.LargePicture(Sharer.NewId()), picture);
            }).ToList();
            go.SetResult();
            await Task.WhenAll(shares).ContinueWith(_ => { }).WaitAsync(Patience);

            crowd.server.Refresh();
            return (shares.Count(share => share.IsCompletedSuccessfully),
                shares.Count(share => share.Exception?.InnerException is BackendException { Status: not null }),
                crowd.server.PeakWorkingSet64);
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    public async ValueTask DisposeAsync()
    {
        server.Kill();
        await server.WaitForExitAsync();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
