using System.Text.Json;

namespace Lumadine.Bake;

/// <summary>Packages the list of every item, from which the game derives each character type's own.</summary>
public sealed class CatalogueBaker : IBaker
{
    private static readonly JsonSerializerOptions withFields = new() { IncludeFields = true };

    public IReadOnlyList<string> CodeFolders => ["catalogue", "items"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content) => [new("the catalogue", "", () => [Bake()])];

    private static BakedFile Bake() =>
        BakedFile.Resource("Catalogue", JsonSerializer.SerializeToUtf8Bytes(Catalogue.Items.Values, withFields));
}
