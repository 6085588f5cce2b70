namespace Lumadine.Records;

/// <summary>The kinds of catalogue item. The member names are written into stored keys.</summary>
public enum ResourceItemType
{
    None = 0,
    Flower = 1,
    Glasses = 2,
    Hat = 3,
    Headband = 4,
    Earring = 5,
    Necklace = 6,
    Clothes = 7,
    Background = 8,
    Sticker = 9,
    Wig = 10,
    Frame = 11,
    EyeBrow = 12,
    ChicMakeup = 13,
    EyeLens = 14,
    EyeShadow = 15,
    Mustache = 16,
}
