namespace Lumadine.Records;

/// <summary>The loose pieces of an outfit, which go by its position in the wearer's list.</summary>
/// <param name="HasTopHand">It has sleeves on the upper arms.</param>
/// <param name="HasBotHand">It has sleeves on the forearms.</param>
/// <param name="HasWing">It has wings.</param>
public readonly record struct ClothesCut(bool HasTopHand, bool HasBotHand, bool HasWing = false)
{
    private static readonly ClothesCut sleeveless = new(HasTopHand: false, HasBotHand: false);
    private static readonly ClothesCut shortSleeved = new(HasTopHand: true, HasBotHand: false);
    private static readonly ClothesCut longSleeved = new(HasTopHand: true, HasBotHand: true);

    public static ClothesCut Of(CharacterType wearer, int position) => wearer switch
    {
        CharacterType.Boy => OfBoy(position),
        CharacterType.Girl => OfGirl(position),
        _ => longSleeved,
    };

    /// <summary>The key under which the outfit's atlas is loaded.</summary>
    public static string HolderKey(CharacterType wearer, int position) => wearer switch
    {
        CharacterType.Boy => $"Shirt_{position}",
        CharacterType.Girl => $"Dress_{position}",
        _ => $"Santa_Shirt_{position}",
    };

    private static ClothesCut OfBoy(int position) => position switch
    {
        (>= 6 and <= 11) or 13 or 15 or 16 or 18 or 19 or (>= 21 and <= 23) or (>= 27 and <= 31) => longSleeved,
        40 or 42 or 43 or (>= 45 and <= 53) or (>= 55 and <= 59) => longSleeved,
        37 or 38 => sleeveless,
        _ => shortSleeved,
    };

    private static ClothesCut OfGirl(int position) => position switch
    {
        0 or 4 or 6 or 9 or 14 or 20 or 22 or 23 or 28 or 32 or 33 or 36 or 38 or 46 or (>= 53 and <= 61) => sleeveless,
        10 or 34 or 43 or 47 or (>= 49 and <= 52) or 63 => longSleeved,
        41 => shortSleeved with { HasWing = true },
        44 => sleeveless with { HasWing = true },
        _ => shortSleeved,
    };
}
