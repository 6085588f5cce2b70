/*
 * Keeps the accessories that hang on the rig. PutOn frees the place for a kind, creates the item
 * and sets its name, depth, position and scale; DeleteDecorateItem takes the selected one off
 * again. An object's name serves as its identity: the lookups, the earring swap and the log go by
 * it. Flowers are also kept in a list, oldest first, which decides their depths and which one goes
 * at the limit.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

// Placed accessories: putting them on, selecting them and deleting them.
public sealed partial class DecorateSceneController
{
    private const string NewestEarring = "earringz_1";
    private const string OlderEarring = "earringz_2";
    private const int MostFlowers = 20;
    private const float FlowerDepthStep = 0.0001f;
    private const float ResizeBarX = 300;

    private readonly List<SceneObject> flowerTransformList = [];

    /// <summary>Carries the name and the depth of the selected accessory; an empty name selects none.</summary>
    public event Action<string, float>? OnChosenItem;

    public required ITemplate<ClickedItem> AccessoryTemplate { get; init; }

    public required Kivoro_UIPopup ResizeBar { get; init; }

    /// <summary>The accessory that was last put on or touched, for as long as it is worn.</summary>
    public SceneObject? currentSelectedItem
    {
        get => field.OrNull();
        private set;
    }

    private static SceneObject AccessoriesRoot => Rig.AccessoriesRoot!;

    private static SceneObject NecklaceRoot => Rig.myChar!.Object.FindNamed("Necklace")!;

    public void SetSelectedItem(SceneObject item, ResourceItemType itemType, string itemName, float zPos)
    {
        currentSelectedItem = item;
        ResizeBar.Object.Get<ControlDecorateAccessoriesItem>().SetSelectedItemType(itemType);
        OnChosenItem?.Invoke(itemName, zPos);
    }

    public void ShowResizeBar() => ResizeBar.DoMoveX(ResizeBarX, 0.5f);

    public void SetVisibleResizeBar(bool isVisible) => ResizeBar.Object.IsActive = isVisible;

    public void DeleteDecorateItem()
    {
        if (currentSelectedItem?.Get<ClickedItem>() is { } item)
        {
            // Reads the object's name and kind, so it has to run before Drop.
            UnlogItem(item);
            if (item.itemType is Flower or Earring)
            {
                AddressableManager.instance.ReleaseStackSprite(item.itemType, item.ItemIndex);
            }
            if (item.Object.Name == NewestEarring)
            {
                // Without the new name, the next earring put on would find this one under the
                // older name and destroy it, though a place is free.
                Worn(OlderEarring)?.Name = NewestEarring;
            }
            RemoveFlowerItem(item.Object);
            item.Drop();
            currentSelectedItem = null;
        }
        ResizeBar.HidePopup();
    }

    private static SceneObject? Worn(string name) =>
        AccessoriesRoot.Children.Concat(NecklaceRoot.Children).FirstOrDefault(item => item.Name == name);

    /// <summary>Takes off what a new accessory replaces, and answers its name.</summary>
    private static string MakeRoomFor(ResourceItemType kind, int itemIndex)
    {
        switch (kind)
        {
            case Flower:
                // Flowers of one design share this name, and none is taken off here; AddFlowerItem
                // keeps the limit.
                return Downloads.KeyOf(kind, itemIndex);
            case Earring:
                // The older one goes before the newest takes its name, or the lookup could hit the
                // wrong earring. With A as earringz_2 and B as earringz_1, adding C destroys A,
                // renames B to earringz_2 and leaves earringz_1 for C.
                Worn(OlderEarring)?.Destroy();
                Worn(NewestEarring)?.Name = OlderEarring;
                return NewestEarring;
            default:
                string name = $"{ItemKinds.Prefix(kind)}z";
                Worn(name)?.Destroy();
                return name;
        }
    }

    /// <summary>Where a point under the anchor lies on the chest at rest, however the head is tilted just now.</summary>
    private static Vector2 OnChest(Vector2 underAnchor)
    {
        var atRest = new Skeleton(Rig.skeletonAnimation!.Skeleton.Data);
        var eyesAboveChest = atRest.FindBone("Glasses")!.Position - atRest.FindBone("Chest")!.Position;
        return eyesAboveChest + underAnchor * AccessoriesRoot.LocalScale;
    }

    /// <summary>
    /// Makes room by name before the new object gets that name. Dividing one by the parent's scale
    /// cancels that scale: under a parent scaled by 2 the item gets 0.5, which makes 1 overall.
    /// </summary>
    private SceneObject PutOn(ResourceItemType kind, int itemIndex, Sprite sprite)
    {
        string name = MakeRoomFor(kind, itemIndex);
        var place = AccessoryPlace.Of(kind, GlobalValue.GameCharacterType());
        var parent = kind == Necklace ? NecklaceRoot : AccessoriesRoot;
        var item = AccessoryTemplate.Instantiate(parent);
        item.SetItemInfor(sprite, place.SortingOrder, kind, itemIndex);
        var worn = item.Object;
        (worn.Name, worn.LocalDepth) = (name, place.Depth);
        worn.LocalPosition = kind == Necklace ? OnChest(place.Position) : place.Position;

        // Only an earring grows with the anchor.
        item.SetPlacedScale(kind == Earring ? Vector2.One : Vector2.One / parent.LocalScale);
        if (kind == Flower)
        {
            AddFlowerItem(worn);
        }
        return worn;
    }

    /// <summary>
    /// Hiding the bar clears the choice for the listeners, while currentSelectedItem stays as it
    /// was.
    /// </summary>
    private void OnHideResizeBar() => OnChosenItem?.Invoke("", 0);

    private void InitFlowerItemsList()
    {
        // Takes in flowers that already hang on the anchor, in child order, since the list starts
        // empty with a new controller.
        flowerTransformList.AddRange(AccessoriesRoot.Children.Where(item => item.Name.Contains("flower")));
        StackFlowers();
    }

    private void AddFlowerItem(SceneObject flowerItem)
    {
        // At 20 flowers the oldest is destroyed before the new one joins, so the count stays at
        // 20.
        if (flowerTransformList.Count >= MostFlowers)
        {
            flowerTransformList[0].DestroyNow();
            flowerTransformList.RemoveAt(0);
        }
        flowerTransformList.Add(flowerItem);
        StackFlowers();
    }

    private void RemoveFlowerItem(SceneObject flowerItem)
    {
        flowerTransformList.Remove(flowerItem);
        StackFlowers();
    }

    /// <summary>Newer flowers lie in front. The depth also tells two of one design apart.</summary>
    private void StackFlowers()
    {
        float oldest = AccessoryPlace.Of(Flower, GlobalValue.GameCharacterType()).Depth;
        foreach (var (age, flower) in flowerTransformList.Index())
        {
            // With 20 flowers the newest, at age 19, gets a depth 0.0019 below that of the oldest.
            flower.LocalDepth = oldest - FlowerDepthStep * age;
        }
    }
}
