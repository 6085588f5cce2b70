namespace Lumadine.Engine;

/// <summary>The one live component of a type. Once that is destroyed, the role is free again.</summary>
public static class Singleton<T> where T : Component
{
    private static T? holder;

    public static T? OrNull => holder.OrNull();

    public static T Instance => OrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Takes the role from whoever holds it.</summary>
    public static void Replace(T component) => holder = component;

    /// <summary>Takes the role if it is free, and answers whether this component holds it.</summary>
    public static bool Claim(T component)
    {
        holder = OrNull ?? component;
        return holder == component;
    }

    /// <summary>The keep-first rule: a later copy destroys its own object at the end of the frame, and never starts.</summary>
    public static bool KeepFirst(T component)
    {
        if (Claim(component))
        {
            return true;
        }
        component.Object.Destroy();
        return false;
    }

    /// <summary>The keep-first rule for a service that outlives its scene.</summary>
    public static bool KeepFirstAcrossScenes(T component)
    {
        component.Object.SurviveSceneLoads();
        return KeepFirst(component);
    }
}
