/*
 * Bakes sound recipes and scores in a scratch checkout and measures the resulting samples instead
 * of comparing them with stored audio. Bake turns a resource into numbers from -1 to just under 1,
 * on which the helpers work out level, share of power at a frequency, and how well a loop's end
 * meets its start. The constructor first writes the instrument "pure", which the scores and one
 * effect play.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Lumadine.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    private const int Rate = 44_100;
    private const int HeaderSize = 44;
    /// <summary>
    /// At tempo 60 a beat lasts one second, so a beat is exactly Rate samples. These are three
    /// lines, which the line numbers in expected errors count on.
    /// </summary>
    private const string Band = "key G major\ntime tempo=60\nvoice tune pure from=C4\n";

    private readonly ScratchCheckout checkout = new();

    public SoundTests() => checkout.Write("instruments/pure.sound", "sine release=.2");

    public void Dispose() => checkout.Dispose();

    [Theory]
    [InlineData("master level=0 room=1\nsaw hz=60 for=.5 gain=50")]
    [InlineData("noise hz=3000 decay=.002 attack=.001")]
    [InlineData("pure hz=C3>C6,E5 every=.1 scatter=.5")]
    public void AnEffectIsCentredBelowThePeakLimitAndSilentAtBothEnds(string recipe)
    {
        double[] sound = Bake("sounds/Test.sound", recipe, "Sound/Test");

        // Silence would measure as minus infinity decibels and fail the lower bound.
        Assert.InRange(Decibels(sound.Max(Math.Abs)), -20, -3);
        Assert.Equal(0, sound.Average(), tolerance: 0.001);
        Assert.Equal(0, sound[0], tolerance: 0.001);
        Assert.Equal(0, sound[^1], tolerance: 0.001);
    }

    [Fact]
    public void ASteadyLoopKeepsItsLengthAndItsLevelAcrossTheSeam()
    {
        double[] loop = Bake(
            "sounds/Hum.sound", "master loop=1 level=-20 room=.3\nsine hz=200 attack=.05 release=.05", "Sound/Hum");

        Assert.Equal(Rate, loop.Length);
        // A chunk is 441 samples, or 10 ms: exactly two periods of 200 Hz, so its level does not
        // depend on where in the wave it starts.
        Assert.All(loop.Chunk(Rate / 100), part => Assert.Equal(-20, Level(part), tolerance: 0.1));
        AssertSmoothSeam(loop);
    }

    [Fact]
    public void AScorePlaysItsNotesInTimeAndLoopsWellBelowTheEffects()
    {
        const string sections = """
            section A
            chords G D7
            tune A4 - F#5 r
            section B like=A
            chords Em
            tune . 1 f C5
            """;
        double[] music = Bake("music/Test.score", Band + sections, "Music/Test");
        // One pitch per beat: "-" holds A4, "r" gives D4, the root of D7, "." is a rest, and over
        // Em "1" gives E4 and "f" the fifth, B4.
        double[] expected = [440, 440, 739.99, 293.66, 0, 329.63, 493.88, 523.25];

        Assert.Equal(expected.Length * Rate, music.Length);
        foreach (var (beat, hertz) in music.Chunk(Rate).Zip(expected))
        {
            // The instrument's release of 0.2 s lets the note before ring into this beat, so only
            // the second half is measured.
            double[] held = beat[(Rate / 2)..];
            Assert.True(hertz == 0 ? Level(held) < -70 : ShareAt(hertz, held) > 0.95, $"Expected {hertz} Hz.");
        }
        AssertSmoothSeam(music);
        Assert.True(Level(music) < Level(Bake("sounds/Beep.sound", "sine for=1", "Sound/Beep")) - 8);
    }

    /// <summary>
    /// F is outside G major but belongs to G7, so in the last case F4 passes in bar 1 and fails
    /// only over the plain G of bar 2.
    /// </summary>
    [Theory]
    [InlineData("Bad.sound", "# Nothing.", "no sound")]
    [InlineData("Bad.sound", "sine\nsine dekay=1", "Line 2: \"sine\" has no option \"dekay\"")]
    [InlineData("Bad.sound", "sine hz=H4", "Line 1")]
    [InlineData("Bad.sound", "sine for=0", "above zero")]
    [InlineData("Bad.score", Band + "section A\ntune G4", "no chords")]
    [InlineData("Bad.score", Band + "section A\nchords G\ntuen G4", "Line 6: No voice")]
    [InlineData("Bad.score", Band + "section A\nchords G\ntune G4 A4 B4", "does not fit 4 beats")]
    [InlineData("Bad.score", Band + "section A\nchords G | C | D\ntune G4 | A4", "has 3 bars")]
    [InlineData("Bad.score", Band + "section A\nchords G7 | G\ntune F4", "bar 2: F4 is neither in the key")]
    public void AMistakeIsExplained(string name, string text, string explanation)
    {
        checkout.Write("sounds/" + name, text);

        Assert.Contains(explanation, checkout.BakeAndFail().Message);
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    private static double Level(double[] sound) => Decibels(Math.Sqrt(sound.Average(sample => sample * sample)));

    /// <summary>How much of the sound's power lies at one frequency, from 0 to 1.</summary>
    private static double ShareAt(double hertz, double[] sound)
    {
        var sum = sound
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Rate))
            .Aggregate(Complex.Add);
        // A pure sine of amplitude a over N samples gives a sum of magnitude aN/2, and so a share
        // of 1. Silence would divide zero by zero, which is why rests are judged by level.
        return 2 * sum.Magnitude * sum.Magnitude / sound.Length / sound.Sum(sample => sample * sample);
    }

    /// <summary>
    /// Continues the line through the last two samples by one step and expects the first sample
    /// there, so a jump at the seam would fail.
    /// </summary>
    private static void AssertSmoothSeam(double[] loop) =>
        Assert.Equal(loop[^1] + (loop[^1] - loop[^2]), loop[0], tolerance: 0.001);

    private double[] Bake(string source, string text, string resource)
    {
        checkout.Write(source, text);
        checkout.Bake();
        var samples = MemoryMarshal.Cast<byte, short>(checkout.Resource(resource).AsSpan(HeaderSize));
        return [.. samples.ToArray().Select(sample => sample / 32768.0)];
    }
}
