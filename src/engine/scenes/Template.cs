namespace Lumadine.Engine;

/// <summary>A recipe for an object tree, known by its root object or by a component on that root.</summary>
public interface ITemplate<out T> where T : ScenePart
{
    /// <summary>Builds a new copy that is in no scene yet.</summary>
    T Build();
}

/// <summary>A template made from a building function.</summary>
public sealed class Template<T>(Func<T> build) : ITemplate<T> where T : ScenePart
{
    public T Build() => build();
}

/// <summary>Brings copies of templates to life.</summary>
public static class Templates
{
    /// <summary>Builds a copy under the parent, or in the active scene, and if asked at a world position.</summary>
    public static T Instantiate<T>(this ITemplate<T> template, SceneObject? parent = null, Vector2? position = null)
        where T : ScenePart
    {
        var copy = template.Build();
        Place(copy.Object, parent, position);
        PicturesAhead.Decode(copy.Object);
        return copy;
    }

    internal static void Place(SceneObject copy, SceneObject? parent, Vector2? position)
    {
        if (position is { } point)
        {
            copy.LocalPosition = parent?.ToLocal(point) ?? point;
        }
        copy.MoveTo(parent, parent is null ? Stage.ActiveScene : null, keepWorldPlace: false);
    }
}
