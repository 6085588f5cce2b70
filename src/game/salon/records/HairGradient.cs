namespace Lumadine.Game;

/// <summary>The colours of a saved strand, from root to tip.</summary>
public sealed class HairGradient
{
    public const int KeyCount = 8;

    private const int RedPlace = 1_000_000;
    private const int GreenPlace = 1000;

    public List<int> colorList = [];
    public List<float> alphaList = [];

    /// <summary>Three decimal digits a channel; alpha is left out.</summary>
    public static int Pack(Color color) =>
        Color.ToByte(color.R) * RedPlace + Color.ToByte(color.G) * GreenPlace + Color.ToByte(color.B);

    public static Color Unpack(int packed) =>
        Color.FromBytes(packed / RedPlace, packed % RedPlace / GreenPlace, packed % GreenPlace);

    public bool IsSound() =>
        colorList.Count >= KeyCount && alphaList.Count >= KeyCount
        && colorList.TrueForAll(packed => Pack(Unpack(packed)) == packed);
}
