namespace Lumadine.Engine;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Takes in finished objects; then their components hear that they exist, in tree order.</summary>
    public void Add(params IReadOnlyList<SceneObject> roots)
    {
        var created = new List<Component>();
        foreach (var root in roots)
        {
            root.Link(null, this);
            root.MarkActivity(created);
        }
        created.ForEach(static component => component.Refresh());
    }

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }
    }
}
