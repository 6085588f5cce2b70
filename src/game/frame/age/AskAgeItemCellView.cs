namespace Lumadine.Game;

/// <summary>An age in the looping list, which fades as it leaves the selection line.</summary>
public sealed class AskAgeItemCellView : Component
{
    /// <summary>In world units.</summary>
    public const float SelectionLine = 0.1632f;

    private const float FadeAUnit = 0.5f;
    private const float Faintest = 0.25f;

    public required Text displayText { get; init; }

    public void SetData(PlayerAgeItemData ItemData)
    {
        Object.Name = displayText.Value = ItemData.ItemName;
        Update();
    }

    protected override void Update()
    {
        float opacity = 1 - FadeAUnit * Math.Abs(Object.Position.Y - SelectionLine);
        displayText.Color = displayText.Color with { A = Math.Clamp(opacity, Faintest, 1) };
    }
}
