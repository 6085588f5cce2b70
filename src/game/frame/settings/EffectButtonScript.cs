/*
 * Binds the switch logic of SoundSwitch to the controller's effect flag and effect source, so a
 * click flips and mutes both together.
 */
namespace Lumadine.Game;

/// <summary>The switch of the sound effects.</summary>
public sealed class EffectButtonScript() : SoundSwitch(openY: -200)
{
    protected override bool IsOn
    {
        get => Sound.isTurnOnEffect;
        set => Sound.isTurnOnEffect = value;
    }

    protected override AudioSource Source => Sound.effectAudioSource;
}
