namespace Lumadine.Bake;

/// <summary>
/// Builds the catalogue: every kind's list from its blocks, and the copy that each character type may wear.
/// Clothes that content adds later are appended after the blocks, so that no position of the ones before moves.
/// </summary>
public sealed class SetResourceItemData_Script
{
    /// <summary>Every item of every kind, in index order.</summary>
    public Dictionary<ResourceItemType, List<ResourceItemProperty>> GameData { get; } = [];

    public Dictionary<ResourceItemType, List<ResourceItemProperty>> Data_BoyCharacter { get; } = [];

    public Dictionary<ResourceItemType, List<ResourceItemProperty>> Data_GirlCharacter { get; } = [];

    public Dictionary<ResourceItemType, List<ResourceItemProperty>> Data_SantaCharacter { get; } = [];

    public int StartIndex { get; set; }

    public int EndIndex { get; set; }

    public ResourceItemType newItemType { get; set; }

    public bool newItemIsOnCloud { get; set; } = true;

    public string newItemEventName { get; set; } = "N";

    public List<CharacterType> newItemCharacterList { get; set; } = [];

    public void SetDataForGameData()
    {
        foreach (var kind in ItemKinds.All)
        {
            GameData[kind] = Catalogue.ItemsOf(kind);
        }
    }

    /// <summary>The copies hold the whole catalogue's records themselves, in its order.</summary>
    public void SetDataRef()
    {
        foreach (var (wearer, copy) in new[]
        {
            (CharacterType.Boy, Data_BoyCharacter),
            (CharacterType.Girl, Data_GirlCharacter),
            (CharacterType.SantaClaus, Data_SantaCharacter),
        })
        {
            foreach (var (kind, items) in GameData)
            {
                copy[kind] = [.. items.Where(item => item.CharacterList.Contains(wearer))];
            }
        }
    }

    /// <summary>Appends the clothes from <see cref="StartIndex"/> to <see cref="EndIndex"/> that are not there yet.</summary>
    public void AddDataFromScript()
    {
        if (newItemType != ResourceItemType.Clothes)
        {
            return;
        }
        var clothes = GameData[ResourceItemType.Clothes];
        for (int index = Math.Max(StartIndex, clothes.Count); index <= EndIndex; index++)
        {
            clothes.Add(new ResourceItemProperty
            {
                itemName = ItemKinds.Prefix(ResourceItemType.Clothes) + index,
                itemIndex = index,
                itemType = ResourceItemType.Clothes,
                CharacterList = [.. newItemCharacterList],
                EventName = newItemEventName,
                IsOnCloud = newItemIsOnCloud,
            });
        }
    }
}
