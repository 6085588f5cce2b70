namespace Lumadine.Game;

/// <summary>The resize bar, which scales, turns, flips, layers and deletes the selected accessory.</summary>
public sealed class ControlDecorateAccessoriesItem : Component
{
    private const float ScaleStep = 0.1f;
    private const float LargestScale = 2;
    private const float SmallestScale = 0.5f;
    private const float TurnStep = 10;

    public required SceneObject flipButton { get; init; }

    public required SceneObject layerButton { get; init; }

    /// <summary>The sorting order of glasses in front of the hair.</summary>
    public required int originalLayer { get; init; }

    /// <summary>The sorting order of glasses behind it.</summary>
    public required int newLayer { get; init; }

    private static SceneObject? CurItem => DecorateSceneController.instance.currentSelectedItem;

    public void SetSelectedItemType(ResourceItemType itemType)
    {
        layerButton.IsActive = itemType == ResourceItemType.Glasses;
        flipButton.IsActive = !layerButton.IsActive;
    }

    // Sizes are counted from the placed one, so every accessory takes ten steps up and five down however its
    // parent is scaled; half a step of slack keeps the sums of steps from letting one more through.
    public void ScaleUpItem()
    {
        if (CurItem?.Get<ClickedItem>() is { } item && item.RelativeScale < LargestScale - ScaleStep / 2)
        {
            item.Grow(ScaleStep);
        }
    }

    public void ScaleDownItem()
    {
        if (CurItem?.Get<ClickedItem>() is { } item && item.RelativeScale > SmallestScale + ScaleStep / 2)
        {
            item.Grow(-ScaleStep);
        }
    }

    public void RotateRightItem() => CurItem?.LocalAngle -= TurnStep;

    public void RotateLeftItem() => CurItem?.LocalAngle += TurnStep;

    public void FlipItem() => CurItem?.LocalScale *= new Vector2(-1, 1);

    public void ChangeItemLayer()
    {
        if (CurItem?.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.SortingOrder = renderer.SortingOrder == originalLayer ? newLayer : originalLayer;
        }
    }

    public void DeleteItem() => DecorateSceneController.instance.DeleteDecorateItem();
}
