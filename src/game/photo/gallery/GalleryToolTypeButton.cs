/*
 * Hands its item type, frames by default, to the gallery's picker, then closes the menu through
 * the hub.
 */
namespace Lumadine.Game;

/// <summary>Opens the frame picker.</summary>
public sealed class GalleryToolTypeButton : ToolTypeButton
{
    public ResourceItemType itemType { get; init; } = ResourceItemType.Frame;

    public override void OnClickButton()
    {
        base.OnClickButton();
        GalleryController.instance.OpenGalleryItem(itemType);
        Hub.CloseMenu();
    }
}
