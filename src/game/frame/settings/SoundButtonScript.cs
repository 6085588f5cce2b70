/*
 * Binds the switch logic of SoundSwitch to the controller's music flag and music source; the
 * minigame source is not touched.
 */
namespace Lumadine.Game;

/// <summary>The switch of the music.</summary>
public sealed class SoundButtonScript() : SoundSwitch(openY: -325)
{
    protected override bool IsOn
    {
        get => Sound.isTurnOnBGMusic;
        set => Sound.isTurnOnBGMusic = value;
    }

    protected override AudioSource Source => Sound.musicAudioSource;
}
