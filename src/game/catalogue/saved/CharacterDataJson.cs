namespace Lumadine.Game;

/// <summary>A saved character. It travels between devices, so its members' names and order are fixed.</summary>
public sealed class CharacterDataJson
{
    public const int CharacterCount = 10;
    public const int NoWig = -1;

    /// <summary>The N of "charN".</summary>
    public int CharacterNo;

    /// <summary>A strand for each root, in order.</summary>
    public List<HairDataJson> HairDataList = [];
    public List<HairDataJson> BeardDataList = [];

    /// <summary>A position in the clothes list of the character's type.</summary>
    public int ClothesIndex = -1;
    public int WigIndex = NoWig;

    public static string NameOf(int characterNo) => $"char{characterNo}";

    /// <summary>0 for a name that is not one of the ten.</summary>
    public static int NumberOf(string name) =>
        Enumerable.Range(1, CharacterCount).FirstOrDefault(number => NameOf(number) == name);

    public static CharacterType TypeOf(int characterNo) =>
        characterNo == CharacterCount ? CharacterType.SantaClaus
        : GlobalValue.isCharacterMale(characterNo) ? CharacterType.Boy
        : CharacterType.Girl;

    /// <summary>Whether a character can be built from it. A record may come from a stranger.</summary>
    public bool IsSound()
    {
        if (CharacterNo is < 1 or > CharacterCount)
        {
            return false;
        }
        // The packaged record has exactly one strand for each of the character's roots.
        return SaveAndLoadData.ReadDefaultCharacterDataJson($"Default_{NameOf(CharacterNo)}") is { } packaged
            && ClothesIndex >= 0
            && ClothesIndex < ResourceItemData.For(TypeOf(CharacterNo))[ResourceItemType.Clothes].Count
            && WigIndex >= NoWig && WigIndex < ResourceItemData.Full[ResourceItemType.Wig].Count
            && Covers(HairDataList, packaged.HairDataList.Count)
            && Covers(BeardDataList, packaged.BeardDataList.Count);
    }

    private static bool Covers(List<HairDataJson> strands, int roots) =>
        strands.Count >= roots && strands.Take(roots).All(strand => strand?.IsSound() == true);
}
