/*
 * Joins drawings and their rig into the files of a skeleton. Jobs groups drawings with the same
 * folder and name as skins of one figure, which share the rig of the first. Bake renders their
 * layers onto a common sheet and writes three files; PromotionBaker calls it too, with a single
 * drawing.
 */
using System.Xml.Linq;

namespace Lumadine.Bake;

/// <summary>Bakes content/skeletons: a drawing and its rig become a skeleton, an atlas and a sheet.</summary>
public sealed class SkeletonBaker : IBaker
{
    public IReadOnlyList<string> CodeFolders => ["drawing", "skeletons"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content) =>
        from drawing in content.Drawings("skeletons")
        let sourcePath = content.ResourcePath("skeletons", drawing.File)
        group drawing by $"Skeleton/{sourcePath[..(sourcePath.LastIndexOf('/') + 1)]}{drawing.Name}" into skins
        let rig = RigText.Of(skins.First())
        let input = string.Join('\n', rig.Concat(skins.Select(skin => skin.Fingerprint)))
        select new BakeJob(RigText.FileOf(skins.First()), input, () => Bake(skins.Key, [.. skins], rig));

    /// <summary>The skeleton, atlas and sheet of one figure, at the path with ".json", ".atlas.txt" and ".png".</summary>
    public static IReadOnlyList<BakedFile> Bake(string path, Drawing[] skins, List<string> rigLines)
    {
        // The rig may name a layer that only some of the skins have.
        var rig = new Rig(rigLines, [.. skins.SelectMany(Layers)]);
        using var sheet = new Sheet();
        var skeleton = rig.ToDocument([.. skins.Select(skin => Render(skin, sheet))]);
        // Must follow the rendering above, which fills the sheet.
        var (png, regions) = sheet.Pack();
        return
        [
            BakedFile.Resource(path + ".json", Documents.Write(skeleton)),
            BakedFile.Resource(path + ".atlas.txt", Documents.Write(new AtlasDocument(path + ".png", regions))),
            BakedFile.Resource(path + ".png", png),
        ];
    }

    /// <summary>
    /// Maps each layer to the region that Add answers, which may bear the name of an equal picture
    /// from another layer or skin.
    /// </summary>
    private static SkeletonDocument.Skin Render(Drawing drawing, Sheet sheet)
    {
        string skin = drawing.Option("skin") ?? "default";
        return new(skin, Layers(drawing).ToDictionary(
            layer => layer, layer => sheet.Add($"{skin}/{layer}", Picture.Render(drawing.Layer(layer)!))));
    }

    /// <summary>
    /// Only groups directly under the root count, and only those with an id; hidden ones are passed
    /// over.
    /// </summary>
    private static IEnumerable<string> Layers(Drawing drawing) =>
        from layer in XElement.Parse(drawing.Markup).Elements(Drawing.Svg + "g")
        where (string?)layer.Attribute("display") != "none"
        from id in layer.Attributes("id")
        select id.Value;
}
