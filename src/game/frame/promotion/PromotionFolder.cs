namespace Lumadine.Game;

/// <summary>
/// The unpacked download in the data folder: the catalogue "CrossPromotion/moregames.json" and, beside it, a folder
/// for each app's animation with its ".png", ".atlas.txt" and ".json", named as the animation in lower case.
/// </summary>
public static class PromotionFolder
{
    public const string Catalogue = "CrossPromotion";
    public const string CatalogueFile = "moregames.json";
    public const string Idle = "idle";
    public const string Action = "action";

    private const long LargestFile = 16 << 20;

    /// <summary>Where the download is unpacked.</summary>
    public static string Root => Path.Join(App.DataFolder, "CrossPromotionAnim");

    /// <summary>An app's animation. Files that are missing or damaged throw <see cref="InvalidDataException"/>.</summary>
    /// <param name="catalogueFolder">The folder that holds the catalogue.</param>
    /// <param name="anim">A name that <see cref="MoreGame.Read"/> accepted.</param>
    public static SkeletonData LoadAnimation(string catalogueFolder, string anim)
    {
        string files = Path.Join(catalogueFolder, anim, anim.ToLowerInvariant());
        byte[] Read(string extension) => FileWriter.TryRead(files + extension, LargestFile)
            ?? throw new InvalidDataException($"The animation \"{anim}\" lacks its {extension} file.");
        var data = SkeletonData.FromFiles(Read(".json"), Read(".atlas.txt"), Read(".png"));
        return data.FindAnimation(Idle) is not null && data.FindAnimation(Action) is not null
            ? data
            : throw new InvalidDataException($"The animation \"{anim}\" cannot both rest and act.");
    }

    /// <summary>Whether an unpacked download holds a catalogue whose every list can be shown. Safe on any thread.</summary>
    public static bool IsUsable(string root)
    {
        string folder = Path.Join(root, Catalogue);
        try
        {
            string json = Utils.LoadTextAssetFromFile(Path.Join(folder, CatalogueFile))
                ?? throw new InvalidDataException("There is no catalogue.");
            var apps = MoreGame.ReadAll(json, new StoreLinks("{0}", "")).SelectMany(list => list.ItemPromotionalWalls);
            foreach (string anim in apps.Select(app => app.Anim).Distinct())
            {
                LoadAnimation(folder, anim);
            }
            return true;
        }
        catch (Exception unusable) when (unusable is InvalidDataException or FormatException)
        {
            Log.Warning($"The promotion download cannot be used: {unusable.Message}");
            return false;
        }
    }
}
