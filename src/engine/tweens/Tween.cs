namespace Lumadine.Engine;

/// <summary>A change over time. It plays from the moment it is made, and ends with its target.</summary>
public abstract class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private static readonly List<Tween> all = [];

    private readonly ScenePart target;
    private float elapsed;
    private float delay;
    private int loops = 1;
    private int loopsDone;
    private bool backAndForth;
    private bool ignoresTimeScale;
    private Action? completed;

    private protected Tween(ScenePart target)
    {
        this.target = target;
        all.Add(this);
    }

    public bool IsPlaying => !IsOver && !target.IsDestroyed;

    /// <summary>The seconds from its start to its end, with the delay and all loops.</summary>
    internal float TotalSeconds => delay + Seconds * Math.Max(loops, 1);

    /// <summary>Its sequence keeps its time.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>The length of one pass.</summary>
    private protected abstract float Seconds { get; }

    private protected Ease Curve { get; private set; }

    private bool IsOver { get; set; }

    /// <summary>Moves a number from the value it has when the tween begins.</summary>
    public static Tween To(ScenePart target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    /// <summary>Moves any value from what it is when the tween begins.</summary>
    public static Tween To<T>(ScenePart target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp)
    {
        T start = default!;
        return new ValueTween(target, seconds, () => start = get(), progress => set(lerp(start, end, progress)));
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease) => Set(() => Curve = ease);

    public Tween WithDelay(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays this many passes, each from the start or, back and forth, every other one in reverse.</summary>
    public Tween Looped(int passes = Forever, bool backAndForth = false) =>
        Set(() => (loops, this.backAndForth) = (passes, backAndForth));

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime() => Set(() => ignoresTimeScale = true);

    public Tween OnComplete(Action action) => Set(() => completed += action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            IsOver = true;
            OnKilled();
        }
    }

    internal static void KillAllOf(ScenePart target)
    {
        foreach (var tween in all)
        {
            if (tween.target == target)
            {
                tween.Kill();
            }
        }
    }

    internal static void StepAll()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var tween = all[i];
            if (tween is { IsPlaying: true, IsInSequence: false } && !Log.Guard(tween, static self => self.Step()))
            {
                tween.IsOver = true;
            }
        }
        all.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }

    internal static void Reset() => all.Clear();

    /// <summary>Shows the state at a time since its start, and completes when that is its end.</summary>
    internal void Seek(float time)
    {
        time -= delay;
        if (time < 0 || !IsPlaying)
        {
            return;
        }
        bool isFinished = loops != Forever && time >= Seconds * loops - 1e-5f;
        int pass = isFinished ? loops - 1 : (int)(time / Math.Max(Seconds, 1e-5f));
        if (pass > loopsDone && !backAndForth)
        {
            Show(Seconds);
            Rewind();
        }
        loopsDone = pass;
        float within = isFinished ? Seconds : time - pass * Seconds;
        Show(backAndForth && pass % 2 == 1 ? Seconds - within : within);
        if (isFinished && IsPlaying)
        {
            IsOver = true;
            completed?.Invoke();
        }
    }

    /// <summary>Lets a finished member of a looping sequence play again.</summary>
    internal void Replay()
    {
        (IsOver, loopsDone) = (false, 0);
        Rewind();
    }

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    private protected virtual void Rewind()
    {
    }

    private protected virtual void OnKilled()
    {
    }

    private void Step()
    {
        elapsed += ignoresTimeScale ? Time.RealDelta : Time.Delta;
        Seek(elapsed);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
