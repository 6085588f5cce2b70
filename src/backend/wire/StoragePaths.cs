/*
 * Builds storage paths by repeating the id as folder and file name: Thumbnail("a1") gives
 * "lumadine/a1/a1_small.jpg".
 */
namespace Lumadine.Backend;

/// <summary>Where a picture's files and a player's avatar are kept in file storage.</summary>
public static class StoragePaths
{
    public const string PictureFolder = "lumadine";
    public const string LegacyPictureFolder = "verandel";

    /// <summary>
    /// Passing LegacyPictureFolder as the folder changes only the first segment, here
    /// "verandel/a1/a1_small.jpg"; Character has no such choice.
    /// </summary>
    public static string Thumbnail(string pictureId, string folder = PictureFolder) =>
        $"{folder}/{pictureId}/{pictureId}_small.jpg";

    public static string LargePicture(string pictureId, string folder = PictureFolder) =>
        $"{folder}/{pictureId}/{pictureId}_large.jpg";

    public static string Character(string pictureId) => $"{PictureFolder}/{pictureId}/{pictureId}.txt";

    public static string Avatar(string userId) => $"user/{userId}/profile/{userId}.jpg";
}
