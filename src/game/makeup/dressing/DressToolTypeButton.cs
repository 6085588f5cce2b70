/*
 * Opens the list of one kind on a click through DecorateSceneController, which ignores the click
 * until the thumbnails are loaded.
 */
namespace Lumadine.Game;

/// <summary>Opens the list of one kind in the dress-up room.</summary>
public sealed class DressToolTypeButton : ToolTypeButton
{
    public ResourceItemType resourceItemType { get; init; }

    public required IReadOnlyDictionary<CharacterType, Vector2> buttonPosForCharacterType { get; init; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        DecorateSceneController.instance.ClickButtonMenuItem(resourceItemType);
    }

    protected override void OnCreate()
    {
        // Needs an entry for the current character type; a missing one throws here.
        UiRect.AnchoredPosition = buttonPosForCharacterType[GlobalValue.GameCharacterType()];
        base.OnCreate();
    }
}
