namespace Lumadine.Playtest;

/// <summary>A server with a year of made-up pictures, in a temporary folder that goes with it.</summary>
internal sealed class LoadedServer(DirectoryInfo folder, LumadineServer server) : IAsyncDisposable
{
    private const int PicturesInImport = 50_000;
    private const int PicturesOfPlayer = 20;
    private const int MostLikes = 500;

    private static readonly TimeSpan Age = TimeSpan.FromDays(365);

    private readonly List<BackendClient> clients = [];

    /// <summary>The last moment of a day, so that even the day's board is full.</summary>
    public static DateTimeOffset Now { get; } = new(2025, 6, 15, 23, 59, 59, TimeSpan.Zero);

    public static async Task<LoadedServer> StartAsync()
    {
        var folder = Directory.CreateTempSubdirectory("lumadine-load-");
        return new(folder, await LumadineServer.StartAsync(Path.Combine(folder.FullName, "server")));
    }

    public async Task FillAsync(int count)
    {
        foreach (var pictures in MakePictures(count).Chunk(PicturesInImport))
        {
            await server.ImportAsync(pictures).ConfigureAwait(false);
        }
    }

    /// <summary>A client with an installation key and a connection of its own.</summary>
    public BackendClient Connect()
    {
        clients.Add(new BackendClient(new()
        {
            DataFolder = Path.Combine(folder.FullName, $"player{clients.Count}"),
            ServerAddress = Task.FromResult(server.Address),
        }));
        return clients[^1];
    }

    public async ValueTask DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    /// <summary>In order of upload. Most pictures have few likes, so that the boards are full of ties.</summary>
    private static IEnumerable<PictureRecord> MakePictures(int count)
    {
        var random = new Random(count);
        for (int i = 1; i <= count; i++)
        {
            int player = random.Next(count / PicturesOfPlayer);
            int likes = (int)(Math.Pow(random.NextDouble(), 6) * MostLikes);
            long uploaded = (Now - Age / count * (count - i)).ToUnixTimeMilliseconds();
            string id = random.GetHexString(32, lowercase: true);
            yield return new(id, $"{player:x32}", $"Player {player}", -likes, uploaded);
        }
    }
}
