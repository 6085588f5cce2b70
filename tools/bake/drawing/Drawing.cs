using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lumadine.Bake;

/// <summary>One variant of an SVG source, made whole: its colours filled in and its library parts copied in.</summary>
public sealed partial class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;
    private readonly IReadOnlyDictionary<string, string> values;

    private Drawing(string file, XElement root, IReadOnlyDictionary<string, string> values)
    {
        File = file;
        this.root = root;
        this.values = values;
    }

    public string File { get; }

    /// <summary>The variant's name; the file's when it has no variants.</summary>
    public string Name => values.GetValueOrDefault("name") ?? Path.GetFileNameWithoutExtension(File);

    /// <summary>The whole SVG text.</summary>
    public string Markup => root.ToString(SaveOptions.DisableFormatting);

    /// <summary>Everything that shapes the picture, to tell whether it changed.</summary>
    public string Fingerprint => string.Join(' ', values) + Markup;

    /// <summary>The variants that a file lists, or its one drawing.</summary>
    public static IReadOnlyList<Drawing> Read(string file, PartLibrary library) =>
        BrokenSourceException.Blame<IReadOnlyList<Drawing>>(file, () =>
        {
            var variants = XElement.Load(file).Elements(Svg + "variant")
                .Select(variant => variant.Attributes().ToDictionary(a => a.Name.LocalName, a => a.Value))
                .DefaultIfEmpty([]);
            return [.. variants.Select(values => Read(file, library, values))];
        });

    /// <summary>A file's drawing with values given by the caller, in place of its own variants.</summary>
    public static Drawing Read(string file, PartLibrary library, IReadOnlyDictionary<string, string> values) =>
        BrokenSourceException.Blame(file, () =>
        {
            var root = XElement.Parse(Fill(System.IO.File.ReadAllText(file), values, library));
            if (root.Name != Svg + "svg")
            {
                throw new InvalidDataException($"The root must be <svg xmlns=\"{Svg}\">.");
            }
            root.Elements(Svg + "variant").Remove();
            root.AddFirst(BorrowedParts(root, values, library));
            return new Drawing(file, root, values);
        });

    /// <summary>A value of the variant, or else the root's attribute of that name, with or without "data-".</summary>
    public string? Option(string name) =>
        values.GetValueOrDefault(name) ?? (string?)(root.Attribute("data-" + name) ?? root.Attribute(name));

    /// <summary>An option that is a list of numbers.</summary>
    public float[]? Numbers(string name) => Option(name)?
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    /// <summary>The top-level element with this id as a drawing of its own; null when there is none.</summary>
    public Drawing? Layer(string id)
    {
        var copy = new XElement(root);
        var layer = copy.Elements().FirstOrDefault(element => (string?)element.Attribute("id") == id);
        if (layer is null)
        {
            return null;
        }
        // The other layers stay in reach of <use>.
        var others = new XElement(Svg + "defs", copy.Elements().Where(element => element != layer));
        layer.Attribute("display")?.Remove();
        copy.ReplaceNodes(others, layer);
        return new Drawing(File, copy, values);
    }

    /// <summary>The drawing as a plain SVG document that shows the given area.</summary>
    internal string Document(float left, float top, float width, float height)
    {
        // Every shape has the house line unless it, or the root, says otherwise.
        var line = new XElement(
            Svg + "g",
            new XAttribute("stroke", (string?)root.Attribute("stroke") ?? "#4C2A1C"),
            new XAttribute("stroke-width", (string?)root.Attribute("stroke-width") ?? "3"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            new XAttribute("fill", (string?)root.Attribute("fill") ?? "black"),
            root.Nodes());
        return new XElement(
            Svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", FormattableString.Invariant($"{left} {top} {width} {height}")),
            line).ToString(SaveOptions.DisableFormatting);
    }

    private static XElement BorrowedParts(XElement root, IReadOnlyDictionary<string, string> values, PartLibrary library)
    {
        var borrowed = new XElement(Svg + "defs");
        var known = new HashSet<string>();
        var pending = new Queue<XElement>([root]);
        while (pending.TryDequeue(out var element))
        {
            var attributes = element.DescendantsAndSelf().Attributes().ToList();
            known.UnionWith(attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value));
            foreach (string id in attributes.Select(ReferencedId).OfType<string>().Where(known.Add))
            {
                var part = XElement.Parse(Fill(library.Markup(id), values, library));
                borrowed.Add(part);
                pending.Enqueue(part);
            }
        }
        return borrowed;
    }

    private static string? ReferencedId(XAttribute attribute) => attribute.Value switch
    {
        ['#', .. var id] when attribute.Name.LocalName == "href" => id,
        ['u', 'r', 'l', '(', '#', .. var id, ')'] => id,
        _ => null,
    };

    private static string Fill(string markup, IReadOnlyDictionary<string, string> values, PartLibrary library) =>
        Placeholder().Replace(markup, match =>
        {
            string name = match.Groups["name"].Value;
            string? value = values.GetValueOrDefault(name)
                ?? (match.Groups["fallback"].Success ? match.Groups["fallback"].Value : null);
            return match.Groups["shade"].Success
                ? library.Shade(value ?? name, dark: match.Groups["shade"].Value == "dark")
                : value ?? throw new InvalidDataException($"No variant gives a value for {match.Value}.");
        });

    [GeneratedRegex(@"\{(?<name>[\w-]+)(\.(?<shade>light|dark))?(\|(?<fallback>[^{}]*))?\}")]
    private static partial Regex Placeholder();
}
