namespace Lumadine.Engine;

/// <summary>Plays one clip at a time, while its object is active. The time scale does not touch it.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private AudioClip? started;
    private double startedAt;

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public AudioClip? Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>By the frame clock, so that the game goes the same way with and without a sound card.</summary>
    public bool IsPlaying =>
        started is not null && (Loops || Time.RealNow - startedAt < started.Seconds);

    internal float Gain => IsMuted ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
        {
            (started, startedAt) = (Clip, Time.RealNow);
            Mixer.Start(this, Clip, isOneShot: false);
        }
    }

    public void Play(AudioClip next)
    {
        Clip = next;
        Play();
    }

    /// <summary>Plays a clip to its end, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip shot) => Mixer.Start(this, shot, isOneShot: true);

    public void Stop()
    {
        started = null;
        Mixer.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
