using System.Text.Json.Nodes;

namespace Lumadine.Playtest;

/// <summary>
/// Other installations on the tour's server, each with a built-in avatar and one shared photo, so that the gallery
/// shows what many players shared. They talk to the server as the game does, each with a key of its own.
/// </summary>
internal sealed class Neighbours : IDisposable
{
    private const int AvatarSize = 264;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumadine-neighbours-");
    private readonly List<BackendClient> clients = [];
    private readonly Uri server;

    public Neighbours(Uri server) => this.server = server;

    /// <summary>The pictures that they shared, oldest first.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>Shares one photo for each neighbour, whose avatar is the built-in one of the same number.</summary>
    public void Share(IReadOnlyList<string> names, IReadOnlyList<Bitmap> photos)
    {
        for (int number = 0; number < names.Count; number++)
        {
            var client = Connect();
            string userId = Guid.NewGuid().ToString("N");
            string pictureId = Guid.NewGuid().ToString("N");
            var photo = photos[number % photos.Count];
            var avatar = Resources.Sprite($"Social/Avatar/Avatar{number}").Texture.Read().Resize(AvatarSize, AvatarSize);
            byte[] character = Resources.FindBytes($"CharaterData/Default_char{number % 10 + 1}")!;
            Task.WaitAll(
                client.Storage.PutAsync(StoragePaths.Avatar(userId), avatar.ToJpeg(100)),
                client.Storage.PutAsync(StoragePaths.Thumbnail(pictureId), photo.Resize(256, 384).ToJpeg()),
                client.Storage.PutAsync(StoragePaths.LargePicture(pictureId), photo.Crop(0, 0, 512, 768).ToJpeg()),
                client.Storage.PutAsync(StoragePaths.Character(pictureId), character));
            long countdown = SocialManager.GetTimeStamp() - number;
            client.Database.SetAsync($"{Schema.Images}/{pictureId}", PictureRecord.ForUpload(userId, names[number], countdown))
                .Wait();
            client.Database.SetAsync($"{Schema.Users}/{userId}/{Schema.ImageCount}", JsonValue.Create(1)).Wait();
            Pictures.Add(pictureId);
        }
    }

    /// <summary>Gives a picture so many hearts, as that many neighbours would.</summary>
    public void Like(string pictureId, int times)
    {
        var client = clients.Count > 0 ? clients[0] : Connect();
        for (int like = 0; like < times; like++)
        {
            client.Database.LikeAsync(pictureId, liked: true).Wait();
        }
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        folder.Delete(recursive: true);
    }

    private BackendClient Connect()
    {
        clients.Add(new BackendClient(new()
        {
            DataFolder = Path.Combine(folder.FullName, $"neighbour{clients.Count}"),
            ServerAddress = Task.FromResult(server),
        }));
        return clients[^1];
    }
}
