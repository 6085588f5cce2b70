namespace Lumadine.Engine;

/// <summary>Reuses copies of templates. The spares survive scene changes, and come back as they were left.</summary>
public static class ObjectPool
{
    private static readonly Dictionary<object, Stack<ScenePart>> spares = [];

    /// <summary>An active copy at a world position and local angle 0, under the parent or in the active scene.</summary>
    public static T Spawn<T>(ITemplate<T> template, Vector2 position, SceneObject? parent = null) where T : ScenePart
    {
        if (!spares.TryGetValue(template, out var stack))
        {
            spares[template] = stack = new();
        }
        while (stack.TryPeek(out var top) && top.IsDestroyed)
        {
            stack.Pop();
        }
        var copy = stack.TryPop(out var spare) ? (T)spare : template.Build();
        copy.Object.Loan = (stack, copy);
        copy.Object.LocalAngle = 0;
        Templates.Place(copy.Object, parent, position);
        copy.Object.IsActive = true;
        return copy;
    }

    /// <summary>Takes a copy back: deactivated and unparented. One that is gone or back already is passed over.</summary>
    public static void Despawn(ScenePart? part)
    {
        if (part.Exists() && part.Object is { Loan: var (stack, copy) } root)
        {
            root.Loan = null;
            root.IsActive = false;
            root.KillTweens();
            root.MoveTo(null, Stage.Lasting, keepWorldPlace: false);
            stack.Push(copy);
        }
    }

    internal static void Clear() => spares.Clear();
}
