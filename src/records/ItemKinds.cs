using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Records;

/// <summary>What each kind of item is called, and where its packaged pictures lie.</summary>
public static class ItemKinds
{
    private static readonly Dictionary<ResourceItemType, (string Prefix, string Folder)> table = new()
    {
        [Flower] = ("flower", "Decorate/flower/"),
        [Glasses] = ("glasses", "Decorate/glasses/"),
        [Hat] = ("hat", "Decorate/hat/"),
        [Headband] = ("headBand", "Decorate/headBand/"),
        [Earring] = ("earring", "Decorate/earring/"),
        [Necklace] = ("necklace", "Decorate/necklace/"),
        [Clothes] = ("clothes", "Decorate/clothes/"),
        [Background] = ("bg", "Photo/Background/"),
        [Sticker] = ("sticker", "Photo/Stickers/"),
        [Wig] = ("wig", "Decorate/wig/"),
        [Frame] = ("frame", "Gallery_Frame/"),
        [EyeBrow] = ("eyeBrow", "Makeup/EyeBrow/"),
        [ChicMakeup] = ("chicMakeup", "Makeup/ChicMakeup/"),
        [EyeLens] = ("eyeLens", "Makeup/EyeLens/"),
        [EyeShadow] = ("eyeShadow", "Makeup/EyeShadow/"),
        [Mustache] = ("mustache", "Decorate/mustache/"),
    };

    /// <summary>The sixteen kinds, in order.</summary>
    public static IEnumerable<ResourceItemType> All => table.Keys;

    /// <summary>An item's name and download key is this prefix followed by its index.</summary>
    public static string Prefix(ResourceItemType kind) => table.TryGetValue(kind, out var row) ? row.Prefix : "";

    public static string Folder(ResourceItemType kind) => table[kind].Folder;
}
