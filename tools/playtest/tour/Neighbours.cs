using System.Text.Json.Nodes;

namespace Lumadine.Playtest;

/// <summary>
/// Other installations on the tour's server, each with a built-in avatar and one shared photo, so that the gallery
/// shows what many players shared. They talk to the server as the game does, each with a key of its own.
/// </summary>
internal sealed class Neighbours : IDisposable
{
    private const int AvatarSize = 264;

    private readonly List<Sharer> sharers = [];
    private readonly Uri server;

    public Neighbours(Uri server) => this.server = server;

    /// <summary>The pictures that they shared, oldest first.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>Shares one photo for each neighbour, whose avatar is the built-in one of the same number.</summary>
    public void Share(IReadOnlyList<string> names, IReadOnlyList<Bitmap> photos)
    {
        for (int number = 0; number < names.Count; number++)
        {
            var neighbour = Connect();
            string userId = Sharer.NewId();
            var photo = photos[number % photos.Count];
            var avatar = Resources.Sprite($"Social/Avatar/Avatar{number}").Texture.Read().Resize(AvatarSize, AvatarSize);
            neighbour.Client.Storage.PutAsync(StoragePaths.Avatar(userId), avatar.ToJpeg(100)).Wait();
            string pictureId = neighbour.Share(
                userId,
                names[number],
                photo.Resize(256, 384).ToJpeg(),
                SocialManager.GetTimeStamp() - number,
                large: photo.Crop(0, 0, 512, 768).ToJpeg(),
                character: Resources.FindBytes($"CharaterData/Default_char{number % 10 + 1}")).Result;
            neighbour.Client.Database.SetAsync($"{Schema.Users}/{userId}/{Schema.ImageCount}", JsonValue.Create(1)).Wait();
            Pictures.Add(pictureId);
        }
    }

    /// <summary>Gives a picture so many hearts, one from each neighbour, as each may like a picture once.</summary>
    public void Like(string pictureId, int times)
    {
        while (sharers.Count < times)
        {
            Connect();
        }

        foreach (var neighbour in sharers.Take(times))
        {
            neighbour.Client.Database.LikeAsync(pictureId, liked: true).Wait();
        }
    }

    public void Dispose() => sharers.ForEach(sharer => sharer.Dispose());

    private Sharer Connect()
    {
        sharers.Add(new Sharer(server));
        return sharers[^1];
    }
}
