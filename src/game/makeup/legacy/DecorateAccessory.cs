/*
 * Turns a click on one button into a request to the dress-up room to put on the item that the
 * button stands for. The setters must run before the first click, because OnClickButton reads the
 * fields they fill.
 */
namespace Lumadine.Game;

/// <summary>The older dress-up cell: one button for one item.</summary>
public sealed class DecorateAccessory : Component
{
    private ToolEnum toolType;
    private ResourceItemType itemType;
    private int itemIndex;

    public AudioClip? clickSound { get; init; }

    public void SetAccessoryToolType(ToolEnum tool) => toolType = tool;

    public void SetItemType(ResourceItemType kind) => itemType = kind;

    /// <summary>
    /// The index doubles as the button's place among its siblings, so setting it also reorders the
    /// buttons.
    /// </summary>
    public void SetItemIndex(int index) => Object.SiblingIndex = itemIndex = index;

    public void SetAccessorySprite(Sprite sprite)
    {
        var image = Object.Get<Image>();
        (image.Sprite, Object.LocalScale) = (sprite, Vector2.One);
        image.SetNativeSize();
    }

    protected override void Start() => Object.Get<Button>().Clicked += OnClickButton;

    private void OnClickButton()
    {
        var room = DecorateSceneController.instance;
        KivoroButtonFlowController.instance.SetTutorialStepDone(toolType);
        room.WearItem();
        // Clothes have a call of their own, which needs no kind.
        if (itemType == ResourceItemType.Clothes)
        {
            room.ClickButtonItemClothes(itemIndex, "", "", 0);
        }
        else
        {
            room.ClickButtonItem(itemType, itemIndex, "", "", null, null);
        }
        SoundController.instance.PlayClick(clickSound);
    }
}
