namespace Lumadine.Game;

/// <summary>One of the rooms to clean. It decides which tools lie about, and where they belong.</summary>
public sealed class InitRoom : Component
{
    private const int ToolsInARound = 3;

    public required IReadOnlyList<Cleaning_InitToolPos> toolList { get; init; }

    public required IReadOnlyList<Vector2> onGroundPosList { get; init; }

    /// <summary>Three tools, on three places of the floor, with their outlines in three slots of the rack.</summary>
    public void RandomMatchingTool()
    {
        int slots = toolList.Min(tool => tool.positionList.Count);
        var drawn = Draw(toolList).Zip(Draw([.. Enumerable.Range(0, slots)]), Draw(onGroundPosList));
        foreach (var (tool, slot, ground) in drawn)
        {
            tool.SetPositionForShadowTransform(slot);
            tool.SetPositionForOnGroundTransform(ground);
            tool.shadowTransform.IsActive = tool.onGroundTransform.IsActive = true;
        }
    }

    private static T[] Draw<T>(IReadOnlyList<T> choices)
    {
        T[] shuffled = [.. choices];
        Chance.Shuffle<T>(shuffled);
        return shuffled[..ToolsInARound];
    }
}
