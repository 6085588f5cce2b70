namespace Lumadine.Game;

/// <summary>Takes the first two tools off a tool bar for all but the boys, and closes the gap.</summary>
public sealed class NavigationInitializer : Component
{
    private const int BoysTools = 2;

    public required IReadOnlyList<SceneObject> tools { get; init; }

    protected override void OnCreate()
    {
        if (GlobalValue.sttCHAR is "char5" or "char7" or "char8")
        {
            return;
        }

        var places = tools.Select(tool => (tool.Parent, tool.LocalPosition)).ToList();
        foreach (var (tool, (parent, position)) in tools.Skip(BoysTools).Zip(places))
        {
            tool.SetParent(parent, keepWorldPlace: false);
            tool.LocalPosition = position;
        }
        foreach (var tool in tools.Take(BoysTools))
        {
            tool.IsActive = false;
        }
    }
}
