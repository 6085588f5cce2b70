namespace Lumadine.Game;

/// <summary>Turns the numbers of the older lists, which each gender counted from 0, into catalogue indices.</summary>
internal static class ListConversion
{
    private const int GirlEyeBrows = 21;

    public static IEnumerable<int> IndicesOf(ResourceItemType kind) => kind switch
    {
        ResourceItemType.Hat =>
            Merge(new(ItemType.HatGirl, 30, 10), new(ItemType.HatBoy, 50, 10), sharesHalloween: true),
        ResourceItemType.Earring =>
            Merge(new(ItemType.EarringGirl, 64, 5), new(ItemType.EarringBoy, 20, 5), sharesHalloween: false),
        ResourceItemType.Necklace =>
            Merge(new(ItemType.NecklaceGirl, 66, 10), new(ItemType.NecklaceBoy, 55, 10), sharesHalloween: true),
        ResourceItemType.Clothes => MergeClothes(),
        ResourceItemType.EyeBrow => MergeEyeBrows(),
        _ => OlderLists.Numbers(Enum.Parse<ItemType>(kind.ToString())),
    };

    /// <summary>A set that both share is taken from the girls' list. Every Christmas set is shared.</summary>
    private static IEnumerable<int> Merge(Side girls, Side boys, bool sharesHalloween)
    {
        int boysHalloween = sharesHalloween ? 0 : boys.Halloween;
        return girls.Shifted(0, boys.Everyday, boys.Everyday + boysHalloween)
            .Concat(boys.Shifted(girls.Everyday, sharesHalloween ? null : girls.Everyday + girls.Halloween, null));
    }

    private static IEnumerable<int> MergeClothes()
    {
        const int Everyday = 40, Feast = 5, Santa = 10;
        const int Others = Everyday + Santa;
        return new Side(ItemType.ClothesGirl, Everyday, Feast).Shifted(0, Others, Others + Feast)
            .Concat(new Side(ItemType.ClothesBoy, Everyday, Feast)
                .Shifted(Everyday, Others + Feast, Others + 2 * Feast))
            .Concat(OlderLists.Numbers(ItemType.ClothesSanta).Select(number => number + 2 * Everyday));
    }

    /// <summary>Eyebrow 0 is everyone's own, and is in the girls' list already.</summary>
    private static IEnumerable<int> MergeEyeBrows() => OlderLists.Numbers(ItemType.EyeBrowGirl).Concat(
        from number in OlderLists.Numbers(ItemType.EyeBrowBoy)
        where number > 0
        select GirlEyeBrows - 1 + number);

    /// <summary>One gender's list: its everyday items, then its Halloween set, then its Christmas set.</summary>
    private sealed record Side(ItemType List, int Everyday, int Halloween)
    {
        /// <summary>Its numbers, each moved by its set's shift. A set without a shift is dropped.</summary>
        public IEnumerable<int> Shifted(int everyday, int? halloween, int? christmas) =>
            from number in OlderLists.Numbers(List)
            let shift = number < Everyday ? everyday : number < Everyday + Halloween ? halloween : christmas
            where shift is not null
            select number + shift.Value;
    }
}
