namespace Lumadine.Game;

/// <summary>A tool of the make-up room.</summary>
public sealed class MakeupToolTypeButton : ToolTypeButton
{
    /// <summary>The kind that it lists, if it opens a list.</summary>
    public ResourceItemType resourceItemType { get; init; }

    public Vector2 buttonPosForGirl { get; init; }

    public Vector2 buttonPosForBoy { get; init; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        MakeUpController.instance.ClickButtonMenuItem(toolType, resourceItemType);
    }

    protected override void OnCreate()
    {
        bool isBoy = GlobalValue.GameCharacterType() == CharacterType.Boy;
        UiRect.AnchoredPosition = isBoy ? buttonPosForBoy : buttonPosForGirl;
        base.OnCreate();
    }
}
