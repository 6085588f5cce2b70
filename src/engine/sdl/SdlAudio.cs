/*
 * Opens the default playback device as a mono float stream, whose callback, Fill, pulls samples
 * from the mixer whenever SDL asks for more.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>Feeds the mixer to the sound card.</summary>
internal static unsafe class SdlAudio
{
    private const int SamplesAtOnce = 1024;

    /// <summary>Without a sound card the game plays on, silent.</summary>
    public static void Start()
    {
        if (!TryOpen())
        {
            // SDL reads the driver hint as its audio subsystem starts, so that is shut down before
            // the second try. The dummy driver still asks for samples, which keeps the mixer
            // moving.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
            TryOpen();
        }
    }

    private static bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // SDL counts in bytes: 6000 bytes are 1500 samples, mixed as 1024 and then 476. A request
        // of zero mixes nothing.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            int count = Math.Min(left, SamplesAtOnce);
            Mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
