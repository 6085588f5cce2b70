namespace Lumadine.Game;

/// <summary>Copies of lists.</summary>
public static class Extensions
{
    /// <summary>A new list of each item's own clone.</summary>
    public static List<T> Clone<T>(this IList<T> listToClone)
        where T : ICloneable => [.. listToClone.Select(item => (T)item.Clone())];
}
