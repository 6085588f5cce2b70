namespace Lumadine.Game;

/// <summary>A texture state, taken apart.</summary>
public readonly record struct HairLook(HairStyle Style, HairEffect Effect)
{
    // The first four styles are numbered effect by effect, and the later ones style by style.
    private const int EarlyStyles = 4;
    private const int Effects = 3;

    public HairTextureState State => (HairTextureState)(1 + ((int)Style < EarlyStyles
        ? (int)Effect * EarlyStyles + (int)Style
        : (int)Style * Effects + (int)Effect));

    public static HairLook Of(HairTextureState state) => (int)state - 1 is var index && index < EarlyStyles * Effects
        ? new((HairStyle)(index % EarlyStyles), (HairEffect)(index / EarlyStyles))
        : new((HairStyle)(index / Effects), (HairEffect)(index % Effects));
}
