/*
 * Creates a warning from its template on a given canvas, fills in its texts and destroys it when
 * its button is pressed.
 */
namespace Lumadine.Game;

/// <summary>A message with one button, which destroys it.</summary>
public sealed class WarningPopup : Component
{
    public const string TemplatePath = "Prefab/WarningPopup";

    public required Text contentText { get; init; }

    public required Text titleText { get; init; }

    public required Button okButton { get; init; }

    /// <summary>Puts a new warning over a whole canvas.</summary>
    public static WarningPopup Show(SceneObject canvas, string content, string title)
    {
        var popup = Resources.Template<WarningPopup>(TemplatePath).Instantiate(canvas);
        popup.SetupConfirmPopup(content, title);
        return popup;
    }

    /// <summary>
    /// The content comes before the title here, while ErrorPopupGameManager.SetError takes the
    /// title first; both are strings, so a swapped pair still compiles.
    /// </summary>
    public void SetupConfirmPopup(string contentString, string titleString) =>
        (contentText.Value, titleText.Value) = (contentString, titleString);

    public void OKClick() => Object.Destroy();

    protected override void Start() => okButton.Clicked += OKClick;
}
