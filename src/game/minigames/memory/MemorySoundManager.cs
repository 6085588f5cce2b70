namespace Lumadine.Game;

/// <summary>The memory game's verdicts: a chime for a pair, a bump for two cards that differ.</summary>
public sealed class MemorySoundManager : Component
{
    public static MemorySoundManager? instance => Singleton<MemorySoundManager>.OrNull;

    public AudioClip clipTrue { get; init; } = Resources.Clip("Sound/Match");

    public AudioClip clipWrong { get; init; } = Resources.Clip("Sound/Mismatch");

    // The verdict cuts the first card's sound short, so that it is always heard.
    public void PlayCorrectSound() => SoundController.instance.PlayClick(clipTrue);

    public void PlayWrongSound() => SoundController.instance.PlayClick(clipWrong);

    public void PlaySound(AudioClip clip) => SoundController.instance.PlaySoundEffect(clip);

    protected override void OnCreate() => Singleton<MemorySoundManager>.KeepFirst(this);
}
