namespace Lumadine.Records;

/// <summary>What the painted strand textures and the game that lays them on strands agree on.</summary>
public static class StrandTextures
{
    /// <summary>The frames of a wave, from a slight one to its strongest.</summary>
    public const int WaveFrames = 22;

    /// <summary>
    /// How much strand a patterned texture covers, in world units up from the tip: a little more than the longest
    /// strand, so that a pattern has one pitch at every length and a braid always ends in its tie.
    /// </summary>
    public const float PatternLength = 4.8f;

    /// <summary>
    /// How many times wider than most a puffy strand is at its fullest, as puffy hair stands out in volume; its twisted
    /// rope fills a little over a quarter of it, so that ropes side by side show apart.
    /// </summary>
    public const float PuffyWidth = 2.4f;

    /// <summary>The share of a puffy strand's width that its twisted rope fills, down its middle.</summary>
    public const float TwistShare = 0.28f;

    /// <summary>How many times wider than most a braided strand is, so that a plait of three shows its weave.</summary>
    public const float BraidWidth = 1.25f;

    /// <summary>
    /// How long a braided strand's picture is, in world units: longer than the other patterns', so that a long plait is
    /// woven all the way up to its root rather than its picture's top row being stretched over its upper half.
    /// </summary>
    public const float BraidLength = 2 * PatternLength;

    /// <summary>The share of a braided strand's width that its plait fills at its widest, down its middle.</summary>
    public const float PlaitShare = 0.62f;

    /// <summary>How many times wider than most a ringleted strand is, so that its spiral can wind round.</summary>
    public const float CurlWidth = 1.5f;

    /// <summary>The share of a ringleted strand's width that its spiral fills, down its middle, so that ringlets show apart.</summary>
    public const float RingletShare = 0.64f;

    /// <summary>How many times wider than most a strongly waved strand is, so that its S waves can swing deep.</summary>
    public const float StrongWavyWidth = 2f;
}
