/*
 * Checks hair-strand solvers, a wind-turned root and a foaming soap cake by driving each one and
 * comparing angles, positions or counts. Strand tests take a named strand from the bench scene,
 * hang a fresh chain through Hang, or do both. LiveChain and Elastic differ only in the node type
 * they give Hang. Tests that compare two chains read them through Angles, so chains agree when
 * their local angles match to three decimals. The constructor must have loaded the bench scene
 * first, since named objects and fresh chains alike belong to the active scene.
 */
namespace Lumadine.Game.Tests;

/// <summary>The solvers that came before the live one, on the bench scene that holds them.</summary>
public sealed class OlderSolverTests : IDisposable
{
    private readonly Player player = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one loads the scene again and angles
    /// turned by one case do not carry into the next.
    /// </summary>
    public OlderSolverTests()
    {
        Stage.Load(OlderSolvers.BenchScene);
        player.Until(OlderSolvers.BenchScene);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryOldNodeWithinReachOfTheFingerDragsTheChainAsTheLiveSolverWould()
    {
        var old = Stage.Find("OldStrand")!.FindAll<HairNodePhysSimulator_Old>().ToArray();
        // The copy hangs from the old strand's own root position, so the finger lies equally far
        // from matching nodes of both.
        var live = LiveChain(old[0].Object.Position);
        var (from, to) = (old[2].Object.Position, old[2].Object.Position + new Vector2(0.1f, 0));

        player.Press(Player.PointOf(from));
        player.MoveTo(Player.PointOf(to), Player.FrameSeconds);
        var touch = TouchController.instance!;
        int drags = 0;
        // The filter is lazy: each node's distance is measured only when the loop reaches it,
        // after the drags before it have already moved the chain.
        foreach (var node in live.Where(node => Vector2.Distance(touch.currentTouchPos, node.Object.Position) < 0.5f))
        {
            node.DragHairNode_ElasticHair(touch.deltaVector, node.maxRotateAngle_HairMode);
            drags++;
        }

        player.Release();
        Assert.Equal(3, drags);
        Assert.Equal(Angles(live), Angles(old));
        // Two chains that had not moved at all would also be equal, so at least one angle must
        // have turned.
        Assert.Contains(Angles(old), angle => angle != 0);
    }

    [Fact]
    public void AnElasticPullAgreesWithTheLiveOneOnlyWhereNoSegmentHasRoomToGive()
    {
        Vector2 drag = new(0.25f, -0.1f);
        var live = LiveChain(new Vector2(0, 3));
        // Only the longest allowed segment differs between the two elastic chains: at 0.4 the
        // result must equal the live one, at 0.6 it must not.
        var tight = Elastic(new Vector2(0, 3), longest: 0.4f);
        var loose = Elastic(new Vector2(0, 3), longest: 0.6f);
        foreach (var chain in (HairNodePhysSimulator[][])[live, tight, loose])
        {
            Bend(chain);
            chain[4].PullHair(drag, isChainMode: false);
        }

        Assert.Equal(Angles(live), Angles(tight));
        Assert.NotEqual(Angles(live), Angles(loose));
    }

    [Theory]
    [InlineData(true, 40)]
    [InlineData(false, 20)]
    public void AnElasticPullKeepsEveryLimitedTurnWithinItsModesMaximum(bool isChainMode, float maximum)
    {
        var chain = Elastic(new Vector2(0, 3), longest: 0.6f);
        for (int stroke = 0; stroke < 10; stroke++)
        {
            chain[5].PullHair(new Vector2(0.4f, 0), isChainMode);
        }

        // The root is left out, as its turn is not held to the maximum here. Angles above 180 are
        // folded back, so 350 counts as a bend of 10.
        float[] bends = [.. Angles(chain).Skip(1).Select(angle => angle > 180 ? 360 - angle : angle)];
        Assert.All(bends, bend => Assert.InRange(bend, 0, maximum + 0.01f));
        // In chain mode some bend must pass 20.5, proving that the wider limit of 40 is really
        // used; the other mode meets this line trivially.
        Assert.Contains(bends, bend => bend > 20.5f || !isChainMode);
    }

    [Fact]
    public void TheChainDragTrailsEveryNodeBelowBackToWhereItHung()
    {
        var chain = LiveChain(new Vector2(0, 3));
        var below = chain[4].Object.Position;

        chain[3].DragHairNode_Chain(new Vector2(0.1f, 0));

        Assert.True(chain[3].Object.Position.X > 0.09f);
        // The dragged node moves about 0.1 sideways while the next stays within rounding of its
        // old X, and the one after hangs straight below it.
        Assert.Equal(below.X, chain[4].Object.Position.X, 2);
        Assert.Equal(chain[4].Object.Position.X, chain[5].Object.Position.X, 4);
    }

    [Fact]
    public void TheTrialHairDragTurnsOnlyTheTouchedNodeAndItsParent()
    {
        var chain = Stage.Find("DaloStrand")!.FindAll<DaloTest>().ToArray();

        chain[3].DragHairNode_Hair(new Vector2(0.1f, 0));

        float[] angles = [.. chain.Select(node => node.Object.LocalAngle)];
        Assert.Equal([0, 0, 0, 0], angles.Where((_, i) => i is not (2 or 3)));
        Assert.All([angles[2], angles[3]], angle => Assert.NotEqual(0, angle));
    }

    /// <summary>
    /// The child's offset of 0.1 across and 1 down bends the strand by atan(0.1), about 5.71
    /// degrees, and 0.2855 is a twentieth of that. The moment takes the sign opposite to the
    /// offset, and is zero when rotateAngle and the offset have opposite signs.
    /// </summary>
    [Theory]
    [InlineData(5, 0.1f, -0.2855f)]
    [InlineData(-5, 0.1f, 0)]
    [InlineData(-5, -0.1f, 0.2855f)]
    public void TheTrialMomentGrowsWithTheBendThatTheDragDeepens(float rotateAngle, float childX, float momentX)
    {
        var node = Stage.Find("DaloStrand")!.FindAll<DaloTest>().ElementAt(1);
        node.rotateAngle = rotateAngle;
        var (parent, child) = (node.Object.Position + Vector2.UnitY, node.Object.Position + new Vector2(childX, -1));
        var moment = node.CalculateMomentForceAtParent(new SceneObject("Above") { Position = parent }, new SceneObject("Below") { Position = child }, Vector2.One);

        Assert.Equal(momentX, moment.X, tolerance: 0.001);
        Assert.Equal(0, moment.Y, tolerance: 0.001);
        Assert.Equal(Vector2.Zero, node.CalculateMomentForceAtParent(node.parentNodePhysSimulator!.Object, node.Object, Vector2.One));
    }

    [Fact]
    public void AWindRootEasesTheShortWayAndMayEndPastItsTarget()
    {
        var root = Stage.Find("WindRoot")!;
        root.LocalAngle = 200;
        root.Get<HairRoot>().HairOnWind(0);
        // The short way from 200 to 0 runs up through 360, which is 160 degrees; a quarter of a
        // second covers half of it, giving 280.
        player.Wait(0.25f);
        Assert.Equal(280, root.LocalAngle, 1);
        player.Wait(1);
        Assert.Equal(0, Maths.AngleBetween(0, root.LocalAngle), 1);

        root.LocalAngle = 200;
        root.Get<HairRoot>().HairOnWind(0);
        // At that pace a frame of 0.1 seconds covers a fifth of the way, so the last one carries
        // the turn to 1.2 of it: 200 + 192 - 360 = 32. Eight frames are more than the six this
        // takes.
        for (int frame = 0; frame < 8; frame++)
        {
            App.Step(0.1f);
        }

        Assert.Equal(200 + 160 * 1.2f - 360, root.LocalAngle, 2);
    }

    [Fact]
    public void SprayStopsTheWindRootWhereItIs()
    {
        var root = Stage.Find("WindRoot")!;
        root.LocalAngle = 30;
        root.Get<HairRoot>().HairOnWind(90);
        // Half of the turn from 30 to 90 is done by now, so the root must still stand at 60 a
        // second after the stop.
        player.Wait(0.25f);
        root.Get<HairRoot>().StopOnSpray();
        player.Wait(1);

        Assert.Equal(60, root.LocalAngle, 1);
    }

    [Fact]
    public void TheSoapCakeFoamsOverTheMapOnlyWhileSoapIsInUse()
    {
        var cake = Stage.Find("SoapCake")!;
        var map = Stage.Find("Map")!;
        var sponge = Stage.Find("WindRoot")!.Add(new SceneObject("Sponge", new CircleCollider(0.2f)));
        int Bubbles() => map.Children.Count;

        // Leaving the cake after touching it makes the next rub a new contact, and the step after
        // each move lets the contact be noticed.
        void Rub()
        {
            sponge.Position = cake.Position;
            player.Step();
            sponge.Position = cake.Position + new Vector2(3, 0);
            player.Step();
        }

        Rub();
        Assert.Equal(0, Bubbles());

        GlobalValue.TOOL_USING = "Tool_Soap";
        Rub();
        Rub();
        // The rub made before soap was in use adds neither a bubble nor a contact, so both counts
        // are two, not three.
        Assert.Equal(2, Bubbles());
        Assert.Equal(2, cake.Get<BubbleTouch>().contactCount);
    }

    private static float[] Angles(IEnumerable<Component> chain) => [.. chain.Select(node => MathF.Round(node.Object.LocalAngle, 3))];

    private static void Bend(HairNodePhysSimulator[] chain)
    {
        // The root keeps its angle; the rest start bent, so the pull is compared on a curved
        // chain.
        foreach (var node in chain.Skip(1))
        {
            node.Object.LocalAngle = 12;
        }
    }

    private static HairNodePhysSimulator[] LiveChain(Vector2 place) =>
        Hang(place, above => new HairNodePhysSimulator { parentNodePhysSimulator = above });

    private static HairNodePhysSimulator[] Elastic(Vector2 place, float longest) => Hang(place, above => new HairNodePhysSimulator_Elastic
    {
        parentNodePhysSimulator = above,
        maxDistanceToParent = longest,
        minDistanceToParent = 0.2f,
    });

    /// <summary>
    /// Puts the top node's object in the active scene before the chain is built under it; make
    /// receives the node above, or null where there is none.
    /// </summary>
    private static HairNodePhysSimulator[] Hang(Vector2 place, Func<HairNodePhysSimulator?, HairNodePhysSimulator> make)
    {
        var top = new SceneObject("Copy") { Position = place };
        Stage.ActiveScene.Add(top);
        return OlderSolvers.Chain(top, make);
    }
}
