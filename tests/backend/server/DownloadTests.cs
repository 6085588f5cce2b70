/*
 * Puts a server program under 200 concurrent readers of 4 MiB pictures, 600 downloads in all,
 * while a background task keeps overwriting picture 0. Downloaded bodies are hashed and matched
 * against hashes computed up front, so a torn or mixed file fails the test. Peak memory is checked
 * last, once the readers and the replacing task have finished.
 */
using System.Security.Cryptography;

namespace Lumadine.Backend.Tests;

public sealed class DownloadTests : ServedTests
{
    private const int Readers = 200;
    private const int Rounds = 3;
    /// <summary>
    /// Holding a full 4 MiB body for each of 200 readers would take 800 MiB, twice this bound.
    /// </summary>
    private const long ResidentMegabytes = 400;

    [Fact]
    public async Task TwoHundredReadersOfBigPicturesGetEveryFileWholeAndTheServerStaysSmall()
    {
        await using var program = await ServerProgram.StartAsync(PathOf("program"));
        var owner = LaunchAt(program.Address);
        byte[][] pictures = [.. Enumerable.Range(0, 9).Select(_ => RandomNumberGenerator.GetBytes(4 << 20))];
        await Task.WhenAll(Enumerable.Range(0, 8).Select(n => owner.Storage.PutAsync(Large(n), pictures[n])));
        string[][] whole = [.. pictures.Select(picture => new[] { Convert.ToHexString(SHA256.HashData(picture)) })];

        // The first is replaced by the last and back as it is read, and must come whole either way.
        whole[0] = [whole[0][0], whole[8][0]];
        using var stop = new CancellationTokenSource();
        var replacing = Task.Run(async () =>
        {
            for (int turn = 1; !stop.IsCancellationRequested; turn++)
            {
                // The index is 8 on odd turns and 0 on even ones, so the first replacement already
                // changes the content.
                await owner.Storage.PutAsync(Large(0), pictures[turn % 2 * 8]);
            }
        });

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        await Task.WhenAll(Enumerable.Range(0, Readers).Select(async reader =>
        {
            for (int round = 0; round < Rounds; round++)
            {
                int n = (reader + round) % 8;
                // Returning at the headers lets the body be hashed as a stream instead of being
                // buffered whole in the client.
                using var answer = await http.GetAsync(
                    new Uri(program.Address, "files/" + Large(n)), HttpCompletionOption.ResponseHeadersRead);
                answer.EnsureSuccessStatusCode();
                await using var body = await answer.Content.ReadAsStreamAsync();
                Assert.Contains(Convert.ToHexString(await SHA256.HashDataAsync(body)), whole[n]);
            }
        }));
        await stop.CancelAsync();
        // Lets the last write finish before the server is disposed, and rethrows a replacement
        // that failed.
        await replacing;

        Assert.InRange(program.PeakResident >> 20, 1, ResidentMegabytes);
    }

    private static string Large(int picture) => StoragePaths.LargePicture(Id(picture));
}
