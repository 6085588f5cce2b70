namespace Lumadine.Engine;

/// <summary>
/// A node of a scene's tree, with a place in the world, components and children. It is built and wired outside any
/// scene; its components hear that they exist when it joins one.
/// </summary>
public partial class SceneObject : ScenePart
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;
    private int renderers;

    public SceneObject(string name, params IEnumerable<ScenePart> parts)
    {
        Name = name;
        this.With(parts);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public override SceneObject Object => this;

    public SceneObject? Parent { get; private set; }

    /// <summary>Null while the object is still being built.</summary>
    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>In order; an interface draws later children over earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>How many of its components are renderers, so that the drawing can pass over the objects without any.</summary>
    internal int RendererCount => renderers;

    /// <summary>Its own switch; it shows and runs only while all its ancestors are active too.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children. A value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>While it is out of the pool: the spares that it goes back to, and the part that it is known by.</summary>
    internal (Stack<ScenePart> Spares, ScenePart Copy)? Loan { get; set; }

    private Scene? RootOf { get; set; }

    private List<SceneObject>? Siblings => Parent?.children ?? RootOf?.RootList;

    /// <summary>Adds a component, or a child that keeps its local place.</summary>
    public T Add<T>(T part) where T : ScenePart
    {
        if (part is Component component)
        {
            component.AttachTo(this);
            components.Add(component);
            renderers += component is Renderer ? 1 : 0;
            component.Refresh();
        }
        else
        {
            part.Object.SetParent(this, keepWorldPlace: false);
        }
        return part;
    }

    /// <summary>Moves it under another object, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true) =>
        MoveTo(parent, parent is null ? Scene : null, keepWorldPlace);

    /// <summary>Makes it a root that no scene change destroys.</summary>
    public void SurviveSceneLoads() => MoveTo(null, Stage.Lasting, keepWorldPlace: true);

    /// <summary>The first component of that type.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first component of that type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first component of that type here or on an ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The components of that type in its whole tree, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(member => member.components).OfType<T>();

    /// <summary>The first object of that name in its tree, itself included.</summary>
    public SceneObject? FindNamed(string name) => Tree().FirstOrDefault(member => member.Name == name);

    /// <summary>Itself and all its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (int i = member.children.Count - 1; i >= 0; i--)
            {
                pending.Push(member.children[i]);
            }
        }
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        var members = Tree().ToList();
        foreach (var member in members)
        {
            member.IsDestroyed = true;
            member.IsActiveInScene = false;
        }
        foreach (var component in members.SelectMany(member => member.components).ToList())
        {
            component.End();
        }
        Siblings?.Remove(this);
        (Parent, RootOf) = (null, null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        if (components.Remove(component) && component is Renderer)
        {
            renderers--;
        }
    }

    /// <summary>Gives it a new parent or makes it a root of a scene.</summary>
    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPlace)
    {
        if (IsDestroyed || (parent == Parent && scene == RootOf))
        {
            return;
        }
        var place = (Position, Depth, Angle, Scale);
        Link(parent, scene);
        if (keepWorldPlace)
        {
            (Position, Depth, Angle, Scale) = place;
        }
        RefreshActivity();
    }

    /// <summary>Changes the tree without telling any component yet.</summary>
    internal void Link(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        (Parent, RootOf) = (parent, scene);
        Siblings?.Add(this);
        InvalidateTransform();
    }

    /// <summary>Brings <see cref="IsActiveInScene"/> up to date, and lists the components that this concerns.</summary>
    internal void MarkActivity(List<Component> concerned)
    {
        if (IsActiveInScene != ShouldBeActive())
        {
            IsActiveInScene = !IsActiveInScene;
            concerned.AddRange(components);
            foreach (var child in children)
            {
                child.MarkActivity(concerned);
            }
        }
    }

    private bool ShouldBeActive() => isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? RootOf is not null);

    private void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive())
        {
            // The whole tree is marked first, so that a component finds its neighbours in their new state.
            var concerned = new List<Component>();
            MarkActivity(concerned);
            concerned.ForEach(static component => component.Refresh());
        }
    }
}
