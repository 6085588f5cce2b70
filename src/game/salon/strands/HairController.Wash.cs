/*
 * Applies soap, foam, shower, towel and dryer to one strand and tracks what they leave behind: the
 * last treatment, whether bubbles sit in the hair, and whether node physics runs. Handlers turn or
 * pull nodes directly, while rinsing and bursting bubbles run on as coroutines. Shower, towel and
 * dryer switch physics off before they move nodes. UpdateHair_OffWind switches it on for a limited
 * time, which CountRelaxationDown uses up in frames without a touch.
 */
namespace Lumadine.Game;

// Soap, shower, towel, dryer and spray.
public partial class HairController
{
    private const float SecondsBeforeRinse = 0.25f;
    private const float SecondsABubble = 0.05f;
    private const float RelaxationSeconds = 3;

    private bool hasBubbleInHair;
    private bool isDisablePhysic = true;
    private float physicTimer;
    /// <summary>
    /// Null until the dryer first turns the strand, so the first angle always counts as new.
    /// </summary>
    private float? lastEulerAngle;

    public float soapRadius { get; init; } = 0.25f;

    public float showerRadius { get; init; } = 0.7f;

    public float towelRadius { get; init; } = 0.5f;

    /// <summary>The most that each node bends back against the dryer.</summary>
    public float maxRotateInWindAngle { get; init; } = 5;

    public HairState previousHairState { get; private set; }

    /// <summary>
    /// Rinses it if it hangs under the shower: it darkens, loses its bubbles (and with them the dirt at its root) and falls
    /// straight.
    /// </summary>
    public void UpdateHair_OnShower(Color newColor, float ShowerPosX)
    {
        bool isUnder = false;
        // Only the horizontal distance counts, and a strand of length zero is still tested at node
        // 0.
        for (int i = 0; i < Math.Max(currentHairNodeQty, 1); i++)
        {
            isUnder |= Math.Abs(hairNodeList[i].Position.X - ShowerPosX) <= showerRadius;
        }

        // The state check keeps later calls from starting a second rinse; the coroutine sets None
        // at its end, which allows another.
        if (isUnder && previousHairState != HairState.Shower && IsRunning)
        {
            previousHairState = HairState.Shower;
            DisablePhysicOnHair();
            StartRoutine(Coroutine_OnShower(newColor));
            EaseNodesTo(0, from: 0);
        }
    }

    public void UpdateHair_Gel(int gelHairNodeIndex) => previousHairState = HairState.Gel;

    /// <summary>Lets it swing back towards hanging straight, for a while.</summary>
    public void EnablePhysicOnHair()
    {
        // A call while physics is on changes nothing, so it does not restart the countdown.
        if (isDisablePhysic)
        {
            (isDisablePhysic, physicTimer) = (false, RelaxationSeconds);
            ForNodes(1, hairNodeList.Count, static node => node.EnablePhysic());
        }
    }

    public void DisablePhysicOnHair()
    {
        if (!isDisablePhysic)
        {
            isDisablePhysic = true;
            ForNodes(1, hairNodeList.Count, static node => node.DisablePhysic());
        }
    }

    /// <summary>Puts soap or shaving foam on the nodes in reach, or on the root of a strand without any.</summary>
    private protected void Lather(ToolEnum tool, HairState state, IReadOnlyList<ITemplate<SpriteRenderer>> bubbles)
    {
        previousHairState = state;
        for (int i = 0; i < Math.Max(currentHairNodeQty, 1); i++)
        {
            var node = hairNodeList[i];
            // A node holds one bubble, so the work and the animation are triggered only for newly
            // covered nodes.
            if (!node.hasBubble && IsWithinBox(i, soapRadius))
            {
                Worked(tool);
                hasBubbleInHair = true;
                // SetShape leaves node 0 inactive at length zero, so it is switched on to carry
                // its bubble.
                node.Object.IsActive = true;
                if (state == HairState.ShavingFoam)
                {
                    node.SpawnBubbleForShavingFoam(Chance.Pick(bubbles), lineRenderer.SortingOrder);
                }
                else
                {
                    node.SpawnBubble(Chance.Pick(bubbles), lineRenderer.SortingOrder);
                }

                Character?.PlaySoapAnim();
            }
        }
    }

    private void UpdateHair_Soap()
    {
        // A trimmed stub has no nodes but two line points, so it still takes soap at its root; a
        // strand hidden under a wig has none.
        if (lineRenderer.PointCount > 0)
        {
            Lather(ToolEnum.Tool_Soap, HairState.Soap, Effects.bubbleList);
        }
    }

    private void UpdateHair_Towel()
    {
        int node = currentHairNodeQty == 0 ? NoNode : CalculateDistanceNodeToTouchForComb(towelRadius);
        if (node != NoNode)
        {
            DisablePhysicOnHair();
        }

        // A strand without nodes has nothing to pull, so it is dried only by a moving pointer near
        // its root.
        if (node != NoNode || (currentHairNodeQty == 0 && PointerMoves && IsWithinBox(0, towelRadius)))
        {
            Worked(ToolEnum.Tool_Towel);
            Character?.PlayTowelAnim();
            Dry();
        }

        if (node != NoNode)
        {
            PullHair_HairMode(node, Touch.deltaVector);
        }
    }

    /// <summary>It leans away from the pointer at its root, and curls back towards hanging down.</summary>
    private void UpdateHair_OnWind()
    {
        Touch.PlaySound();
        if (hasBubbleInHair)
        {
            // Cleared before the routine starts, so that repeated calls under the dryer burst the
            // bubbles once.
            hasBubbleInHair = false;
            StartRoutine(Coroutine_DestroyBubble());
        }

        Dry();
        previousHairState = HairState.WindOn;
        if (currentHairNodeQty > 0)
        {
            DisablePhysicOnHair();
            // Measured from straight down to the direction from pointer to root: a pointer
            // directly above the root gives 0.
            float angle = Maths.SignedAngle(-Vector2.UnitY, hairNodeList[0].Position - Touch.currentTouchPos);
            if (angle != lastEulerAngle)
            {
                lastEulerAngle = angle;
                hairNodeList[0].RotateHairToTarget(angle);
                // Shares the opposite turn among the nodes, within the limit: 40 degrees over 10
                // nodes gives -4 each, while 90 gives -9, held at -5.
                EaseNodesTo(Math.Clamp(-angle / currentHairNodeQty, -maxRotateInWindAngle, maxRotateInWindAngle), from: 1);
            }
        }

        Character?.PlayWindAnim();
    }

    private void UpdateHair_OffWind()
    {
        if (currentHairNodeQty > 0)
        {
            UpdateHair_OffWindAndFreeze();
            EnablePhysicOnHair();
        }
    }

    private void UpdateHair_OffWindAndFreeze() => ForNodes(0, currentHairNodeQty, static node => node.StopUpdateHair());

    private IEnumerator<Wait> Coroutine_OnShower(Color newColor)
    {
        // The bubble routine waits SecondsABubble itself before its callback, so 0.2 + 0.05 makes
        // up the 0.25 seconds.
        yield return Wait.Seconds(SecondsBeforeRinse - SecondsABubble);
        yield return Wait.For(StartRoutine(Coroutine_DestroyBubble(() =>
        {
            // Dirt goes only if the hair still counts as soaped at this moment, so the flag must
            // be read before it is cleared below.
            if (hasBubbleInHair)
            {
                foreach (var dirt in hairRoot.Object.Components.OfType<CreateDirt>())
                {
                    dirt.WashOff();
                }
            }
            lineRenderer.Material.Color = newColor;
            hasBubbleInHair = false;
        })));
        previousHairState = HairState.None;
    }

    /// <summary>Bursts the bubbles one after another, from the root down.</summary>
    private IEnumerator<Wait> Coroutine_DestroyBubble(Action? onFirst = null)
    {
        yield return Wait.Seconds(SecondsABubble);
        onFirst?.Invoke();
        // Walks the whole list, inactive nodes included, so 12 nodes take 0.6 seconds whatever the
        // strand's length.
        foreach (var node in hairNodeList)
        {
            node.DespawnBubble();
            yield return Wait.Seconds(SecondsABubble);
        }
    }

    private void CountRelaxationDown()
    {
        // The timer is reduced only while physics is on, as the first test cuts the second short.
        if (!isDisablePhysic && (physicTimer -= Time.Delta) <= 0)
        {
            DisablePhysicOnHair();
        }
    }

    private void Dry() => lineRenderer.Material.Color = Color.White;

    private void EaseNodesTo(float angle, int from)
    {
        for (int i = from; i < currentHairNodeQty; i++)
        {
            hairNodeList[i].RotateHairToTarget(angle);
        }
    }

    private void ForNodes(int from, int end, Action<HairNode> act)
    {
        for (int i = from; i < end; i++)
        {
            act(hairNodeList[i]);
        }
    }
}
