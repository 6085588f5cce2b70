using static Lumadine.Bake.RigText;
using static Lumadine.Records.SkeletonDocument;

namespace Lumadine.Bake;

/// <summary>The bones, slots and animations that the lines of a rig describe.</summary>
public sealed class Rig
{
    /// <summary>
    /// Root is always bone 0 and has no parent, hence -1. Bones refer to each other by index in
    /// this list, so its order must not change once a line has been read.
    /// </summary>
    private readonly List<Bone> bones = [new("Root", -1, 0, 0, 0, 1)];
    private readonly List<Slot> slots = [];
    private readonly Dictionary<string, Pose> poses = [];
    private readonly List<Movement> movements = [];
    private readonly IReadOnlyCollection<string> layers;
    private float mix;

    /// <param name="lines">The rig.</param>
    /// <param name="layers">The names of the pictures that its slots can show.</param>
    public Rig(IEnumerable<string> lines, IReadOnlyCollection<string> layers)
    {
        this.layers = layers;
        foreach (string line in lines)
        {
            // Wraps a failure so that it quotes the line at fault. ArgumentException is among them
            // because a second pose of the same name makes Dictionary.Add throw it.
            try
            {
                Read(line);
            }
            catch (Exception failure) when (failure is InvalidDataException or FormatException or ArgumentException)
            {
                throw new InvalidDataException($"\"{line}\": {failure.Message}", failure);
            }
        }
    }

    /// <summary>
    /// The movement opened last takes all keys, so an earlier one can no longer change.
    /// </summary>
    private Movement Open =>
        movements.LastOrDefault() ?? throw new InvalidDataException("This stands outside any animation.");

    /// <summary>
    /// Gestures are left out here; they live on as the copies that Play put into animations.
    /// </summary>
    public SkeletonDocument ToDocument(Skin[] skins) => new(
        [.. bones],
        [.. slots],
        skins,
        [.. from movement in movements
            where movement.IsAnimation
            select new Animation(movement.Name, movement.Duration, [.. movement.Timelines])],
        mix);

    private static int Found(int index, string kind, string name) =>
        index >= 0 ? index : throw new InvalidDataException($"There is no {kind} \"{name}\".");

    private static Bone Placed(Bone bone, string x, string y) => bone with
    {
        X = Number(x) / SpriteLayout.ScreenPixelsPerUnit,
        Y = -Number(y) / SpriteLayout.ScreenPixelsPerUnit,
    };

    /// <summary>
    /// Takes the options in pairs and in either order, calling itself with what is left. A word
    /// without its value, or an unknown one, ends in the exception.
    /// </summary>
    private static Bone WithOptions(Bone bone, string[] options) => options switch
    {
        [] => bone,
        ["angle", var angle, .. var rest] => WithOptions(bone with { Angle = Number(angle) }, rest),
        ["scale", var scale, .. var rest] => WithOptions(bone with { Scale = Number(scale) }, rest),
        _ => throw new InvalidDataException("A bone may have an angle and a scale."),
    };

    private void Read(string line)
    {
        // Order matters: whatever matches no keyword falls to the last case and is read as keys. A
        // misspelt keyword, or one with too few words, therefore fails there as a number that
        // cannot be parsed.
        switch (Words(line))
        {
            case ["origin", var x, var y]:
                bones[0] = Placed(bones[0], x, y);
                break;
            case ["mix", var seconds]:
                mix = Number(seconds);
                break;
            case ["bone", var name, var parent, var x, var y, .. var options]:
                bones.Add(WithOptions(Placed(new Bone(name, BoneIndex(parent), 0, 0, 0, 1), x, y), options));
                break;
            // Without a layer, the slot shows the one that shares its name, or nothing if there is
            // none.
            case ["slot", var name, var bone]:
                slots.Add(new Slot(name, BoneIndex(bone), layers.Contains(name) ? name : Nothing));
                break;
            case ["slot", var name, var bone, var layer]:
                slots.Add(new Slot(name, BoneIndex(bone), Checked(layer)));
                break;
            // The pose is added after it is built, so it cannot refer to itself. Its targets and
            // layers are checked only when a line of keys uses it.
            case ["pose", var name, .. var terms]:
                poses.Add(name, new Pose(terms, poses));
                break;
            case [var kind and ("animation" or "gesture"), var name]:
                movements.Add(new Movement(name, IsAnimation: kind == "animation"));
                break;
            case ["play", var name, .. var times]:
                Play(movements[Found(movements.FindIndex(other => other.Name == name), "gesture", name)], times);
                break;
            // Cutting off the first word by its length needs a line without leading spaces, as
            // RigText delivers it.
            case [var pace and ("step" or "linear"), ..]:
                AddKeys(line[pace.Length..], Enum.Parse<Pace>(pace, ignoreCase: true));
                break;
            default:
                AddKeys(line, Pace.Smooth);
                break;
        }
    }

    private void Play(Movement gesture, string[] times)
    {
        foreach (float start in times.Select(Number))
        {
            // Copies the timelines with shifted keys, which leaves the gesture as it was for the
            // next start. A gesture of 0.5 seconds played at 1 and 2 makes the movement last at
            // least 2.5.
            Open.Timelines.AddRange(gesture.Timelines.ConvertAll(timeline => timeline with
            {
                Keys = [.. timeline.Keys.Select(key => key with { Time = start + key.Time })],
            }));
            Open.Duration = Math.Max(Open.Duration, start + gesture.Duration);
        }
    }

    private void AddKeys(string line, Pace pace)
    {
        // Moments are parted by "|", and each begins with its times. "0-0.5 Wave | 1" gives Wave
        // at 0 and at 0.5, which holds it, and then an empty pose, which is rest, at 1. The dash
        // parts times, so a negative time cannot be written.
        var moments = (
            from words in line.Split('|').Select(Words)
            from time in words.FirstOrDefault("").Split('-')
            select (Time: Number(time), Pose: new Pose(words.Skip(1), poses))).ToList();
        // Equal times are refused too: "0-0.5 Wave | 0.5" fails.
        if (moments.Zip(moments.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new InvalidDataException("The times must rise.");
        }

        // A timeline gets a key at every moment, even where the pose does not mention it. "0 | 0.2
        // Head.turn=5 | 0.4" yields turns of 0, -5 and 0, so the head comes back.
        foreach (var (target, channel) in moments.SelectMany(moment => moment.Pose.Changed).Distinct())
        {
            Key[] keys = [.. moments.Select(moment => moment.Pose.KeyAt(moment.Time, (target, channel)))];
            Array.ForEach(keys, key => Checked(key.Attachment ?? Nothing));
            // Relies on the order of the Channel values: those before Alpha move bones, while
            // Alpha and those after it belong to slots.
            int index = channel < Channel.Alpha ? BoneIndex(target) : SlotIndex(target);
            Open.Timelines.Add(new Timeline(index, channel, pace, keys));
        }
        // The times rise, so the last is the latest. A line with a time but no pose adds no
        // timeline, yet still lengthens the movement.
        Open.Duration = Math.Max(Open.Duration, moments[^1].Time);
    }

    /// <summary>
    /// If a name occurs twice, the first one is found.
    /// </summary>
    private int BoneIndex(string name) => Found(bones.FindIndex(bone => bone.Name == name), "bone", name);

    private int SlotIndex(string name) => Found(slots.FindIndex(slot => slot.Name == name), "slot", name);

    private string Checked(string layer) => layer == Nothing || layers.Contains(layer)
        ? layer
        : throw new InvalidDataException($"There is no layer \"{layer}\".");

    /// <summary>An animation, or a gesture that only animations play.</summary>
    private sealed record Movement(string Name, bool IsAnimation)
    {
        public List<Timeline> Timelines { get; } = [];

        public float Duration { get; set; }
    }
}
