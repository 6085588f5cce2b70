/*
 * Keeps the colliders that Collider adds and removes as it is switched on and off. Pick searches
 * them for the frontmost at a point. Step gathers the contacts of this step, compares them with
 * those of the step before, and tells listeners of exits first, then of enters and stays.
 */
namespace Lumadine.Engine;

/// <summary>Knows the running colliders: which lie at a point, and which touch.</summary>
public static class Physics
{
    private static readonly List<Collider> colliders = [];
    private static readonly List<Collider> seekers = [];
    /// <summary>
    /// Holds each contact both ways round, so that the listeners on either object are told, with
    /// their own collider first.
    /// </summary>
    private static HashSet<(Collider, Collider)> touching = [];
    private static HashSet<(Collider, Collider)> touchedBefore = [];

    /// <summary>The collider at a world point that is drawn frontmost, of all or of those that qualify.</summary>
    public static Collider? Pick(Vector2 point, Func<Collider, bool>? qualifies = null)
    {
        Collider? front = null;
        foreach (var collider in colliders)
        {
            // On a tie the collider added later wins. Without a filter the middle test gives null,
            // which passes.
            if (collider.Contains(point)
                && qualifies?.Invoke(collider) != false
                && (front is null || Nearness(collider).CompareTo(Nearness(front)) >= 0))
            {
                front = collider;
            }
        }

        return front;
    }

    internal static void Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider.SeeksContacts)
        {
            seekers.Add(collider);
        }
    }

    internal static void Remove(Collider collider)
    {
        // Contacts stay in the sets, so the next Step finds them gone and tells the exit.
        colliders.Remove(collider);
        seekers.Remove(collider);
    }

    internal static void Step()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // The swap has made the last contacts touchedBefore; the older set is cleared and filled
        // again.
        FindContacts();
        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair))
            {
                Tell(pair, static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach (var pair in touching)
        {
            // An earlier listener may have ended this contact.
            if (pair is ({ IsRunning: true }, { IsRunning: true }))
            {
                Tell(pair, touchedBefore.Contains(pair)
                    ? static (listener, other) => listener.OnTriggerStay(other)
                    : static (listener, other) => listener.OnTriggerEnter(other));
            }
        }
    }

    internal static void Reset()
    {
        // The colliders stay listed. Forgotten contacts bring no exit, and one that still holds
        // counts as an enter at the next step.
        touching.Clear();
        touchedBefore.Clear();
    }

    /// <summary>
    /// Sorting order decides first, then the smaller depth. An object without a renderer counts as
    /// order 0.
    /// </summary>
    private static (int Order, float Closeness) Nearness(Collider collider) =>
        (collider.Object.Find<Renderer>()?.SortingOrder ?? 0, -collider.Object.Depth);

    private static void FindContacts()
    {
        touching.Clear();
        foreach (var seeker in seekers)
        {
            var bounds = seeker.Bounds;
            foreach (var other in colliders)
            {
                // The cheap test of bounds comes first. Two seekers find each other twice, but the
                // set keeps each pair once.
                if (bounds.Overlaps(other.Bounds) && other.Object != seeker.Object && seeker.Overlaps(other))
                {
                    touching.Add((seeker, other));
                    touching.Add((other, seeker));
                }
            }
        }
    }

    private static void Tell((Collider Own, Collider Other) pair, Action<ITriggerListener, Collider> tell)
    {
        var components = pair.Own.Object.Components;
        // Goes by index because a foreach over a list throws if a listener adds a component
        // meanwhile.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener listener and Component { IsRunning: true })
            {
                // The values travel in a tuple so that the lambda can be static and capture
                // nothing.
                Log.Guard((tell, listener, pair.Other), static call => call.tell(call.listener, call.Other));
            }
        }
    }
}
