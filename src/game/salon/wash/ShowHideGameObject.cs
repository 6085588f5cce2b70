/*
 * Listens to the hub from Start until it is destroyed, not just while active: a handler dropped on
 * hiding could not switch the object on again when the tools return.
 */
namespace Lumadine.Game;

/// <summary>Hides and shows its object with the tools.</summary>
public sealed class ShowHideGameObject : Component
{
    private static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    protected override void Start()
    {
        Hub.OnShowAllToolType += OnShowAllToolType;
        Hub.OnHideAllToolType += OnHideAllToolType;
    }

    protected override void OnDestroy()
    {
        Hub.OnShowAllToolType -= OnShowAllToolType;
        Hub.OnHideAllToolType -= OnHideAllToolType;
    }

    private void OnShowAllToolType() => Object.IsActive = true;

    private void OnHideAllToolType() => Object.IsActive = false;
}
