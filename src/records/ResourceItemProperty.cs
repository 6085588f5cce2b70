namespace Lumadine.Records;

/// <summary>One item of the catalogue.</summary>
public sealed class ResourceItemProperty
{
    public string itemName = "";

    /// <summary>The position in the full list of its kind, and the number in its name.</summary>
    public int itemIndex;
    public ResourceItemType itemType;
    public bool IsDefaultUnlocked;

    /// <summary>"N" for every day, "HW" for Halloween, "NY" for Christmas.</summary>
    public string EventName = "N";

    /// <summary>Downloaded on demand; the others are packaged with the game.</summary>
    public bool IsOnCloud = true;
    public List<CharacterType> CharacterList = [];
}
