using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>A place in a skeleton's drawing order, which shows one picture and moves with a bone.</summary>
public sealed class Slot
{
    private readonly Skeleton skeleton;
    private readonly string firstName;
    private string skinName;
    private Attachment? replacement;
    private string? animatedName;
    private float opacity = 1;

    internal Slot(SkeletonDocument.Slot document, Skeleton skeleton)
    {
        (Name, Bone, this.skeleton) = (document.Name, skeleton.Bones[document.Bone], skeleton);
        skinName = firstName = document.Attachment;
    }

    public string Name { get; }

    public Bone Bone { get; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Its own picture, from any atlas. An animation may show another, but leaves this set.</summary>
    public Attachment? Attachment
    {
        get => replacement ?? skeleton.Skin.Find(skinName);
        set => (replacement, skinName) = (value, SkeletonDocument.Nothing);
    }

    /// <summary>What is drawn now.</summary>
    public Attachment? Shown => animatedName is null ? Attachment : skeleton.Skin.Find(animatedName);

    /// <summary>Gives it the picture that has this name in whichever skin is worn; nothing, if there is none.</summary>
    public void SetAttachment(string name) => (replacement, skinName) = (null, name);

    /// <summary>Gives it back the attachment that it started with.</summary>
    public void Reset() => SetAttachment(firstName);

    internal void Rest() => (animatedName, opacity) = (null, 1);

    internal void Change(float opacityChange, string? attachment) =>
        (opacity, animatedName) = (opacity + opacityChange, attachment ?? animatedName);

    internal void Draw(DrawList list, Matrix3x2 skeletonToWorld, Color tint) => Shown?.Draw(
        list, Bone.DrawingToSkeleton * skeletonToWorld, tint * Color with { A = Color.A * Math.Clamp(opacity, 0, 1) });
}
