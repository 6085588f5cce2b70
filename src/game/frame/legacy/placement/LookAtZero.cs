namespace Lumadine.Game;

/// <summary>Turns its up side towards the object "SoundControl", or towards the origin when there is none.</summary>
public sealed class LookAtZero : Component
{
    public const string TargetName = "SoundControl";

    public Vector2 targetPos { get; private set; }

    public Vector2 dir { get; private set; }

    public Vector2 rotateAngle { get; private set; }

    protected override void OnCreate() => targetPos = Stage.Find(TargetName)?.Position ?? Vector2.Zero;

    protected override void Update()
    {
        dir = targetPos - Object.Position;
        rotateAngle = new Vector2(0, Maths.SignedAngle(Vector2.UnitY, dir));
        Object.Angle = rotateAngle.Y;
    }
}
