namespace Lumadine.Engine;

/// <summary>The animation that plays on one track, and those that it is replacing.</summary>
internal sealed class Track
{
    private readonly List<TrackEntry> fading = [];

    public TrackEntry? Current { get; private set; }

    private float Blend => fading.Count > 0 ? Current!.Blend : 1;

    /// <summary>Blends on from the pose of this moment, even if that is itself halfway between two.</summary>
    public void Start(TrackEntry entry)
    {
        if (Current is not null)
        {
            float blend = Current.LastWeight = Blend;
            foreach (var earlier in fading)
            {
                earlier.LastWeight *= 1 - blend;
            }
            fading.Add(Current);
        }
        Current = entry;
    }

    public void Clear()
    {
        Current = null;
        fading.Clear();
    }

    /// <summary>Answers the entry that completed a cycle, if one did.</summary>
    public TrackEntry? Advance(float seconds)
    {
        var completed = Current?.Advance(seconds) == true ? Current : null;
        foreach (var earlier in fading)
        {
            earlier.Advance(seconds);
        }
        if (Blend >= 1)
        {
            fading.Clear();
        }
        return completed;
    }

    public void Apply(Skeleton skeleton)
    {
        float blend = Blend;
        bool hasTakenOver = blend >= 0.5f;
        foreach (var earlier in fading)
        {
            bool leads = !hasTakenOver && earlier.LastWeight >= 0.5f;
            earlier.Animation.Apply(skeleton, earlier.Time, earlier.LastWeight * (1 - blend), leads);
        }
        Current?.Animation.Apply(skeleton, Current.Time, blend, hasTakenOver);
    }
}
