namespace Lumadine.Game;

/// <summary>
/// The frame chosen for each photo, by the photo's file name, kept in the data folder as "FrameData". A photo
/// without a choice, or with a frame that is not in the table, shows frame 0.
/// </summary>
public sealed class GalleryFrameDataJson
{
    public const string DataName = "FrameData";

    public Dictionary<string, int> FrameDataDict = [];

    /// <summary>A missing file is written empty at once. One that cannot be read counts as empty until the next choice.</summary>
    public static GalleryFrameDataJson Load()
    {
        if (!SaveAndLoadData.CheckIfFileExist(DataName))
        {
            var empty = new GalleryFrameDataJson();
            empty.Save();
            return empty;
        }
        return FieldJson.Read<GalleryFrameDataJson>(SaveAndLoadData.ReadJson(DataName)) ?? new();
    }

    public static bool IsFrame(int index) => index >= 0 && index < FrameLayout.Offsets.Count;

    public void Save() => SaveAndLoadData.SaveJson(DataName, FieldJson.Write(this));

    public int FrameOf(string photoName) =>
        FrameDataDict.TryGetValue(photoName, out int index) && IsFrame(index) ? index : 0;

    /// <summary>Every frame that some photo shows, and frame 0, which any photo may fall back to.</summary>
    public IEnumerable<int> FramesInUse() => FrameDataDict.Keys.Select(FrameOf).Append(0).Distinct();
}
