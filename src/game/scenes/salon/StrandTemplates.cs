namespace Lumadine.Game;

/// <summary>The strands that grow on a character.</summary>
public static class StrandTemplates
{
    private const int Nodes = 12;
    private const float NodeDistance = 0.4f;
    private const float RelaxationSpeed = 130;
    private const int HairOrder = 7;

    /// <summary>Over the face, under the necklaces, so that a medal or a tie shows on Santa's beard.</summary>
    private const int BeardOrder = 4;

    /// <summary>Under the moustaches and earrings that a child puts on.</summary>
    private const int MoustacheOrder = 5;

    /// <summary>
    /// The most that the joint by the root bends under a towel or a brush. A sideways stroke turns a lock at its root,
    /// which nothing limits, and the joints below turn back so that the rest keeps its way; this lets them turn back as
    /// far as such a stroke turns the root, or the rest swings out with it, and a stroke down along the lock that stops
    /// short of its end leaves that end flared out to the side.
    /// </summary>
    private const float HairModeBend = 60;

    /// <summary>The same under the comb.</summary>
    private const float ChainModeBend = 60;

    /// <summary>The share of the root's bend that the last joint may take.</summary>
    private const float TipBend = 0.1f;

    /// <summary>Soap and dye reach further than half a segment, so that no stroke slips between two nodes.</summary>
    private const float BoxReach = 0.36f;

    /// <summary>Narrow enough for the scissors to cut only what they cross.</summary>
    private const float CutReach = 0.24f;

    /// <summary>Narrow enough that the many strands overlapping on the crown read as fine hair rather than a few clumps.</summary>
    public static ITemplate<HairController> LongHair { get; } = Strand(HairOrder, width: 1.05f, parts => new HairController
    {
        hairRoot = parts.Root,
        hairNodeList = parts.Nodes,
        lineRenderer = parts.Line,
        rootSpriteRenderer = parts.Stubble,
        Effects = SalonEffects.OfStrands,
        soapRadius = BoxReach,
        color_Distance = BoxReach,
        cut_Distance = CutReach,
    });

    /// <summary>Boys can grow their hair as long as girls.</summary>
    public static ITemplate<HairController> ShortHair => LongHair;

    public static ITemplate<HairController> Beard { get; } = Strand(BeardOrder, width: 1.25f, parts => new BeardController
    {
        hairRoot = parts.Root,
        hairNodeList = parts.Nodes,
        lineRenderer = parts.Line,
        rootSpriteRenderer = parts.Stubble,
        Effects = SalonEffects.OfStrands,
        soapRadius = BoxReach,
        color_Distance = BoxReach,
        cut_Distance = CutReach,
    });

    public static ITemplate<HairController> UpperBeard { get; } = Strand(MoustacheOrder, width: 0.9f, parts => new UpperBeardController
    {
        hairRoot = parts.Root,
        hairNodeList = parts.Nodes,
        lineRenderer = parts.Line,
        rootSpriteRenderer = parts.Stubble,
        Effects = SalonEffects.OfStrands,
        cut_Distance = CutReach,
    });

    public static SceneObject TextureStore() => new("TextureManager", new TextureManager());

    private static Template<HairController> Strand(int order, float width, Func<Parts, HairController> control) => new(() =>
    {
        var root = new SceneObject("HairRoot").Add(new HairNode { Effects = SalonEffects.OfStrands });
        var line = new LineRenderer { SortingOrder = order, Width = width };
        var stubble = new SceneObject("Stubble") { LocalScale = new Vector2(0.2f), LocalDepth = -1 }
            .Add(new SpriteRenderer(Resources.Sprite("Effects/Stubble")) { IsEnabled = false });
        var strand = control(new Parts(root, Chain(root), line, stubble));
        return new SceneObject("Strand", line, root.Object, stubble.Object).Add(strand);
    });

    /// <summary>Node 0 lies on the root and anchors the solver: the root never turns, because it is not saved.</summary>
    private static HairNode[] Chain(HairNode root)
    {
        var nodes = new HairNode[Nodes];
        var above = root;
        for (int i = 0; i < Nodes; i++)
        {
            var joint = Hang($"Node{i}", above, i == 0 ? 0 : NodeDistance);
            var solver = joint.Add(new HairNodePhysSimulator
            {
                parentNodePhysSimulator = above.hairPhysSimulator,
                maxRotateAngle_HairMode = Stiffer(HairModeBend, i),
                maxRotateAngle_ChainMode = Stiffer(ChainModeBend, i),
            });
            above.hairPhysSimulator?.childNodePhysSimulator = solver;
            above = nodes[i] = joint.Add(new HairNode
            {
                Effects = SalonEffects.OfStrands,
                parentHairNode = above,
                hairPhysSimulator = solver,
                rotateSpeed = RelaxationSpeed,
            });
        }

        Hang("End", above, NodeDistance);
        return nodes;
    }

    /// <summary>
    /// The most a joint bends under a comb or a towel, less toward the tip, so that a long stroke swings a lock as a whole
    /// rather than folding its end out sideways into a point.
    /// </summary>
    private static float Stiffer(float atRoot, int node) => atRoot * float.Lerp(1, TipBend, node / (Nodes - 1f));

    private static SceneObject Hang(string name, HairNode above, float distance) =>
        above.childHairNode = above.Object.Add(new SceneObject(name) { LocalPosition = new Vector2(0, -distance) });

    private sealed record Parts(HairNode Root, HairNode[] Nodes, LineRenderer Line, SpriteRenderer Stubble);
}
