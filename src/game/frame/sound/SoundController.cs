namespace Lumadine.Game;

/// <summary>The three audio sources, and the two switches, which are on at every start.</summary>
public sealed class SoundController : Component
{
    public static SoundController instance => Singleton<SoundController>.Instance;

    public required AudioSource effectAudioSource { get; init; }

    public required AudioSource musicAudioSource { get; init; }

    public required AudioSource minigameBGAudioSource { get; init; }

    public bool isTurnOnEffect { get; set; } = true;

    public bool isTurnOnBGMusic { get; set; } = true;

    /// <summary>Plays an effect unless another is playing.</summary>
    public void PlaySoundEffect(AudioClip clip)
    {
        if (isTurnOnEffect && !effectAudioSource.IsPlaying)
        {
            effectAudioSource.Play(clip);
        }
    }

    /// <summary>Plays an effect in place of whichever is playing. With effects off, their source is muted.</summary>
    public void PlayClick(AudioClip? clip)
    {
        if (clip is not null)
        {
            effectAudioSource.Play(clip);
        }
    }

    protected override void OnCreate() => Singleton<SoundController>.KeepFirstAcrossScenes(this);
}
