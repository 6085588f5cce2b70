namespace Lumadine.Game;

/// <summary>How showing and tapping an app move its weight. A reduction below zero raises the weight.</summary>
public sealed class CrossPromotionConfig
{
    public int NumberOfShownItems { get; init; } = 5;

    public int ShowWeightToReduce { get; init; } = -1;

    public int ClickWeightToReduce { get; init; } = -30;

    public int ConsecutiveShowTimeToMassReduce { get; init; } = 30;

    public int ConsecutiveShowWeightToReduce { get; init; } = -30;
}
