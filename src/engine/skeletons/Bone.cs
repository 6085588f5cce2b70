using Lumadine.Records;
using static Lumadine.Records.SkeletonDocument;

namespace Lumadine.Engine;

/// <summary>A joint of one skeleton. Its place is given in the coordinates of the skeleton's object.</summary>
public sealed class Bone
{
    private readonly Vector2 restPosition;
    private readonly float restAngle;
    private readonly float restScale;
    private readonly Matrix3x2 drawingToBone;
    private Vector2 shift;
    private float turn;
    private Vector2 growth;

    internal Bone(SkeletonDocument.Bone rest, Bone? parent)
    {
        (Name, Parent, restScale) = (rest.Name, parent, rest.Scale);
        var joint = new Vector2(rest.X, rest.Y);
        Matrix3x2.Invert(Maths.Transform(joint, rest.Angle, Vector2.One), out drawingToBone);
        restPosition = parent is null ? Vector2.Zero : Vector2.Transform(joint, parent.drawingToBone);
        restAngle = rest.Angle + (parent is null ? 0 : AngleOf(parent.drawingToBone));
    }

    public string Name { get; }

    public Bone? Parent { get; }

    public Matrix3x2 ToSkeleton { get; private set; }

    public Vector2 Position => ToSkeleton.Translation;

    /// <summary>Where it points, in degrees counter-clockwise from the x axis.</summary>
    public float Angle => AngleOf(ToSkeleton);

    /// <summary>Carries what was drawn on the resting figure along with this bone.</summary>
    internal Matrix3x2 DrawingToSkeleton => drawingToBone * ToSkeleton;

    internal void Rest() => (shift, turn, growth) = (Vector2.Zero, 0, Vector2.Zero);

    internal void Change(Channel channel, float change)
    {
        switch (channel)
        {
            case Channel.X:
                shift.X += change;
                break;
            case Channel.Y:
                shift.Y += change;
                break;
            case Channel.Turn:
                turn += change;
                break;
            case Channel.ScaleX:
                growth.X += change;
                break;
            case Channel.ScaleY:
                growth.Y += change;
                break;
        }
    }

    /// <summary>Works out its place; its parent has done so already.</summary>
    internal void Settle() => ToSkeleton =
        Maths.Transform(restPosition + shift, restAngle + turn, (Vector2.One + growth) * restScale)
        * (Parent?.ToSkeleton ?? Matrix3x2.Identity);

    private static float AngleOf(Matrix3x2 matrix) => Maths.SignedAngle(Vector2.UnitX, matrix.X);
}
