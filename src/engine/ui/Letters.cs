using System.Globalization;

namespace Lumadine.Engine;

/// <summary>Letters as a reader counts them: a letter with its marks, or an emoji with its joiners, is one.</summary>
internal static class Letters
{
    /// <summary>Where each letter starts, and the end.</summary>
    public static List<int> Boundaries(string text)
    {
        List<int> boundaries = [0];
        for (int at = 0; at < text.Length;)
        {
            at = Math.Min(text.Length, at + Math.Max(1, StringInfo.GetNextTextElementLength(text, at)));
            boundaries.Add(at);
        }
        return boundaries;
    }

    public static int Count(string text) => Boundaries(text).Count - 1;
}
