// Writes src/engine/ui/BidiTable.cs from the Unicode character database, as Debian's unicode-data package lays it
// out: dotnet run tools/unicode/MakeBidiTable.cs [/usr/share/unicode]
using System.Globalization;
using System.Text;

string data = args is [var folder] ? folder : "/usr/share/unicode";
string[] names = ["L", "R", "AL", "EN", "ES", "ET", "AN", "CS", "NSM", "BN", "B", "S", "WS", "ON",
    "LRE", "LRO", "RLE", "RLO", "PDF", "LRI", "RLI", "FSI", "PDI"];
var longNames = new Dictionary<string, string>
{
    ["Left_To_Right"] = "L", ["Right_To_Left"] = "R", ["Arabic_Letter"] = "AL", ["European_Terminator"] = "ET",
    ["Boundary_Neutral"] = "BN",
};

var classes = new byte[0x110000];
foreach (string line in File.ReadLines(Path.Combine(data, "extracted", "DerivedBidiClass.txt")))
{
    // Unassigned code points take the class of their block, given first as "@missing" lines.
    string entry = line.StartsWith("# @missing:", StringComparison.Ordinal) ? line[11..] : line.Split('#')[0];
    if (entry.Split(';') is not [var range, var value])
    {
        continue;
    }

    string name = value.Trim();
    var (first, last) = Range(range.Trim());
    Array.Fill(classes, (byte)Array.IndexOf(names, longNames.GetValueOrDefault(name, name)), first, last - first + 1);
}

List<(int Start, byte Class)> runs = [];
for (int point = 0; point < classes.Length; point++)
{
    if (runs.Count == 0 || runs[^1].Class != classes[point])
    {
        runs.Add((point, classes[point]));
    }
}

List<(int Open, int Close)> brackets = [];
foreach (string line in File.ReadLines(Path.Combine(data, "BidiBrackets.txt")))
{
    if (line.Split('#')[0].Split(';') is [var open, var close, var kind] && kind.Trim() == "o")
    {
        brackets.Add((Hex(open), Hex(close)));
    }
}

var code = new StringBuilder();
code.AppendLine("// Made by tools/unicode/MakeBidiTable.cs from the Unicode character database; do not edit.");
code.AppendLine("namespace Lumadine.Engine;");
code.AppendLine();
code.AppendLine("internal static class BidiTable");
code.AppendLine("{");
code.AppendLine("    /// <summary>The first code point of each stretch of one class.</summary>");
List("int", runs.Select(run => $"0x{run.Start:X}"));
code.AppendLine();
code.AppendLine("    /// <summary>The class of each stretch, as a <see cref=\"BidiClass\"/>.</summary>");
List("byte", runs.Select(run => run.Class.ToString(CultureInfo.InvariantCulture)));
code.AppendLine();
code.AppendLine("    /// <summary>Opening brackets, in order, and the closing bracket of each.</summary>");
List("int", brackets.Select(pair => $"0x{pair.Open:X}"), "Openings");
code.AppendLine();
List("int", brackets.Select(pair => $"0x{pair.Close:X}"), "Closings");
code.AppendLine("}");
string target = Path.Combine(Path.GetDirectoryName(AppContext.GetData("EntryPointFilePath") as string ?? ".")!,
    "..", "..", "src", "engine", "ui", "BidiTable.cs");
File.WriteAllText(Path.GetFullPath(target), code.ToString());
Console.WriteLine($"{runs.Count} stretches, {brackets.Count} bracket pairs");

void List(string type, IEnumerable<string> values, string? name = null)
{
    name ??= type == "int" ? "Starts" : "Classes";
    code.AppendLine($"    public static ReadOnlySpan<{type}> {name} =>");
    code.AppendLine("    [");
    foreach (var row in values.Chunk(12))
    {
        code.AppendLine($"        {string.Join(", ", row)},");
    }

    code.AppendLine("    ];");
}

static (int First, int Last) Range(string text) =>
    text.Split("..") is [var first, var last] ? (Hex(first), Hex(last)) : (Hex(text), Hex(text));

static int Hex(string text) => int.Parse(text.Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
