/*
 * Reads the rig beside a drawing into plain lines, which Rig then interprets. Lines strips and
 * fills each line and follows includes by calling itself with the same drawing, so one rig can
 * serve several variants. It runs lazily; Of turns it into a list inside Blame, so that failures
 * while reading arise there.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumadine.Bake;

/// <summary>Reads a rig file as lines, with comments left out, placeholders filled and included files put in.</summary>
public static partial class RigText
{
    private const int DeepestInclude = 8;

    /// <summary>The rig of a drawing: the file beside it that has its name.</summary>
    public static List<string> Of(Drawing drawing) => BrokenSourceException.Blame(
        FileOf(drawing), () => Lines(FileOf(drawing), drawing, depth: 0).ToList());

    public static string FileOf(Drawing drawing) => Path.ChangeExtension(drawing.File, ".rig");

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// An included path is relative to the file that names it. Placeholders are filled first, so
    /// they may stand in that path too.
    /// </summary>
    private static IEnumerable<string> Lines(string file, Drawing drawing, int depth) =>
        from written in depth <= DeepestInclude
            ? File.ReadAllLines(file)
            : throw new InvalidDataException($"{Path.GetFileName(file)} includes itself.")
        let filled = Fill(written.Split('#')[0].Trim(), drawing)
        where filled.Length > 0
        from line in Words(filled) is ["include", var other]
            ? Lines(Path.Combine(Path.GetDirectoryName(file)!, other), drawing, depth + 1)
            : [filled]
        select line;

    /// <summary>
    /// "{size|12}" becomes the drawing's option "size", or 12 without one. An empty fallback counts
    /// as a value, so a line holding only "{extra|}" can vanish.
    /// </summary>
    private static string Fill(string line, Drawing drawing) => Placeholder().Replace(line, match =>
        drawing.Option(match.Groups["name"].Value)
        ?? (match.Groups["fallback"].Success ? match.Groups["fallback"].Value : null)
        ?? throw new InvalidDataException($"No variant gives a value for {match.Value}."));

    [GeneratedRegex(@"\{(?<name>[\w-]+)(\|(?<fallback>[^{}]*))?\}")]
    private static partial Regex Placeholder();
}
