namespace Lumadine.Engine;

/// <summary>The game's random draws. They follow from the seed that the run was given.</summary>
public static class Chance
{
    private static Random source = new();

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => below > from ? source.Next(from, below) : from;

    public static float Range(float from, float to) => float.Lerp(from, to, source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    public static void Shuffle<T>(Span<T> items) => source.Shuffle(items);

    internal static void Seed(int seed) => source = new Random(seed);
}
