namespace Lumadine.Engine;

/// <summary>One playing of an animation.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(Animation animation, bool loops, float mixDuration) =>
        (Animation, Loops, MixDuration) = (animation, loops, mixDuration);

    public Animation Animation { get; }

    public bool Loops { get; }

    /// <summary>Seconds that it takes to replace what played before it.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds that it has played, all cycles together.</summary>
    public double Elapsed { get; private set; }

    public bool HasCompleted { get; private set; }

    /// <summary>Its share of the track's pose at the moment when the latest entry took over.</summary>
    internal float LastWeight { get; set; }

    /// <summary>How far it has blended in, from 0 to 1.</summary>
    internal float Blend => Elapsed < MixDuration ? (float)Elapsed / MixDuration : 1;

    internal float Time => (float)(Repeats ? Elapsed % Animation.Duration : Math.Min(Elapsed, Animation.Duration));

    private bool Repeats => Loops && Animation.Duration > 0;

    /// <summary>Answers whether that completed a cycle.</summary>
    internal bool Advance(float seconds)
    {
        bool completes = Time + seconds >= Animation.Duration && (Repeats || !HasCompleted);
        Elapsed += seconds;
        HasCompleted |= completes;
        return completes;
    }
}
