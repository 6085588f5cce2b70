/*
 * Collects SVG elements by id in the constructor and serves them while drawings are read: Markup
 * gives a part to copy in, Shade a colour to fill in. Both throw when the id is unknown.
 */
using System.Xml.Linq;

namespace Lumadine.Bake;

/// <summary>The gradients, patterns and motifs of content/library, by id.</summary>
public sealed class PartLibrary
{
    private readonly Dictionary<string, XElement> parts = [];

    public PartLibrary(IEnumerable<string> files)
    {
        foreach (string file in files)
        {
            var root = BrokenSourceException.Blame(file, () => XElement.Load(file));
            foreach (var part in root.Elements().Concat(root.Elements(Drawing.Svg + "defs").Elements()))
            {
                // Ids must be unique across the files together, since they share one dictionary;
                // elements without an id are passed over.
                if ((string?)part.Attribute("id") is { } id && !parts.TryAdd(id, part))
                {
                    throw new BrokenSourceException(file, $"The library has two parts called \"{id}\".");
                }
            }
        }
    }

    /// <summary>The part's markup.</summary>
    public string Markup(string id) => Find(id).ToString(SaveOptions.DisableFormatting);

    /// <summary>The first or the last colour of a palette gradient.</summary>
    public string Shade(string gradient, bool dark)
    {
        // The stops count in document order, so a gradient has to run from light to dark.
        var colours = Find(gradient).Elements().Attributes("stop-color");
        return (dark ? colours.Last() : colours.First()).Value;
    }

    private XElement Find(string id) =>
        parts.GetValueOrDefault(id) ?? throw new InvalidDataException($"Nothing is called \"{id}\".");
}
