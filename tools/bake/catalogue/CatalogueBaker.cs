using System.Text.Json;

namespace Lumadine.Bake;

/// <summary>Packages the list of every item, from which the game derives each character type's own.</summary>
public sealed class CatalogueBaker : IBaker
{
    private static readonly JsonSerializerOptions withFields = new() { IncludeFields = true };

    public IReadOnlyList<string> CodeFolders => ["catalogue", "items"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content) => [new("the catalogue", "", () => [Bake()])];

    private static BakedFile Bake()
    {
        var builder = new SetResourceItemData_Script();
        builder.SetDataForGameData();
        var items = builder.GameData.Values.SelectMany(list => list);
        return BakedFile.Resource("Catalogue", JsonSerializer.SerializeToUtf8Bytes(items, withFields));
    }
}
