namespace Lumadine.Game;

/// <summary>
/// A solver whose every pull is elastic, and whose segments give toward their parents only as far as their shortest
/// distance allows.
/// </summary>
public sealed class HairNodePhysSimulator_Elastic : HairNodePhysSimulator
{
    public HairNodePhysSimulator_Elastic? parent => (HairNodePhysSimulator_Elastic?)parentNodePhysSimulator;

    public HairNodePhysSimulator_Elastic? child => (HairNodePhysSimulator_Elastic?)childNodePhysSimulator;

    private protected override float RoomTowardParent => (-Object.LocalPosition.Y - minDistanceToParent) * Object.Scale.Y;

    private protected override void Pull(Vector2 dragVector, float maxRotateAngle) =>
        DragHairNode_ElasticHair(dragVector, maxRotateAngle);
}
