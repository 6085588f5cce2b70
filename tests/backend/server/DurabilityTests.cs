/*
 * Checks that stored pictures survive a server stopped in the middle of writes, and that two
 * servers can work on one folder at once. The first test records a number only after its file and
 * its record were both accepted, then restarts on the same folder and reads back what was
 * recorded. The second sends alternating uploads and likes through two servers and reads the joint
 * result through one of them.
 */
using System.Collections.Concurrent;

namespace Lumadine.Backend.Tests;

public sealed class DurabilityTests : ServedTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task AServerKilledDuringWritesComesBackWithAllThatItAcknowledgedAndNoPartialFile()
    {
        ConcurrentBag<int> acknowledged = [];
        var busy = new TaskCompletionSource();
        int next = 0;
        Task[] writers;
        await using (var killed = await ServerProgram.StartAsync(PathOf("killed")))
        {
            // The 16 writers loop without an exit, so they are still writing when the end of this
            // block disposes the server.
            writers = [.. Enumerable.Range(0, 16).Select(_ => KeepWriting(LaunchAt(killed.Address)))];
            await busy.Task.WaitAsync(Patience);
        }
        // A writer can end only by an exception, so each one is expected to fail here. After this
        // no one adds to the bag any more.
        await Task.WhenAll(writers.Select(Fails));

        // Whatever the kill cut short, and one planted in case it happened to cut no write short.
        string planted = Path.Combine(PathOf("killed/files/lumadine"), $"{Id(0)}.txt.{Id(1)}.part");
        File.WriteAllBytes(planted, Bytes("half"));
        await using var restarted = await LumadineServer.StartAsync(PathOf("killed"));
        Assert.Empty(Directory.GetFiles(PathOf("killed"), "*.part", SearchOption.AllDirectories));
        var client = LaunchAt(restarted.Address);
        foreach (int number in acknowledged)
        {
            Assert.NotNull(PictureRecord.From(await client.Database.GetAsync(Picture(number))));
            string address = await client.Storage.GetDownloadAddressAsync(StoragePaths.Character(Id(number)));
            Assert.Equal(Bytes(Id(number)), await client.Storage.DownloadAsync(address));
        }

        async Task KeepWriting(BackendClient writer)
        {
            while (true)
            {
                // Increment returns the new value, so writers share no number and start at 1.
                int number = Interlocked.Increment(ref next);
                await writer.Storage.PutAsync(StoragePaths.Character(Id(number)), Bytes(Id(number)));
                await Upload(writer, number);
                // Must stay after both awaits: a number added earlier could stand for a write the
                // server never confirmed.
                acknowledged.Add(number);
                if (acknowledged.Count >= 200)
                {
                    // Several writers can pass 200, so setting the result again must not throw.
                    busy.TrySetResult();
                }
            }
        }
    }

    [Fact]
    public async Task TwoCopiesOfTheGameStartedTogetherOnOneFolderShareOneGalleryAndOneKey()
    {
        var servers = await Task.WhenAll(
            LumadineServer.StartAsync(PathOf("ann/server")), LumadineServer.StartAsync(PathOf("ann/server")));
        await using var first = servers[0];
        await using var second = servers[1];
        BackendClient[] copies = [LaunchAt(first.Address), LaunchAt(second.Address)];

        await Task.WhenAll(Enumerable.Range(0, 20).Select(number => Upload(copies[number % 2], number)));
        var likes = Enumerable.Range(0, 20).Select(turn => copies[turn % 2].Database.LikeAsync(Id(0), true)).ToList();
        // The continuation completes normally even when likes were refused, so the outcomes can be
        // counted below.
        await Task.WhenAll(likes).ContinueWith(_ => { });

        // One key, so one like between them.
        var board = (await copies[1].Database.QueryAsync(DatabaseQuery.AllTimeBoard(100))).Children;
        Assert.Equal(20, board.Count);
        Assert.Equal(1, likes.Count(like => like.IsCompletedSuccessfully));
        // Counts are stored negated and the board ascends, so the only liked picture, at -1, comes
        // before the 19 at 0.
        Assert.Equal((Id(0), -1), (board[0].Key, board[0].Child("lc").Number));
    }
}
