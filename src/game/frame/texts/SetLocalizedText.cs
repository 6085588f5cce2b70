namespace Lumadine.Game;

/// <summary>Puts an entry of the text table into the label on its object.</summary>
public sealed class SetLocalizedText : Component
{
    public LocalizationKeyEnum textKey { get; set; }

    private Text selfText => Object.Get<Text>();

    public void ReloadText() => selfText.Value = LocalizationManager.GetLocalizedText(textKey);

    protected override void Start() => ReloadText();
}
