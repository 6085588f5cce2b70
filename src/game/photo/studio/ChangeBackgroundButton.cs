/*
 * Loads its sprite when pressed and applies it only in OnLoadItemSuccess, once Arrive has
 * confirmed that the button still exists.
 */
namespace Lumadine.Game;

/// <summary>Puts one background behind the character. The chosen one stands a little larger than the rest.</summary>
public sealed class ChangeBackgroundButton : StudioItemButton
{
    public const string LogKey = "Background";
    private const float ChosenScale = 1.15f;

    public string backgroundName => Downloads.KeyOf(Kind, buttonIndex);

    protected override ResourceItemType Kind => ResourceItemType.Background;

    public override void OnChosenToolType(ToolEnum chosenToolType, int ButtonIndex, ToolGroupEnum chosenToolGroupType)
    {
        base.OnChosenToolType(chosenToolType, ButtonIndex, chosenToolGroupType);
        // Only another index in the same group shrinks this button; a choice in a different group
        // leaves its size alone.
        if (chosenToolGroupType == toolGroupType && ButtonIndex != buttonIndex)
        {
            Object.LocalScale = Vector2.One;
        }
    }

    public void OnLoadItemSuccess(Sprite sprite)
    {
        if (!Arrive())
        {
            return;
        }
        Studio.MainBackground.Sprite = sprite;
        Object.LocalScale = new Vector2(ChosenScale);
        Hub.SetTutorialStepDone(ToolEnum.Tool_ChangeBackground);
        // The key is fixed, so a later background replaces the earlier one in the visit's record.
        Studio.itemOnCharacterDict[LogKey] = new ItemLogger { ItemName = LogName(LogKey), ItemQty = 1 };
        // Arrive updates the cached state but not the badge.
        lockGO.IsActive = false;
    }

    protected override void Load() =>
        AddressableManager.instance.LoadSingleSprite(Kind, buttonIndex, OnLoadItemSuccess);

    protected override void RequeryOthers() => Studio.ResetCacheStateForBackground();
}
