/*
 * Gives each kind of accessory its first sorting order, position and depth, some of them adjusted
 * to the wearer. The pair of kind and wearer is matched from the top, so a row for one wearer has
 * to stand before the wildcard row of its kind.
 */
using static Lumadine.Records.CharacterType;
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>Where a kind of accessory is first put, under the anchor on the eye line, and how it is layered.</summary>
public readonly record struct AccessoryPlace(int SortingOrder, Vector2 Position, float Depth)
{
    /// <summary>
    /// Hats and necklaces name each wearer and have no wildcard row, so a further character type
    /// would throw here for them.
    /// </summary>
    public static AccessoryPlace Of(ResourceItemType kind, CharacterType wearer) => (kind, wearer) switch
    {
        (Flower, _) => new(12, new(1, 0.5f), -4.12f),
        (Glasses, SantaClaus) => new(10, new(0, 0.08f), -4.1f),
        (Glasses, _) => new(10, Vector2.Zero, -4.1f),
        (Hat, SantaClaus) => new(13, new(0.05f, 0.9f), -4.13f),
        (Hat, Girl) => new(13, new(0.03f, 1.275f), -4.13f),
        (Hat, Boy) => new(13, new(0.05f, 1.285f), -4.13f),
        (Headband, _) => new(11, new(0.03f, 1.275f), -4.11f),
        (Earring, _) => new(6, new(-0.48f, -0.4f), -4.06f),
        (Necklace, SantaClaus) => new(4, new(0, -1.19f), -4.14f),
        (Necklace, Girl) => new(4, new(0.03f, -1.406f), -4.14f),
        (Necklace, Boy) => new(4, new(0, -1.2f), -4.14f),
        (Mustache, SantaClaus) => new(6, new(0.02f, -0.22f), -4.06f),
        (Mustache, _) => new(6, new(0.02f, -0.4f), -4.06f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind is no accessory."),
    };
}
