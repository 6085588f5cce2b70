/*
 * Validates a skeleton document, then builds the skins and animations that its Skeleton instances
 * share. The check must come first, because the animations and each Skeleton index bones and slots
 * without testing the document again.
 */
using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>What all copies of a skeleton share. Damaged files throw <see cref="InvalidDataException"/>.</summary>
public sealed class SkeletonData
{
    public SkeletonData(SkeletonDocument document, SpriteAtlas atlas)
    {
        if (!HoldsTogether(document))
        {
            throw new InvalidDataException("The skeleton refers to parts that it does not have.");
        }
        Document = document;
        Skins = [.. document.Skins.Select(skin => new Skin(skin, atlas))];
        // Each animation compares its timelines with the document's bone and slot counts, and
        // throws if a target is out of range.
        Animations = [.. document.Animations.Select(animation => new Animation(animation, document))];
    }

    public IReadOnlyList<Skin> Skins { get; }

    public IReadOnlyList<Animation> Animations { get; }

    internal SkeletonDocument Document { get; }

    /// <summary>A packaged skeleton, such as "Skeleton/Char1".</summary>
    public static SkeletonData Load(string path) => Resources.Load(
        path + ".json",
        json => new SkeletonData(Documents.Read<SkeletonDocument>(json), SpriteAtlas.Load(path + ".atlas.txt")));

    /// <summary>From the contents of a skeleton's ".json", ".atlas.txt" and ".png" files.</summary>
    public static SkeletonData FromFiles(byte[] json, byte[] atlas, byte[] sheet) =>
        new(Documents.Read<SkeletonDocument>(json), SpriteAtlas.FromSheet(atlas, sheet));

    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);

    /// <summary>
    /// A linear search: the first of duplicate names wins, and an unknown name gives null.
    /// </summary>
    public Animation? FindAnimation(string name) => Animations.FirstOrDefault(animation => animation.Name == name);

    /// <summary>
    /// The first bone must be the root, with parent -1, and every later one must name an earlier
    /// bone: bone 3 may have parent 0, 1 or 2. Skeleton relies on this order to create and settle
    /// parents before children, and on the first skin to start with.
    /// </summary>
    private static bool HoldsTogether(SkeletonDocument document) =>
        document is { Bones: [{ Parent: -1 }, ..], Skins: [_, ..] }
        && document.Bones.Index().Skip(1).All(bone => bone.Item.Parent >= 0 && bone.Item.Parent < bone.Index)
        && document.Slots.All(slot => slot.Bone >= 0 && slot.Bone < document.Bones.Length);
}
