namespace Lumadine.Engine;

/// <summary>Plays animations on a skeleton. The movements of its tracks add up; with none playing, it rests.</summary>
public sealed class AnimationState(Skeleton skeleton)
{
    private readonly List<Track> tracks = [];

    /// <summary>An animation reached its end: every cycle if looped, never once it has been replaced.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Multiplies the speed of all tracks.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>A state for a new skeleton, looping an animation on track 0 from the start if one is named.</summary>
    internal static AnimationState Looping(Skeleton skeleton, string? looped)
    {
        var state = new AnimationState(skeleton);
        if (looped is not null)
        {
            state.SetAnimation(0, looped, loop: true);
        }
        return state;
    }

    public TrackEntry? Current(int track) => TrackAt(track).Current;

    /// <summary>Plays an animation from its start, in place of whatever plays on the track.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = NewEntry(name, loop);
        TrackAt(track).Start(entry);
        return entry;
    }

    public void ClearTrack(int track) => TrackAt(track).Clear();

    /// <summary>Lets time pass and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Advance(seconds * TimeScale) is { } completed)
            {
                Completed?.Invoke(completed);
            }
        }
        skeleton.Rest();
        foreach (var track in tracks)
        {
            track.Apply(skeleton);
        }
        skeleton.Settle();
    }

    private TrackEntry NewEntry(string name, bool loop) => new(
        skeleton.Data.FindAnimation(name) ?? throw new KeyNotFoundException($"There is no animation \"{name}\"."),
        loop,
        skeleton.Data.Document.Mix);

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
        {
            tracks.Add(new Track());
        }
        return tracks[index];
    }
}
