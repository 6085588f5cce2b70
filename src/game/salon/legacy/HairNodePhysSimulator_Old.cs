namespace Lumadine.Game;

/// <summary>
/// A solver that looked for its own strokes: every node within reach of the finger starts an elastic drag with the
/// stroke's movement so far, each one seeing the chain as the drags before it left it.
/// </summary>
public sealed class HairNodePhysSimulator_Old : HairNodePhysSimulator
{
    private const float TouchReach = 0.5f;

    public HairNodePhysSimulator_Old? parent => (HairNodePhysSimulator_Old?)parentNodePhysSimulator;

    public HairNodePhysSimulator_Old? child => (HairNodePhysSimulator_Old?)childNodePhysSimulator;

    protected override void Update()
    {
        if (TouchController.instance is { isTouching: true } touch
            && Vector2.Distance(touch.currentTouchPos, Position) < TouchReach)
        {
            DragHairNode_ElasticHair(touch.deltaVector, maxRotateAngle_HairMode);
        }
    }
}
