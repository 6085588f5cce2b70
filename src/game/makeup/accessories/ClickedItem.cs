namespace Lumadine.Game;

/// <summary>An accessory on the character. It goes along to every room, and can be touched in the dress-up room.</summary>
public sealed class ClickedItem : Component, IPickHandler
{
    private const float FlashSeconds = 0.5f;
    private const int FlashPasses = 6;
    private const float FallSeconds = 1;

    private DecorateSceneController? room;
    private bool isHeld;
    private bool isFalling;

    public SpriteRenderer selfRenderer => Object.Get<SpriteRenderer>();

    public ResourceItemType itemType { get; private set; }

    public int ItemIndex { get; private set; }

    public bool isShowingEffect { get; private set; }

    /// <summary>The height it was put on at; the resize bar's steps and bounds are counted from it.</summary>
    public float placedScale { get; private set; } = 1;

    /// <summary>Its height against the one it was put on at, 1 until the resize bar changes it.</summary>
    public float RelativeScale => MathF.Abs(Object.LocalScale.Y) / placedScale;

    public void SetItemInfor(Sprite itemSprite, int sortingOrder, ResourceItemType ItemType, int itemIndex)
    {
        (selfRenderer.SortingOrder, selfRenderer.Sprite) = (sortingOrder, itemSprite);
        (itemType, ItemIndex) = (ItemType, itemIndex);
        Object.Find<Collider>()?.DestroyNow();
        Object.Add(DecorateItemBoxColliderInfo.GetBoxColliderInfo(ItemType, itemIndex).Covering(itemSprite));
    }

    /// <summary>Puts it on at a scale that suits its parent: this counts as its own size from now on.</summary>
    public void SetPlacedScale(Vector2 scale) => (Object.LocalScale, placedScale) = (scale, scale.Y);

    /// <summary>Grows or shrinks it by a share of its placed size, keeping a flip.</summary>
    public void Grow(float share)
    {
        float step = share * placedScale;
        Object.LocalScale += new Vector2(Object.LocalScale.X > 0 ? step : -step, step);
    }

    /// <summary>Lets it fall off. From now on it cannot be touched, and is not found by its name.</summary>
    public void Drop()
    {
        (isFalling, Object.Name) = (true, "Falling");
        Object.Get<Collider>().DestroyNow();
        Object.Add(new Body { GravityScale = 2 });
        After(FallSeconds, Object.Destroy);
    }

    public void DisplayShowingEffect()
    {
        isShowingEffect = true;
        selfRenderer.TweenColor(Color.Grey, FlashSeconds)
            .Looped(FlashPasses, backAndForth: true)
            .OnComplete(() => isShowingEffect = false);
    }

    public void StopShowingEffect()
    {
        isShowingEffect = false;
        selfRenderer.KillTweens();
        selfRenderer.Color = Color.White;
    }

    void IPickHandler.OnPickDown()
    {
        if (room is null || DragDecorateItemController.instance.IsTouchInvalid())
        {
            return;
        }
        isHeld = true;
        room.SetSelectedItem(Object, itemType, Object.Name, Object.LocalDepth);
        room.ShowResizeBar();
        room.SetVisibleResizeBar(false);
    }

    void IPickHandler.OnPickDrag()
    {
        if (isHeld)
        {
            Object.LocalPosition += DragDecorateItemController.instance.deltaVector / Object.Parent!.LocalScale.X;
        }
    }

    void IPickHandler.OnPickUp()
    {
        isHeld = false;
        room?.SetVisibleResizeBar(true);
    }

    protected override void OnCreate()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        ListenTo(Singleton<DecorateSceneController>.OrNull);
    }

    /// <summary>Being switched off ends the wait of a fall, which must not leave the accessory behind.</summary>
    protected override void OnDisable()
    {
        if (isFalling && !IsDestroyed)
        {
            Object.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        ListenTo(null);
    }

    private void OnSceneLoaded(Scene scene)
    {
        ListenTo(Singleton<DecorateSceneController>.OrNull);
        StopShowingEffect();
    }

    private void ListenTo(DecorateSceneController? newRoom)
    {
        room?.OnChosenItem -= OnShowingChosenItem;
        (room, isHeld) = (newRoom, false);
        room?.OnChosenItem += OnShowingChosenItem;
    }

    private void OnShowingChosenItem(string itemName, float zPos)
    {
        if (itemName != Object.Name || zPos != Object.LocalDepth)
        {
            StopShowingEffect();
        }
        else if (!isShowingEffect)
        {
            DisplayShowingEffect();
        }
    }
}
