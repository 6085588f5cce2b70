/*
 * Mixes a hand-made wave of two samples into a buffer of eight, so that the first sample shows
 * whether the clip sounds and the last whether it starts over.
 */
namespace Lumadine.Engine.Tests;

public class AudioTests : EngineTest
{
    [Theory]
    [InlineData(false, false, 0.5f, 0)]
    [InlineData(true, false, 0.5f, 0.5f)]
    [InlineData(true, true, 0, 0)]
    public void A_clip_is_mixed_once_or_in_a_loop_unless_it_is_muted(bool loops, bool isMuted, float first, float later)
    {
        // Twelve bytes of header, the data tag, a length of 4, then two 16-bit samples: bytes 0
        // and 64 make 16384, which is 0.5 of 32768.
        byte[] wave = [.. new byte[12], .. "data"u8, 4, 0, 0, 0, 0, 64, 0, 64];
        var source = new AudioSource(AudioClip.FromWave(wave)) { Loops = loops, IsMuted = isMuted, PlaysOnEnable = true };
        Show(new SceneObject("Speaker", source));
        float[] samples = new float[8];

        Mixer.Mix(samples);
        Play();

        Assert.Equal(first, samples[0], tolerance: 0.001f);
        Assert.Equal(later, samples[^1], tolerance: 0.001f);
        Assert.Equal(loops, source.IsPlaying);
    }
}
