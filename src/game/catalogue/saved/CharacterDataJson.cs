namespace Lumadine.Game;

/// <summary>A saved character. It travels between devices, so its members' names and order are fixed.</summary>
public sealed class CharacterDataJson
{
    public const int CharacterCount = 10;
    public const int NoWig = -1;

    /// <summary>Every character's last so many hair roots are its back hair's; the front roots come before them.</summary>
    public const int BackHairRoots = 26;

    /// <summary>The moustache's roots come first among a beard's.</summary>
    public const int MoustacheRoots = 9;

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

    /// <summary>
    /// Whether a character can be built from it. A record may come from a stranger, or from before its character's
    /// hairstyle gained roots: such a record still holds the back strands and the moustache, which never change.
    /// </summary>
    public bool IsSound()
    {
        if (CharacterNo is < 1 or > CharacterCount)
        {
            return false;
        }
        return Packaged() is { } packaged
            && ClothesIndex >= 0
            && ClothesIndex < ResourceItemData.For(TypeOf(CharacterNo))[ResourceItemType.Clothes].Count
            && WigIndex >= NoWig && WigIndex < ResourceItemData.Full[ResourceItemType.Wig].Count
            && Covers(HairDataList, packaged.HairDataList.Count, BackHairRoots)
            && Covers(BeardDataList, packaged.BeardDataList.Count, Math.Min(MoustacheRoots, packaged.BeardDataList.Count));
    }

    /// <summary>
    /// Gives a sound record saved with fewer roots than its character has today a strand for every root, so that it
    /// builds by position. Its front strands go to the first front roots and its back strands to the back roots; the
    /// front roots left over wear its front strands again in turn, keeping their cut, style and dye. Beard roots left
    /// over wear the packaged beard.
    /// </summary>
    public CharacterDataJson FittedToRoots()
    {
        var packaged = Packaged()!;
        int roots = packaged.HairDataList.Count;
        var saved = HairDataList;
        if (saved.Count < roots)
        {
            int front = saved.Count - BackHairRoots;
            var again = Enumerable.Range(front, roots - saved.Count)
                .Select(root => front > 0 ? saved[root % front] : packaged.HairDataList[root]);
            HairDataList = [.. saved.Take(front), .. again, .. saved.Skip(front)];
        }
        if (BeardDataList.Count < packaged.BeardDataList.Count)
        {
            BeardDataList = [.. BeardDataList, .. packaged.BeardDataList.Skip(BeardDataList.Count)];
        }
        return this;
    }

    // The packaged record has exactly one strand for each of the character's roots.
    private CharacterDataJson? Packaged() =>
        SaveAndLoadData.ReadDefaultCharacterDataJson($"Default_{NameOf(CharacterNo)}");

    private static bool Covers(List<HairDataJson> strands, int roots, int fewest) =>
        strands.Count >= fewest && strands.Take(roots).All(strand => strand?.IsSound() == true);
}
