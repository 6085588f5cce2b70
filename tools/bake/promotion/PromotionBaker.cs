using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Lumadine.Bake;

/// <summary>
/// Bakes content/promotion: the apps of the wall in apps/, each a skeleton that can rest ("idle") and act ("action");
/// the packaged catalogue with the animations it lists; and the newer catalogue in download/, which the server offers
/// as a version text and a zip of the catalogue with its animations.
/// </summary>
public sealed class PromotionBaker : IBaker
{
    private const string PackagedFolder = "DefaultMoreGames/";
    private const string ZipFolder = "CrossPromotion/";
    private const string CatalogueName = "moregames.json";

    public IReadOnlyList<string> CodeFolders => ["drawing", "skeletons", "promotion"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content)
    {
        var apps = content.Drawings("promotion/apps").ToDictionary(app => app.Name);
        string packaged = content.PathOf($"promotion/{CatalogueName}");
        string download = content.PathOf($"promotion/download/{CatalogueName}");
        string version = content.PathOf("promotion/download/version.txt");
        string packagedText = File.ReadAllText(packaged);
        yield return new BakeJob(packaged, Input(packagedText, apps), () =>
        [
            BakedFile.Resource(PackagedFolder + "moregames", Checked(packaged, packagedText, apps)),
            .. Listed(packagedText, apps).SelectMany(app => Skeleton(PackagedFolder + app.Name, app)),
        ]);

        string downloadText = File.ReadAllText(download);
        string versionText = File.ReadAllText(version).Trim();
        yield return new BakeJob(download, versionText + Input(downloadText, apps), () =>
        [
            new BakedFile(Pack.Store, "Promotion/version", Encoding.UTF8.GetBytes(versionText)),
            new BakedFile(Pack.Store, "Promotion/catalogue", Archive(Checked(download, downloadText, apps), Listed(downloadText, apps))),
        ]);
    }

    private static string Input(string catalogue, Dictionary<string, Drawing> apps) =>
        string.Join('\n', Listed(catalogue, apps).SelectMany(app => RigText.Of(app).Append(app.Fingerprint)).Prepend(catalogue));

    private static IReadOnlyList<BakedFile> Skeleton(string path, Drawing app) => SkeletonBaker.Bake(path, [app], RigText.Of(app));

    /// <summary>The apps that any language of a catalogue lists, each once.</summary>
    private static IEnumerable<Drawing> Listed(string catalogue, Dictionary<string, Drawing> apps)
    {
        using var document = JsonDocument.Parse(catalogue);
        string[] anims =
        [
            .. (from language in document.RootElement.EnumerateObject()
                where language.Name != "config"
                from app in language.Value.GetProperty("items").EnumerateArray()
                select app.GetProperty("anim").GetString()!).Distinct(),
        ];
        return anims.Select(anim => apps.GetValueOrDefault(anim)
            ?? throw new InvalidDataException($"There is no app \"{anim}\" in promotion/apps."));
    }

    private static byte[] Checked(string file, string catalogue, Dictionary<string, Drawing> apps) =>
        Listed(catalogue, apps).Any()
            ? Encoding.UTF8.GetBytes(catalogue)
            : throw new BrokenSourceException(file, "The catalogue lists no app.");

    /// <summary>The catalogue with a folder for each animation, whose files are named as it in lower case.</summary>
    private static byte[] Archive(byte[] catalogue, IEnumerable<Drawing> apps)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, ZipFolder + CatalogueName, catalogue);
            foreach (var app in apps)
            {
                foreach (var baked in Skeleton(app.Name, app))
                {
                    string extension = baked.Path[app.Name.Length..];
                    Add(zip, $"{ZipFolder}{app.Name}/{app.Name.ToLowerInvariant()}{extension}", baked.Bytes);
                }
            }
        }
        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        entry.LastWriteTime = AtlasFile.FixedTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
