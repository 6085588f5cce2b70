namespace Lumadine.Game;

/// <summary>One of the rooms to clean. It decides which tools lie about, and where they belong.</summary>
public sealed class InitRoom : Component
{
    private const int ToolsInARound = 3;

    /// <summary>The outline of each tool that may lie about.</summary>
    public required IReadOnlyList<MoveTool> toolList { get; init; }

    public required IReadOnlyList<Vector2> positionList { get; init; }

    public required IReadOnlyList<Vector2> onGroundPosList { get; init; }

    public void RandomMatchingTool()
    {
        foreach (var (outline, slot, ground) in Draw(toolList).Zip(Draw(positionList), Draw(onGroundPosList)))
        {
            (outline.Object.LocalPosition, outline.Tool.LocalPosition) = (slot, ground);
            outline.Object.IsActive = outline.Tool.IsActive = true;
        }
    }

    private static T[] Draw<T>(IReadOnlyList<T> choices)
    {
        T[] shuffled = [.. choices];
        Chance.Shuffle<T>(shuffled);
        return shuffled[..ToolsInARound];
    }
}
