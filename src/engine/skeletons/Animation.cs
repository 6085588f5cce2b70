/*
 * Checks a document's timelines against its skeleton once, then adds their changes at a given time
 * to the bones and slots. Apply only accumulates: the caller rests the skeleton first and settles
 * it after all animations have been applied, so several can add up.
 */
using Lumadine.Records;
using static Lumadine.Records.SkeletonDocument;

namespace Lumadine.Engine;

/// <summary>A named movement of a skeleton, as differences from its rest pose.</summary>
public sealed class Animation
{
    private readonly Timeline[] timelines;

    internal Animation(SkeletonDocument.Animation document, SkeletonDocument skeleton)
    {
        (Name, Duration, timelines) = (document.Name, document.Duration, document.Timelines);
        if (Duration < 0 || !timelines.All(timeline => Fits(timeline, skeleton)))
        {
            throw new InvalidDataException($"The animation \"{Name}\" does not fit its skeleton.");
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>Adds a share of its pose. What cannot be blended is applied whole, and only while it leads.</summary>
    internal void Apply(Skeleton skeleton, float time, float weight, bool leads)
    {
        // The scan runs backwards to the last key at or before the time; ahead of a timeline's
        // first key the index reaches -1 and nothing changes.
        foreach (var (target, channel, pace, keys) in timelines)
        {
            bool jumps = pace == Pace.Step || channel == Channel.Attachment;
            int index = keys.Length - 1;
            while (index >= 0 && keys[index].Time > time)
            {
                index--;
            }
            if (index < 0 || (jumps && !leads))
            {
                continue;
            }

            float change = jumps ? keys[index].Change : ChangeAt(time, keys.AsSpan(index), pace) * weight;
            if (channel < Channel.Alpha)
            {
                skeleton.Bones[target].Change(channel, change);
            }
            else
            {
                // A null attachment leaves the name that an earlier timeline set.
                skeleton.Slots[target].Change(change, keys[index].Attachment);
            }
        }
    }

    /// <summary>
    /// The first key is not later than the time and the second is, so the division is never by
    /// zero; with no second key the last change holds. Changes 0 at 1 s and 10 at 3 s give, at 1.5
    /// s, 2.5 if linear, otherwise 1.5625.
    /// </summary>
    private static float ChangeAt(float time, ReadOnlySpan<Key> keys, Pace pace)
    {
        if (keys is not [var from, var to, ..])
        {
            return keys[0].Change;
        }
        float way = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Change, to.Change, pace == Pace.Linear ? way : way * way * (3 - 2 * way));
    }

    private static bool Fits(Timeline timeline, SkeletonDocument skeleton) =>
        Enum.IsDefined(timeline.Channel)
        && timeline.Target >= 0
        && timeline.Target < (timeline.Channel < Channel.Alpha ? skeleton.Bones.Length : skeleton.Slots.Length);
}
