using System.Diagnostics.CodeAnalysis;

namespace Lumadine.Engine;

/// <summary>Something that a scene is made of: an object, or a component on one.</summary>
public abstract class ScenePart
{
    private protected ScenePart()
    {
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The object itself, or the one that carries the component.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>It will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys it at the end of the frame; an object takes its components and children along.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Lifecycle.Doom(this);
    }

    /// <summary>Destroys it at once.</summary>
    public abstract void DestroyNow();
}

/// <summary>What can be asked of any part of a scene, also of a missing one.</summary>
public static class ScenePartExtensions
{
    /// <summary>A destroyed part counts as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this ScenePart? part) => part is { IsDestroyed: false };

    /// <summary>The part, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? part) where T : ScenePart => part.Exists() ? part : null;

    /// <summary>Keeps hold of a part in the middle of a nested initialiser.</summary>
    public static T As<T>(this T part, out T variable) where T : ScenePart => variable = part;

    /// <summary>Adds components and children to an object, and answers the object.</summary>
    public static T With<T>(this T target, params IEnumerable<ScenePart> parts) where T : SceneObject
    {
        foreach (var part in parts)
        {
            target.Add(part);
        }
        return target;
    }

    /// <summary>Has an object start inactive.</summary>
    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.IsActive = false;
        return target;
    }
}
