/*
 * Toggles settings canvases, gives chosen objects a short punch in scale and shares a link.
 * Callers pick a canvas or object by its index in the lists, which are empty by default, so an
 * index is valid only once they are filled.
 */
namespace Lumadine.Game;

/// <summary>An early settings screen, with one open flag for all its canvases.</summary>
public sealed class PopUpScript : Component
{
    private const float PunchSeconds = 0.3f;

    private static readonly Vector2 swell = new(0.1f);

    public IReadOnlyList<Canvas> settingCanvas { get; init; } = [];

    public IReadOnlyList<SceneObject> MyTransform { get; init; } = [];

    public string androidAppLink { get; init; } = Deployment.Current.WebSite;

    public string iOSAppLink { get; init; } = Deployment.Current.WebSite;

    public bool isOpen { get; private set; }

    public void PopUp(int name) => settingCanvas[name].IsEnabled = isOpen = !isOpen;

    public void Punch(int number) => MyTransform[number].PunchScale(swell, PunchSeconds, vibrato: 1);

    public void OnShareButtonClick() => DeviceShare.Link(androidAppLink);
}
