namespace Lumadine.Records;

/// <summary>
/// A baked skeleton. Places are in world units from the origin of its drawing, y up, and angles in degrees
/// counter-clockwise. Bones and slots are referred to by their positions.
/// </summary>
/// <param name="Bones">Parents before children. The first is the root, which stands on the skeleton's object.</param>
/// <param name="Slots">From back to front.</param>
/// <param name="Skins">The first is worn until another is chosen.</param>
/// <param name="Animations">What it can play.</param>
/// <param name="Mix">Seconds that one animation takes to blend into the next.</param>
public sealed record SkeletonDocument(
    SkeletonDocument.Bone[] Bones,
    SkeletonDocument.Slot[] Slots,
    SkeletonDocument.Skin[] Skins,
    SkeletonDocument.Animation[] Animations,
    float Mix)
{
    /// <summary>In place of an attachment's name: the slot shows nothing.</summary>
    public const string Nothing = "-";

    /// <summary>What a timeline changes: the first five of a bone, the last two of a slot.</summary>
    public enum Channel
    {
        X,
        Y,
        Turn,
        ScaleX,
        ScaleY,
        Alpha,
        Attachment,
    }

    /// <summary>How a timeline gets from one key to the next.</summary>
    public enum Pace
    {
        Smooth,
        Linear,
        Step,
    }

    /// <summary>A joint at rest. The root's parent is -1.</summary>
    public sealed record Bone(string Name, int Parent, float X, float Y, float Angle, float Scale);

    /// <summary>A place in the drawing order that moves with a bone, and what it shows at first.</summary>
    public sealed record Slot(string Name, int Bone, string Attachment);

    /// <summary>The atlas region that stands for each attachment.</summary>
    public sealed record Skin(string Name, Dictionary<string, string> Regions);

    /// <summary>Timelines whose changes add up.</summary>
    public sealed record Animation(string Name, float Duration, Timeline[] Timelines);

    /// <summary>It changes nothing before its first key, and holds its last.</summary>
    public sealed record Timeline(int Target, Channel Channel, Pace Pace, Key[] Keys);

    /// <summary>A difference from the rest pose, or an attachment to show in place of the slot's own.</summary>
    public sealed record Key(float Time, float Change = 0, string? Attachment = null);
}
