/*
 * Turns the terms of a pose into changes from rest, one key for each target and channel. The
 * constructor reads the terms from left to right, through Set for numbers and Take for poses
 * already known. Rig then asks Changed which timelines a line of keys touches, and KeyAt for the
 * key of each at a given moment. A pose holds only what its terms mention, so poses can be laid
 * over one another.
 */
using static Lumadine.Records.SkeletonDocument;

namespace Lumadine.Bake;

/// <summary>How some bones and slots differ from the resting figure, in the units of the baked skeleton.</summary>
public sealed class Pose
{
    /// <summary>
    /// Keys wait here at time 0, and KeyAt puts in the real time.
    /// </summary>
    private readonly Dictionary<(string Target, Channel Channel), Key> changes = [];

    /// <summary>Reads terms such as "Head.turn=5", "Mouth=Smile", "Wave" and "~Wave". The later one holds.</summary>
    public Pose(IEnumerable<string> terms, IReadOnlyDictionary<string, Pose> known)
    {
        foreach (string term in terms)
        {
            switch (term.Split('='))
            {
                // The dot decides: "Head.turn=5" sets a number, while "Mouth=Smile" has no
                // property and picks an attachment.
                case [var left, var value] when left.Split('.') is [var target, var property]:
                    Set(target, property, RigText.Number(value));
                    break;
                case [var slot, var attachment]:
                    changes[(slot, Channel.Attachment)] = new Key(0, Attachment: attachment);
                    break;
                default:
                    var other = known.GetValueOrDefault(term.TrimStart('~'))
                        ?? throw new InvalidDataException($"There is no pose \"{term}\".");
                    // Only the channels that the other pose mentions are replaced; earlier terms
                    // keep the rest.
                    Take(other, isMirrored: term.StartsWith('~'));
                    break;
            }
        }
    }

    public IEnumerable<(string Target, Channel Channel)> Changed => changes.Keys;

    /// <summary>Its key for one timeline. What it does not mention is at rest.</summary>
    public Key KeyAt(float time, (string, Channel) timeline) =>
        changes.TryGetValue(timeline, out var key) ? key with { Time = time } : new Key(time);

    private static string OtherSide(string name) => name switch
    {
        ['L', '_', .. var rest] => "R_" + rest,
        ['R', '_', .. var rest] => "L_" + rest,
        _ => name,
    };

    /// <summary>
    /// "L_Arm.turn=30" is stored as -30 on L_Arm, so its mirror is 30 on R_Arm. Y, scale and alpha
    /// look the same from both sides.
    /// </summary>
    private static Key Mirrored(Key key, Channel channel) => channel switch
    {
        Channel.X or Channel.Turn => key with { Change = -key.Change },
        Channel.Attachment => key with { Attachment = OtherSide(key.Attachment!) },
        _ => key,
    };

    private void Take(Pose other, bool isMirrored)
    {
        foreach (var ((target, channel), key) in other.changes)
        {
            changes[(isMirrored ? OtherSide(target) : target, channel)] = isMirrored ? Mirrored(key, channel) : key;
        }
    }

    /// <summary>
    /// Scale and alpha are kept as differences from 1, so that 0 means rest: "scale=1.2" stores 0.2
    /// on both axes, "alpha=0.5" stores -0.5.
    /// </summary>
    private void Set(string target, string property, float value)
    {
        (Channel Channel, float Change)[] meant = property switch
        {
            "x" => [(Channel.X, value / SpriteLayout.ScreenPixelsPerUnit)],
            "y" => [(Channel.Y, -value / SpriteLayout.ScreenPixelsPerUnit)],
            "turn" => [(Channel.Turn, -value)],
            "scale" => [(Channel.ScaleX, value - 1), (Channel.ScaleY, value - 1)],
            "scaleX" => [(Channel.ScaleX, value - 1)],
            "scaleY" => [(Channel.ScaleY, value - 1)],
            "alpha" => [(Channel.Alpha, value - 1)],
            _ => throw new InvalidDataException($"Nothing has a \"{property}\"."),
        };
        foreach (var (channel, change) in meant)
        {
            changes[(target, channel)] = new Key(0, change);
        }
    }
}
