/*
 * Keeps a table for each kind of accessory that tells whether an item is touched by a box or by
 * its outline. GenerateListBoxColliderInfo fills the tables from the row functions, and
 * ClickedItem looks its row up through GetBoxColliderInfo to build its collider. Unfilled rows
 * hold the default value, which reads as an outline, so the filling has to come before accessories
 * are put on.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>Which accessories are touched by their outline, and the least box of each of the others.</summary>
public static class DecorateItemBoxColliderInfo
{
    /// <summary>
    /// The length sets which items have a row: 95 covers indexes 0 to 94, and higher ones fall back
    /// to the outline.
    /// </summary>
    public static BoxColliderInfo[] listBoxCollider_Hat { get; } = new BoxColliderInfo[95];

    public static BoxColliderInfo[] listBoxCollider_Earring { get; } = new BoxColliderInfo[99];

    public static BoxColliderInfo[] listBoxCollider_Flower { get; } = new BoxColliderInfo[26];

    public static BoxColliderInfo[] listBoxCollider_Glass { get; } = new BoxColliderInfo[60];

    public static BoxColliderInfo[] listBoxCollider_HeadBand { get; } = new BoxColliderInfo[70];

    public static BoxColliderInfo[] listBoxCollider_Necklace { get; } = new BoxColliderInfo[146];

    /// <summary>
    /// The default value has isBoxCollider false, and Covering then ignores the sizes.
    /// </summary>
    private static BoxColliderInfo Outline => default;

    /// <summary>Fills the rows of every kind. The dress-up room does so as it opens.</summary>
    public static void GenerateListBoxColliderInfo()
    {
        Fill(listBoxCollider_Hat, _ => Outline);
        Fill(listBoxCollider_Earring, EarringRow);
        Fill(listBoxCollider_Flower, FlowerRow);
        Fill(listBoxCollider_Glass, GlassesRow);
        Fill(listBoxCollider_HeadBand, HeadbandRow);
        Fill(listBoxCollider_Necklace, NecklaceRow);
    }

    /// <summary>Hats, moustaches and whatever lies beyond its kind's rows are touched by their outline.</summary>
    public static BoxColliderInfo GetBoxColliderInfo(ResourceItemType itemType, int itemIndex)
    {
        // Moustaches have no table and land on the hats' one, which works because its rows are all
        // outlines. A box given to a hat would also apply to the moustache with that index.
        var rows = itemType switch
        {
            Flower => listBoxCollider_Flower,
            Glasses => listBoxCollider_Glass,
            Headband => listBoxCollider_HeadBand,
            Earring => listBoxCollider_Earring,
            Necklace => listBoxCollider_Necklace,
            _ => listBoxCollider_Hat,
        };
        return itemIndex >= 0 && itemIndex < rows.Length ? rows[itemIndex] : Outline;
    }

    private static void Fill(BoxColliderInfo[] rows, Func<int, BoxColliderInfo> row)
    {
        for (int index = 0; index < rows.Length; index++)
        {
            rows[index] = row(index);
        }
    }

    /// <summary>
    /// The last arm is only for indexes above 25, which the 26 rows do not reach.
    /// </summary>
    private static BoxColliderInfo FlowerRow(int index) => index switch
    {
        <= 20 or 23 => Box(0.8f, 0.8f),
        21 => Box(1, 1),
        22 or 24 => Box(1, 1.2f),
        25 => Box(0.8f, 1),
        _ => Outline,
    };

    /// <summary>
    /// 0 and 22 must stand before the wide range that includes them. Indexes 45 to 59 are outlines,
    /// except 55.
    /// </summary>
    private static BoxColliderInfo GlassesRow(int index) => index switch
    {
        0 => Box(2.1f, 0.8f, y: 0.025f),
        22 => Box(1.1f, 0.8f, x: 0.5f),
        <= 44 => Box(1.7f, 0.8f),
        55 => Box(2.37333f, 1, y: -0.3f),
        _ => Outline,
    };

    /// <summary>
    /// What the outline arms leave out gets the small box at the end: 17, 61 and 66 do, for
    /// example.
    /// </summary>
    private static BoxColliderInfo HeadbandRow(int index) => index switch
    {
        15 or 16 or (>= 18 and <= 24) or 30 or 39 or 42 or 43 => Outline,
        (>= 50 and <= 60) or (>= 62 and <= 65) or >= 67 => Outline,
        0 => Box(2, 0.886f, y: 0.057f),
        33 => Box(0.9f, 1.8f, 0.95f, -0.7f),
        _ => Box(0.9f, 0.6f),
    };

    /// <summary>
    /// 85 and 91 are picked out before the range up to 98, which serves the rest from 20 on.
    /// </summary>
    private static BoxColliderInfo EarringRow(int index) => index switch
    {
        <= 19 => Box(0.6f, 0.8f, y: -0.33f),
        85 => Box(0.6f, 1, y: -0.12f),
        91 => Box(0.6f, 1, -0.2f, -0.4f),
        <= 98 => Box(0.6f, 1, y: -0.4f),
        _ => Outline,
    };

    /// <summary>
    /// Gaps between the ranges fall to the last arm: 85 gets the 0.6 by 0.6 box, though its
    /// neighbours 84 and 86 have larger ones.
    /// </summary>
    private static BoxColliderInfo NecklaceRow(int index) => index switch
    {
        53 or (>= 134 and <= 136) or >= 141 => Outline,
        <= 20 => Box(0.6f, 1, y: -0.4f),
        61 => Box(1.7f, 3, 0.15f, -1.4f),
        >= 66 and <= 75 => Box(0.6f, 1, y: -0.45f),
        >= 76 and <= 84 => Box(0.7f, 1, y: -0.45f),
        >= 86 and <= 95 => Box(1.1f, 1, y: -0.15f),
        >= 96 and <= 105 => Box(0.8f, 1.2f, y: -0.7f),
        117 => Box(3, 2.6f, 0.8f, -1),
        _ => Box(0.6f, 0.6f, y: -0.1f),
    };

    /// <summary>
    /// Passing true is what makes Covering build a box; x and y shift it and default to no shift.
    /// </summary>
    private static BoxColliderInfo Box(float width, float height, float x = 0, float y = 0) =>
        new(true, width, height, x, y);
}
