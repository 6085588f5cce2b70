namespace Lumadine.Game;

/// <summary>The older kinds of item, by gender. The member names survive in stored keys.</summary>
public enum ItemType
{
    Tool = 0,
    Flower = 1,
    Glasses = 2,
    HatBoy = 3,
    HatGirl = 4,
    Headband = 5,
    EarringGirl = 6,
    EarringBoy = 7,
    NecklaceGirl = 8,
    NecklaceBoy = 9,
    ClothesGirl = 10,
    ClothesBoy = 11,
    Background = 12,
    Sticker = 13,
    Wig = 14,
    Frame = 15,
    EyeBrowBoy = 16,
    EyeBrowGirl = 17,
    ChicMakeup = 18,
    EyeLens = 19,
    EyeShadow = 20,
    Mustache = 21,
    ClothesSanta = 22,
}
