/*
 * Holds the click logic that the music and effect switches share. A subclass supplies the flag and
 * the audio source, and the icon is drawn from the flag at the start and after each click.
 */
namespace Lumadine.Game;

/// <summary>An entry of the settings menu that turns one kind of sound on and off.</summary>
public abstract class SoundSwitch(float openY) : SettingsEntry(openY)
{
    public required Sprite onButton { get; init; }

    public required Sprite offButton { get; init; }

    protected static SoundController Sound => SoundController.instance;

    protected abstract bool IsOn { get; set; }

    protected abstract AudioSource Source { get; }

    private Image selfImage => Object.FindNamed("Icon")!.Get<Image>();

    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.CloseSetting();
        // The flag flips first because the mute and the icon follow from it: on becomes off, the
        // source is muted and offButton is shown.
        IsOn = !IsOn;
        Source.IsMuted = !IsOn;
        ShowState();
    }

    protected override void Start()
    {
        base.Start();
        ShowState();
    }

    private void ShowState() => selfImage.Sprite = IsOn ? onButton : offButton;
}
