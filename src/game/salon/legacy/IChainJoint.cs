namespace Lumadine.Game;

/// <summary>What the chain drag reads and writes on a joint of a strand.</summary>
public interface IChainJoint<T> where T : class, IChainJoint<T>
{
    T? Parent { get; }

    T? Child { get; }

    SceneObject Object { get; }

    Vector2 projectionVector { get; set; }

    Vector2 rotationVector { get; set; }

    Vector2 parentProjectionVector { get; set; }

    float rotateAngle { get; set; }

    bool isTouchedNode { get; set; }
}
