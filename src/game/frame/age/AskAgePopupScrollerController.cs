/*
 * Lets the player scroll a looping list of ages and confirm the one in the middle. Start wires the
 * list and loads the ages from HomeScripts; ConfirmAge passes the chosen age back there and
 * destroys the popup.
 */
namespace Lumadine.Game;

/// <summary>Asks the player's age with a looping list. The answer is whatever stands in its middle.</summary>
public sealed class AskAgePopupScrollerController : Component
{
    /// <summary>
    /// A position in the list, not an age: the list opens on its eleventh entry.
    /// </summary>
    private const int YoungestIndex = 10;
    private const float Middle = 0.5f;

    private IReadOnlyList<PlayerAgeItemData> _data = [];

    public static AskAgePopupScrollerController instance => Singleton<AskAgePopupScrollerController>.Instance;

    public required VirtualList<AskAgeItemCellView> listMemberScroller { get; init; }

    public required Button confirmButton { get; init; }

    public int currentSelectedIndex => listMemberScroller.MiddleIndex;

    public void LoadItemList()
    {
        _data = HomeScripts.instance.ageItemDataList;
        listMemberScroller.Reload(_data.Count);
        listMemberScroller.ScrollTo(YoungestIndex, Middle);
    }

    public void JumpToFirst() => listMemberScroller.ScrollTo(0, Middle);

    public void JumpToIndex(int lastIndexItem) => listMemberScroller.ScrollTo(lastIndexItem, Middle, glide: true);

    public void ConfirmAge()
    {
        HomeScripts.instance.ChooseAge(_data[currentSelectedIndex].PlayerAge);
        Object.Destroy();
    }

    protected override void Start()
    {
        Singleton<AskAgePopupScrollerController>.Replace(this);
        // The handlers are attached before LoadItemList, so that the cells it brings up are filled
        // and clickable.
        confirmButton.Clicked += ConfirmAge;
        listMemberScroller.Bind += (cell, index) => cell.SetData(_data[index]);
        // The index is looked up at the click, since a cell can be bound to another entry after
        // its creation.
        listMemberScroller.CellCreated += cell =>
            cell.Object.Get<Button>().Clicked += () => JumpToIndex(listMemberScroller.IndexOf(cell));
        LoadItemList();
    }
}
