/*
 * Hangs strands driven by older hair solvers in a bench scene, next to a wind root, a map and a
 * cake of soap. Register gives the stage a builder for that scene. Strand and Trial place a top
 * object and call Chain, whose general form builds the joints downward and leaves making and
 * linking to its caller. The link to the parent is set by make, before the joint enters the scene;
 * the link to the child follows once both joints hang there.
 */
namespace Lumadine.Game;

/// <summary>Chains for the solvers that came before the live one, and a bench scene where a finger can reach them.</summary>
public static class OlderSolvers
{
    public const string BenchScene = "SolverBench";

    private const int Nodes = 6;
    private const float NodeDistance = 0.4f;

    /// <summary>
    /// The elastic strand may stretch to 1.5 * 0.4 = 0.6 and shrink to 0.2 between joints that
    /// start 0.4 apart; the other two strands take no such limits.
    /// </summary>
    public static void Register() => Stage.Register(BenchScene, () =>
    [
        SalonEffects.Touch().Object,
        Strand("OldStrand", new Vector2(-2, 2), above => new HairNodePhysSimulator_Old { parentNodePhysSimulator = above }),
        Strand("ElasticStrand", new Vector2(0, 2), above => new HairNodePhysSimulator_Elastic
        {
            parentNodePhysSimulator = above,
            maxDistanceToParent = 1.5f * NodeDistance,
            minDistanceToParent = 0.5f * NodeDistance,
        }),
        Trial("DaloStrand", new Vector2(2, 2)),
        new SceneObject("WindRoot", new HairRoot()) { Position = new Vector2(0, -2) },
        new SceneObject("Map") { Tag = "Map" },
        SoapCake(new Vector2(2, -2)),
    ]);

    /// <summary>Joints hung one below the other from the top, each with its solver linked both ways.</summary>
    public static T[] Chain<T>(SceneObject top, int count, float distance, Func<T?, T> make, Action<T, T> link)
        where T : Component
    {
        // A count of 0 gives an empty array and adds nothing to the top.
        var joints = new T[count];
        var (above, holder) = (default(T), top);
        for (int i = 0; i < count; i++)
        {
            // The first joint gets null here, so make must cope with having nothing above it.
            var joint = make(above);
            // The new object becomes the holder of the next, so the offsets add up: with 6 nodes
            // 0.4 apart, Node0 lies on the top and Node5 hangs 2.0 below it.
            holder = holder.Add(new SceneObject($"Node{i}", joint) { LocalPosition = new Vector2(0, i == 0 ? 0 : -distance) });
            if (above is not null)
            {
                link(above, joint);
            }

            above = joints[i] = joint;
        }

        return joints;
    }

    /// <summary>
    /// Func is contravariant in its argument, so a maker that accepts any HairNodePhysSimulator can
    /// stand where one that accepts a T is wanted.
    /// </summary>
    public static T[] Chain<T>(SceneObject top, Func<HairNodePhysSimulator?, T> make) where T : HairNodePhysSimulator =>
        Chain<T>(top, Nodes, NodeDistance, make, (above, below) => above.childNodePhysSimulator = below);

    /// <summary>A cake of soap that foams where something rubs against it.</summary>
    private static SceneObject SoapCake(Vector2 place)
    {
        var cake = new SceneObject("SoapCake", new CircleCollider(0.3f) { SeeksContacts = true }) { Position = place };
        // Added after the cake is made, because target points back at it.
        cake.Add(new BubbleTouch { bubbles = SalonEffects.OfStrands.bubbleList, target = cake });
        return cake;
    }

    private static SceneObject Strand<T>(string name, Vector2 place, Func<HairNodePhysSimulator?, T> make)
        where T : HairNodePhysSimulator
    {
        var top = new SceneObject(name) { Position = place };
        Chain(top, make);
        return top;
    }

    private static SceneObject Trial(string name, Vector2 place)
    {
        var top = new SceneObject(name) { Position = place };
        // Calls the general overload so that make receives the joint above as a DaloTest; the
        // shorter one would pass it as a HairNodePhysSimulator.
        Chain<DaloTest>(top, Nodes, NodeDistance, above => new DaloTest { parentNodePhysSimulator = above },
            (above, below) => above.childNodePhysSimulator = below);
        return top;
    }
}
