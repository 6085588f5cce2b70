/*
 * Turns each hairstyle file into two JSON resources, one of strand roots and one of a default
 * record, and adds the painted strand textures. Jobs only lists the work: parsing a style's
 * statements, laying its strands and painting wait until a job's delegate runs.
 */
using System.Text.Json;

namespace Lumadine.Bake;

/// <summary>Bakes the strand textures, and from content/hairstyles each character's roots and first hairstyle.</summary>
public sealed class HairBaker : IBaker
{
    public IReadOnlyList<string> CodeFolders => ["hair"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content)
    {
        foreach (string file in content.Files("hairstyles", "*.hair"))
        {
            string[] lines = [.. Hairstyle.Read(file)];
            // The text holds the statements of the cuts already put in, so editing a shared cut
            // changes it for every style that uses that cut.
            yield return new BakeJob(file, file + string.Join('\n', lines), () => Bake(file, new Hairstyle(lines)));
        }

        if (Directory.Exists(content.PathOf("hairstyles")))
        {
            foreach (string family in StrandTexture.Families)
            {
                yield return new BakeJob(family, family, () => StrandTexture.SetsOf(family));
            }
        }
    }

    private static BakedFile[] Bake(string file, Hairstyle style)
    {
        // The name must be four characters and then a whole number: "char12" gives CharacterNo 12,
        // and "char" alone throws.
        string name = Path.GetFileNameWithoutExtension(file);
        // Roots and records list strands in the same order, so equal indexes mean the same strand.
        var roots = new { Hair = style.Hair.Select(strand => strand.Root), Beard = style.Beard.Select(strand => strand.Root) };
        var record = new
        {
            CharacterNo = int.Parse(name["char".Length..]),
            HairDataList = style.Hair.Select(strand => strand.Record),
            BeardDataList = style.Beard.Select(strand => strand.Record),
            ClothesIndex = style.Clothes,
            WigIndex = -1,
        };
        return
        [
            BakedFile.Resource($"HairRoots/{name}", JsonSerializer.SerializeToUtf8Bytes(roots)),
            BakedFile.Resource($"CharaterData/Default_{name}", JsonSerializer.SerializeToUtf8Bytes(record)),
        ];
    }
}
