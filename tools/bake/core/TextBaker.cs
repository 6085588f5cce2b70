/*
 * Parses each text file only to make malformed JSON fail its job, then stores the text as it was
 * read, not a rewritten form, so spacing and key order stay unchanged.
 */
using System.Text;
using System.Text.Json;

namespace Lumadine.Bake;

/// <summary>Packages the JSON files of content/texts as they are, once they parse.</summary>
public sealed class TextBaker : IBaker
{
    public IReadOnlyList<string> CodeFolders => ["core"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content) =>
        from file in content.Files("texts", "*.json")
        let text = File.ReadAllText(file)
        select new BakeJob(file, text, () => [Checked(content.ResourcePath("texts", file), text)]);

    private static BakedFile Checked(string path, string json)
    {
        JsonDocument.Parse(json).Dispose();
        return BakedFile.Resource(path, Encoding.UTF8.GetBytes(json));
    }
}
