namespace Lumadine.Engine;

/// <summary>One posable copy of a skeleton: its bones, its slots and the skin that it wears.</summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Slot[] slots;

    public Skeleton(SkeletonData data)
    {
        (Data, Skin) = (data, data.Skins[0]);
        bones = new Bone[data.Document.Bones.Length];
        foreach (var (index, rest) in data.Document.Bones.Index())
        {
            bones[index] = new Bone(rest, index == 0 ? null : bones[rest.Parent]);
        }
        slots = [.. data.Document.Slots.Select(slot => new Slot(slot, this))];
        Settle();
    }

    /// <summary>The bones have taken their places for this frame.</summary>
    public event Action? Posed;

    public SkeletonData Data { get; }

    public Skin Skin { get; private set; }

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Slot> Slots => slots;

    public Bone? FindBone(string name) => Array.Find(bones, bone => bone.Name == name);

    public Slot? FindSlot(string name) => Array.Find(slots, slot => slot.Name == name);

    /// <summary>The slot of that name, which must be there.</summary>
    public Slot Slot(string name) => FindSlot(name) ?? throw new KeyNotFoundException($"There is no slot \"{name}\".");

    /// <summary>Every slot keeps the name of its attachment, and shows this skin's picture for it.</summary>
    public void SetSkin(string name) =>
        Skin = Data.FindSkin(name) ?? throw new KeyNotFoundException($"There is no skin \"{name}\".");

    internal void Rest()
    {
        Array.ForEach(bones, static bone => bone.Rest());
        Array.ForEach(slots, static slot => slot.Rest());
    }

    internal void Settle()
    {
        Array.ForEach(bones, static bone => bone.Settle());
        Posed?.Invoke();
    }

    /// <summary>The slots from one index up to another, back to front.</summary>
    internal void Draw(DrawList list, Matrix3x2 toWorld, Color tint, int from, int end)
    {
        for (int i = from; i < Math.Min(end, slots.Length); i++)
        {
            slots[i].Draw(list, toWorld, tint);
        }
    }

    internal int IndexOf(string slot) =>
        Array.FindIndex(slots, each => each.Name == slot) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"There is no slot \"{slot}\".");
}
