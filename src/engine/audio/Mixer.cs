/*
 * Keeps one voice for each clip that an audio source starts, and sums the voices' samples into the
 * buffer given to Mix. Mix runs on the sound card's thread while sources call Start and Stop, so
 * the list and its voices change only under the gate. Stop merely marks a source's voices; later
 * calls of Mix fade them out and drop them.
 */
namespace Lumadine.Engine;

/// <summary>Adds up what the audio sources play. The sound card's thread asks for the samples.</summary>
public static class Mixer
{
    private const int MostVoices = 32;

    /// <summary>A stopped voice dies away over a few milliseconds, because a cut would click.</summary>
    private const float FadePerSample = 1f / 256;

    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];

    /// <summary>A clip began to play audibly.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>Fills the buffer with the next samples, from -1 to 1.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(samples);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in samples)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal static void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        lock (gate)
        {
            if (voices.Count == MostVoices)
            {
                // At the limit the oldest voice that does not loop gives way. When all loop,
                // FindIndex gives -1, which Max turns into 0, the oldest of all.
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => !voice.Loops)));
            }

            voices.Add(new Voice(source, clip, isOneShot));
        }

        // Raised outside the lock, so that a slow handler does not hold up Mix.
        if (source.Gain > 0)
        {
            Started?.Invoke(clip);
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.StopIfFrom(source);
            }
        }
    }

    internal static void Reset()
    {
        lock (gate)
        {
            voices.Clear();
        }
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
    {
        private int position;
        private float level = 1;
        private bool isStopped;

        public bool Loops => source.Loops && !isOneShot && !isStopped;

        public bool IsOver => level <= 0 || position >= clip.Samples.Length;

        public void StopIfFrom(AudioSource stopped) => isStopped |= stopped == source && !isOneShot;

        public void AddTo(Span<float> mix)
        {
            var samples = clip.Samples;
            float gain = source.Gain / short.MaxValue;
            for (int i = 0; i < mix.Length && !IsOver; i++)
            {
                mix[i] += samples[position++] * gain * level;
                // Wraps before IsOver is checked again, so a looping voice does not count as over
                // at its end.
                position = position == samples.Length && Loops ? 0 : position;
                // A stopped voice falls silent after 256 samples, about 5.8 ms at 44,100 a second.
                level -= isStopped ? FadePerSample : 0;
            }
        }
    }
}
