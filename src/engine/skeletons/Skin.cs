/*
 * Resolves attachment names to atlas pictures when built, so a missing region fails at loading
 * rather than at drawing.
 */
using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>One look of a skeleton: a picture for each attachment name.</summary>
public sealed class Skin
{
    private readonly Dictionary<string, Attachment> attachments;

    internal Skin(SkeletonDocument.Skin document, SpriteAtlas atlas)
    {
        Name = document.Name;
        attachments = document.Regions.ToDictionary(
            pair => pair.Key,
            pair => atlas.Find(pair.Value) ?? throw new InvalidDataException($"The atlas lacks \"{pair.Value}\"."));
    }

    public string Name { get; }

    /// <summary>
    /// Null for a name that this skin lacks, in which case the slot draws nothing.
    /// </summary>
    public Attachment? Find(string attachment) => attachments.GetValueOrDefault(attachment);
}
