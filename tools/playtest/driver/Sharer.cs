namespace Lumadine.Playtest;

/// <summary>Another installation of the game, with a folder of its own, that shares pictures through a server.</summary>
public sealed class Sharer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumadine-sharer-");

    public Sharer(Uri server, TimeProvider? clock = null) => Client = new BackendClient(new()
    {
        DataFolder = folder.FullName,
        ServerAddress = Task.FromResult(server),
        Clock = clock ?? TimeProvider.System,
    });

    public BackendClient Client { get; }

    public static string NewId() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// Stores a picture's files and then its record, as an upload does, and answers the picture's id. The big picture
    /// and the character file are left out unless given.
    /// </summary>
    public async Task<string> Share(
        string userId, string userName, byte[] thumbnail, long countdown = 1, byte[]? large = null, byte[]? character = null)
    {
        string id = NewId();
        (string Path, byte[]? Bytes)[] files =
        [
            (StoragePaths.Thumbnail(id), thumbnail),
            (StoragePaths.LargePicture(id), large),
            (StoragePaths.Character(id), character),
        ];
        var given = files.Where(file => file.Bytes is not null);
        await Task.WhenAll(given.Select(file => Client.Storage.PutAsync(file.Path, file.Bytes!)));
        await Client.Database.SetAsync($"{Schema.Images}/{id}", PictureRecord.ForUpload(userId, userName, countdown));
        return id;
    }

    public void Dispose()
    {
        Client.Dispose();
        folder.Delete(recursive: true);
    }
}
