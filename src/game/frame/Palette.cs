namespace Lumadine.Game;

/// <summary>The house colours, for what is not drawn in advance.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.FromHex("4C2A1C");

    public static Color Cream { get; } = Color.FromHex("FFFDF8");

    public static Color Pink { get; } = Color.FromHex("F2568D");

    public static Color Violet { get; } = Color.FromHex("8D63DB");

    public static Color Teal { get; } = Color.FromHex("229FAA");

    public static Color Sun { get; } = Color.FromHex("FFAE34");

    public static Color Green { get; } = Color.FromHex("43B955");

    /// <summary>What dims the screen behind a popup.</summary>
    public static Color Shade { get; } = Color.FromHex("3A2233") with { A = 0.6f };
}
