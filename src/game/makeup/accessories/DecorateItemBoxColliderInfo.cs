using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>Which accessories are touched by their outline, and the least box of each of the others.</summary>
public static class DecorateItemBoxColliderInfo
{
    private static BoxColliderInfo Outline => default;

    /// <summary>Hats, moustaches and whatever lies beyond its kind's rows are touched by their outline.</summary>
    public static BoxColliderInfo GetBoxColliderInfo(ResourceItemType itemType, int itemIndex) => itemType switch
    {
        Flower => FlowerRow(itemIndex),
        Glasses => GlassesRow(itemIndex),
        Headband => HeadbandRow(itemIndex),
        Earring => EarringRow(itemIndex),
        Necklace => NecklaceRow(itemIndex),
        _ => Outline,
    };

    private static BoxColliderInfo FlowerRow(int index) => index switch
    {
        <= 20 or 23 => Box(0.8f, 0.8f),
        21 => Box(1, 1),
        22 or 24 => Box(1, 1.2f),
        25 => Box(0.8f, 1),
        _ => Outline,
    };

    private static BoxColliderInfo GlassesRow(int index) => index switch
    {
        0 => Box(2.1f, 0.8f, y: 0.025f),
        22 => Box(1.1f, 0.8f, x: 0.5f),
        <= 44 => Box(1.7f, 0.8f),
        55 => Box(2.37333f, 1, y: -0.3f),
        _ => Outline,
    };

    private static BoxColliderInfo HeadbandRow(int index) => index switch
    {
        15 or 16 or (>= 18 and <= 24) or 30 or 39 or 42 or 43 => Outline,
        (>= 50 and <= 60) or (>= 62 and <= 65) or >= 67 => Outline,
        0 => Box(2, 0.886f, y: 0.057f),
        33 => Box(0.9f, 1.8f, 0.95f, -0.7f),
        _ => Box(0.9f, 0.6f),
    };

    private static BoxColliderInfo EarringRow(int index) => index switch
    {
        <= 19 => Box(0.6f, 0.8f, y: -0.33f),
        85 => Box(0.6f, 1, y: -0.12f),
        91 => Box(0.6f, 1, -0.2f, -0.4f),
        <= 98 => Box(0.6f, 1, y: -0.4f),
        _ => Outline,
    };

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

    private static BoxColliderInfo Box(float width, float height, float x = 0, float y = 0) =>
        new(true, width, height, x, y);
}
