using SkiaSharp;

namespace Lumadine.Engine;

/// <summary>One line of text as glyphs: its runs from left to right, each in one font, script and direction.</summary>
internal sealed record ShapedLine(string Text, IReadOnlyList<ShapedLine.Run> Runs, float Width, bool RightToLeft)
{
    /// <summary>
    /// Where a caret after the first index characters stands, from the line's left: after the last of them in the
    /// way that letter is read, so at its left in right-to-left text.
    /// </summary>
    public float CaretAt(int index)
    {
        if (index <= 0 || Runs.Count == 0)
        {
            return RightToLeft ? Width : 0;
        }

        int last = index - 1;
        foreach (var run in Runs)
        {
            if (last >= run.Start && last < run.End && run.ClusterEdges(last) is var (left, right))
            {
                return run.X + (run.RightToLeft ? left : right);
            }
        }

        return RightToLeft ? 0 : Width;
    }

    /// <summary>Glyphs at positions from the run's origin, and the characters [Start, End) of the line they set.</summary>
    public sealed record Run(
        SKFont Font, ushort[] Glyphs, SKPoint[] Positions, float[] Advances, int[] Clusters, int Start, int End,
        bool RightToLeft, float X, float Width)
    {
        /// <summary>The left and right of the glyphs that set the character at index with its cluster.</summary>
        public (float Left, float Right)? ClusterEdges(int index)
        {
            int cluster = -1;
            foreach (int start in Clusters)
            {
                if (start <= index && start > cluster)
                {
                    cluster = start;
                }
            }

            (float Left, float Right)? edges = null;
            float pen = 0;
            for (int g = 0; g < Glyphs.Length; g++)
            {
                if (Clusters[g] == cluster)
                {
                    edges = edges is var (left, right) ? (Math.Min(left, pen), Math.Max(right, pen + Advances[g])) : (pen, pen + Advances[g]);
                }

                pen += Advances[g];
            }

            return edges;
        }
    }
}
