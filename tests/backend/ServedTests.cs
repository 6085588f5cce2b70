/*
 * Sets up and clears away what a backend test needs: a temporary folder, a stocked store file, a
 * running server and the clients launched against it. InitializeAsync writes the store before the
 * server starts, and DisposeAsync closes things in the reverse order. The server and the clients
 * launched with default options read the same Clock, so moving it moves time for both. Data lives
 * in the folder, so a later launch or a restarted server finds what an earlier one left.
 */
using System.IO.Compression;
using System.Text;

namespace Lumadine.Backend.Tests;

/// <summary>Gives each test a real server on loopback, in a folder of its own, and players to talk to it.</summary>
public abstract class ServedTests : IAsyncLifetime
{
    protected const int JournalLength = 300;
    protected const string Ann = "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa";
    protected const string Bob = "bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumadine-backend-");
    private readonly List<BackendClient> clients = [];

    protected SetClock Clock { get; } = new();

    protected LumadineServer Server { get; private set; } = null!;

    public virtual async Task InitializeAsync()
    {
        Stock(("hat1", "a hat"), ("hat2", "a taller hat"));
        Server = await StartServer();
    }

    /// <summary>
    /// Clients go first, then the server, so that nothing still uses the folder when it is deleted.
    /// </summary>
    public virtual async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The number is written in hexadecimal and padded to 32 digits: 10 gives 31 zeros and an a.
    /// </summary>
    protected static string Id(int number) => $"{number:x32}";

    protected static string Picture(int number) => $"Image/{Id(number)}";

    protected static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    protected static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Bytes(text));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Picture 1 passes 799_999_999 and picture 2 passes 799_999_998, so different numbers give
    /// different values.
    /// </summary>
    protected static Task Upload(BackendClient client, int number, string userId = Ann) =>
        client.Database.SetAsync(Picture(number), PictureRecord.ForUpload(userId, "Sunny", 800_000_000 - number));

    protected static Task<BackendException> Fails(Task call) => Assert.ThrowsAsync<BackendException>(() => call);

    protected string PathOf(string name) => Path.Combine(folder.FullName, name);

    protected Task<LumadineServer> StartServer() => LumadineServer.StartAsync(
        PathOf("server"), new() { Clock = Clock, StoreFile = PathOf("store.zip"), JournalLength = JournalLength });

    /// <summary>Starts the server again, with other items in its store.</summary>
    protected async Task Restock(params (string Key, string Text)[] items)
    {
        // The server stops before its store file is replaced. Clients launched earlier keep the
        // address that they were given, so a test launches again after this.
        await Server.DisposeAsync();
        Stock(items);
        Server = await StartServer();
    }

    /// <summary>One launch of the game. Launches with the same name share a data folder.</summary>
    protected BackendClient Launch(string name = "ann", Func<BackendOptions, BackendOptions>? change = null)
    {
        var options = new BackendOptions
        {
            DataFolder = PathOf(name),
            ServerAddress = Task.FromResult(Server.Address),
            Clock = Clock,
        };
        // The change receives the finished defaults and may replace any of them. The list keeps
        // the client so that DisposeAsync can close it.
        clients.Add(new BackendClient(change?.Invoke(options) ?? options));
        return clients[^1];
    }

    /// <summary>
    /// The address is set before the caller's change runs, so the change sees it and could still
    /// override it.
    /// </summary>
    protected BackendClient LaunchAt(
        Uri address, string name = "ann", Func<BackendOptions, BackendOptions>? change = null) => Launch(
        name, options => (change ?? (same => same)).Invoke(options with { ServerAddress = Task.FromResult(address) }));

    private void Stock(params (string Key, string Text)[] items) => File.WriteAllBytes(PathOf("store.zip"), Zip(items));
}
