/*
 * Changes a strand's length and pulls its nodes. Each tool first finds the node or the point of
 * the line in reach and stops if there is none; then it reports its work and passes a new node
 * count and grow point to SetShape. The cuts share FindCut and differ in what they accept and what
 * they leave: scissors keep at least the first piece, while trimmers can go down to a stub or to
 * stubble. Stubble is a separate root sprite, which growth and the razor switch off.
 */
namespace Lumadine.Game;

// Comb, brush, scissors, trimmers, razor and growth.
public partial class HairController
{
    private const int StubbleOrder = 3;
    private const int HiddenStubbleOrder = 0;

    /// <summary>Scissors leave a line with fewer points alone at its root.</summary>
    private const int LeastPointsToCutAtRoot = 13;

    private const float SecondsAGrowthStep = 0.03f;

    private static readonly Color iceStubble = new(0, 0.45f, 1);
    private static readonly Color sunStubble = new(1, 0.6f, 0);

    /// <summary>
    /// Growth adds no point before this time, so holding the tool adds at most about 33 points a
    /// second however often it is applied.
    /// </summary>
    private double growsAgainAt;

    public float combRadius { get; init; } = 0.5f;

    public float brushRadius { get; init; } = 0.25f;

    public float cut_Distance { get; init; } = 0.5f;

    public float growHair_Distance { get; init; } = 0.5f;

    private protected void UpdateHair_Brush() => Groom(ToolEnum.Tool_Brush, CalculateDistanceToTouchForBrush(brushRadius));

    /// <summary>Hair must be trimmed before it can be shaved.</summary>
    private protected virtual bool RazorReaches() => currentHairNodeQty == 0 && IsWithinBox(0, cut_Distance);

    /// <summary>
    /// The search along the nodes finds nothing on a strand without any, so a box around the root
    /// stands in for it.
    /// </summary>
    private protected bool GrowthReaches() => !IsFullyGrown && (currentHairNodeQty == 0
        ? IsWithinBox(0, growHair_Distance)
        : CalculateDistanceToTouch(growHair_Distance) != NoNode);

    /// <summary>Adds a point to the line at each step, and a node every ten.</summary>
    private protected void UpdateHair_GrowingHair()
    {
        if (!GrowthReaches())
        {
            return;
        }

        UpdateTextureForHair();
        Worked(ToolEnum.Tool_GrowHair);
        Character?.PlayGrowHairAnim();
        if (Time.Now >= growsAgainAt)
        {
            // This must precede the growth step, which asks for at least two nodes: tested
            // afterwards, the count would no longer tell that growth began from stubble.
            rootSpriteRenderer.IsEnabled &= currentHairNodeQty > 1;
            Coroutine_GrowHair();
        }
    }

    /// <summary>One more point of the line; the next waits a moment.</summary>
    private void Coroutine_GrowHair()
    {
        growsAgainAt = Time.Now + SecondsAGrowthStep;
        // A full piece rolls over into a new node. With ten points to a piece, grow point 4 gives
        // no new node and point 5, while 9 gives one new node and point 0.
        var (newNodes, growPoint) = Math.DivRem(currentGrowPoint + 1, numberOfPoint);
        SetShape(Math.Max(currentHairNodeQty, 2) + newNodes, growPoint);
    }

    private void UpdateHair_Comb() => Groom(ToolEnum.Tool_Comb, CalculateDistanceNodeToTouchForComb(combRadius));

    private void Groom(ToolEnum tool, int node)
    {
        if (node == NoNode)
        {
            return;
        }

        DisablePhysicOnHair();
        Worked(tool);
        Character?.PlayCombAnim();
        if (tool == ToolEnum.Tool_Comb)
        {
            PullHair_ChainMode(node, Touch.deltaVector);
        }
        else
        {
            PullHair_HairMode(node, Touch.deltaVector);
        }
    }

    /// <summary>The comb's drag: the chain follows the node closely.</summary>
    private void PullHair_ChainMode(int PullHairNodeIndex, Vector2 PullVector) =>
        hairNodeList[PullHairNodeIndex].PullHairNode(PullVector, isChainMode: true);

    /// <summary>The softer drag of the brush and the towel.</summary>
    private protected void PullHair_HairMode(int PullHairNodeIndex, Vector2 PullVector) =>
        hairNodeList[PullHairNodeIndex].PullHairNode(PullVector, isChainMode: false);

    private void UpdateHair_CutStraightHair() => Snip(ToolEnum.Tool_Scissors_Straight, FindCut());

    private void UpdateHair_CutThinningHair()
    {
        var cut = FindCut();
        // ScissorsCut refuses a point past the tip, so Snip would report nothing for it.
        if (cut.Node == currentHairNodeQty - 1 && IsPastTip(cut))
        {
            // A miss at the tip still finishes the lesson.
            Report(ToolEnum.Tool_Scissors_Thining);
        }

        Snip(ToolEnum.Tool_Scissors_Thining, cut);
    }

    private void Snip(ToolEnum scissors, Cut touched)
    {
        if (ScissorsCut(touched) is { } cut)
        {
            // Set before the cut, because CutHair refreshes the texture and the width curve, which
            // both depend on whether the tip tapers.
            isThinningHair = scissors == ToolEnum.Tool_Scissors_Thining;
            Worked(scissors);
            CutHair(cut);
            DropHair_Scissors();
        }
    }

    private void UpdateHair_TrimmingHair()
    {
        // A stub counts no nodes, so this trimmer asks for its root to be tested too and can take
        // it down to stubble. The big trimmer passes false and leaves a stub as it is.
        if (TrimmerCut(isOnTrimmedHairStyle) is not { } cut)
        {
            return;
        }

        Worked(ToolEnum.Tool_Trimmer);
        if (cut.Node == 0)
        {
            TrimAllHair();
        }
        else
        {
            CutHair(cut);
            DropHair_Trimmer();
        }
    }

    private void UpdateHair_TrimmingHair_Big()
    {
        if (TrimmerCut(evenOnStub: false) is not { } cut)
        {
            return;
        }

        Worked(ToolEnum.Tool_Trimmer_Big);
        // At the root the big trimmer leaves a stub, where the small one leaves only stubble.
        if (cut.Node == 0)
        {
            TrimHairStyle();
        }
        else
        {
            CutHair(cut);
        }
    }

    private void UpdateHair_ShavingHair()
    {
        if (RazorReaches())
        {
            Worked(ToolEnum.Tool_Razor);
            SetShape(nodes: 0);
            ShaveHair();
        }
    }

    /// <summary>
    /// With 5 nodes and grow point 3, the line ends at point 3 of node 4, so (4, 3) is past the tip
    /// and (4, 2) is not. The first test is needed because FindCut can carry a point over into the
    /// node after the last.
    /// </summary>
    private bool IsPastTip(Cut cut) =>
        cut.Node >= currentHairNodeQty || (cut.Node == currentHairNodeQty - 1 && cut.Point >= currentGrowPoint);

    /// <summary>
    /// A miss has node -1 and fails both halves.
    /// </summary>
    private bool ScissorsReach(Cut cut) => cut.Node > 0 || (cut.Node == 0 && lineRenderer.PointCount >= LeastPointsToCutAtRoot);

    /// <summary>Scissors always leave the first piece of the line.</summary>
    private Cut? ScissorsCut(Cut cut) => IsPastTip(cut) || !ScissorsReach(cut) ? null : cut.Node == 0 ? new Cut(1, 0) : cut;

    /// <summary>
    /// Node 0 means that the whole strand goes, so its point is not compared with the tip.
    /// </summary>
    private Cut? TrimmerCut(bool evenOnStub) =>
        FindCut(evenOnStub) is var cut && (cut.Node == 0 || (cut.Node > 0 && !IsPastTip(cut))) ? cut : null;

    private void CutHair(Cut cut)
    {
        // The touched node stays, with its piece cut short: a cut at (3, 6) leaves 4 nodes and
        // grow point 6. The texture is chosen by node count, so it is refreshed after this.
        SetShape(cut.Node + 1, cut.Point);
        UpdateTextureForHair();
    }

    private void TrimAllHair()
    {
        SetShape(nodes: 0);
        ShowStubble();
    }

    private void TrimHairStyle()
    {
        SetShape(nodes: 0, isStub: true);
        if (!isBackHair)
        {
            hairNodeList[0].Object.LocalAngle = rootAngleForTrimmedHair;
        }
    }

    private void ShaveHair()
    {
        // Clippings fall only if stubble was showing.
        if (rootSpriteRenderer.IsEnabled)
        {
            DropHair_Shave();
            rootSpriteRenderer.IsEnabled = false;
        }
    }

    private void ShowStubble()
    {
        rootSpriteRenderer.SortingOrder = isBackHair ? HiddenStubbleOrder : StubbleOrder;
        if (!isBackHair)
        {
            rootSpriteRenderer.IsEnabled = true;
            // Ice and sun turn the colour keys white, so their stubble needs fixed colours.
            // Otherwise it takes the root's key, made opaque.
            rootSpriteRenderer.Color = Look.Effect switch
            {
                HairEffect.Ice => iceStubble,
                HairEffect.Sun => sunStubble,
                _ => gradientColorArray[0] with { A = 1 },
            };
        }
    }

    private void DropHair_Scissors() => DropHair(Effects.hairDrop_Scissors);

    private void DropHair_Trimmer() => DropHair(Effects.hairDrop_Trimmer);

    private void DropHair_Shave() => DropHair(Effects.hairDrop_Shave);

    private void DropHair(ITemplate<ParticleEmitter> clippings)
    {
        var emitter = ObjectPool.Spawn(clippings, Touch.currentTouchPos);
        (emitter.Material, emitter.Color) = Look.Effect switch
        {
            HairEffect.Ice => (Effects.matICE, Color.White),
            HairEffect.Sun => (Effects.matSUN, Color.White),
            _ => (Effects.mat, gradientColorArray[^1]),
        };
    }
}
