using System.Reflection;

namespace Lumadine.Engine;

/// <summary>The calls that the engine makes to running components. Each is named after its method.</summary>
internal enum Phase
{
    Start,
    PhysicsUpdate,
    Update,
    AfterUpdate,
}

/// <summary>Knows who starts, who is updated and what is destroyed in a frame.</summary>
internal static class Lifecycle
{
    private static readonly Phase[] everyFrame = [Phase.PhysicsUpdate, Phase.Update, Phase.AfterUpdate];
    private static readonly Dictionary<Phase, List<Component>> updated =
        everyFrame.ToDictionary(phase => phase, _ => new List<Component>());
    private static readonly Dictionary<Type, Phase[]> phasesOfType = [];
    private static readonly Queue<Component> starting = new();
    private static readonly Queue<ScenePart> doomed = new();

    // The components destroyed so far, and how many of them each phase's list had been swept of.
    private static readonly Dictionary<Phase, int> swept = everyFrame.ToDictionary(phase => phase, _ => 0);

    /// <summary>Counts the components destroyed, so that a frame without any sweeps no list of them.</summary>
    public static int Destroyed { get; set; }

    public static void Admit(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }
    }

    public static void Doom(ScenePart part) => doomed.Enqueue(part);

    public static void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false, Object.IsDoomed: false })
            {
                component.HasStarted = true;
                foreach (var phase in PhasesOf(component.GetType()))
                {
                    updated[phase].Add(component);
                }
                Call(component, Phase.Start);
            }
        }
    }

    public static void Run(Phase phase)
    {
        var components = updated[phase];
        if (swept[phase] != Destroyed)
        {
            swept[phase] = Destroyed;
            components.RemoveAll(static component => component.IsDestroyed);
        }
        foreach (var component in components)
        {
            if (component.IsRunning)
            {
                Call(component, phase);
            }
        }
    }

    public static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var part))
        {
            part.DestroyNow();
        }
    }

    public static void Reset()
    {
        starting.Clear();
        doomed.Clear();
        foreach (var components in updated.Values)
        {
            components.Clear();
        }
    }

    private static void Call(Component component, Phase phase) =>
        Log.Guard((component, phase), static call => call.component.Run(call.phase));

    /// <summary>The updates that a type overrides: the others cost it nothing.</summary>
    private static Phase[] PhasesOf(Type type)
    {
        if (!phasesOfType.TryGetValue(type, out var phases))
        {
            phasesOfType[type] = phases = Overridden(type);
        }
        return phases;
    }

    private static Phase[] Overridden(Type type) => Array.FindAll(
        everyFrame,
        phase => type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component));
}
