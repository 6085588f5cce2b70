namespace Lumadine.Game;

/// <summary>The stored weight of one app.</summary>
public sealed class CrossPromotionWeight
{
    public string GameName { get; set; } = "";

    public int Weight { get; set; }

    /// <summary>Shows since the last large change.</summary>
    public int ConsecutiveShownTime { get; set; }
}
