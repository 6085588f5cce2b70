/*
 * Shows and hides one group of entries in answer to the button hub's open, close and share events,
 * from Start until OnDestroy.
 */
namespace Lumadine.Game;

/// <summary>The buttons that the gallery's menu button opens: they pop out below it, and hide again.</summary>
public sealed class GalleryMenu : Component
{
    private const float PopSeconds = 0.2f;

    public required SceneObject entries { get; init; }

    protected override void OnCreate() => entries.IsActive = false;

    protected override void Start()
    {
        var hub = KivoroButtonFlowController.instance;
        hub.OnOpenMenu += Open;
        hub.OnCloseMenu += Close;
        hub.OnShare += Close;
    }

    protected override void OnDestroy()
    {
        // The hub may be gone before this component; then there is nothing to unsubscribe from.
        if (Singleton<KivoroButtonFlowController>.OrNull is { } hub)
        {
            hub.OnOpenMenu -= Open;
            hub.OnCloseMenu -= Close;
            hub.OnShare -= Close;
        }
    }

    private void Open()
    {
        entries.IsActive = true;
        // Flattened first, so that each opening grows from height 0.
        entries.LocalScale = new Vector2(1, 0);
        entries.TweenScaleY(1, PopSeconds);
    }

    private void Close() => entries.IsActive = false;
}
