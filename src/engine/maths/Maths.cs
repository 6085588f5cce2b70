namespace Lumadine.Engine;

/// <summary>Plane geometry. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The index brought into [0, count).</summary>
    public static int WrapIndex(int index, int count) => (index % count + count) % count;

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    /// <summary>The turn from one direction to another, in [-180, 180]; 0 when either has no length.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => from == Vector2.Zero || to == Vector2.Zero
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(Cross(from, to), Vector2.Dot(from, to)));

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The unit vector; zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    /// <summary>The part of a vector along another; nothing along a vector of no length.</summary>
    public static Vector2 Project(Vector2 vector, Vector2 onto) =>
        onto == Vector2.Zero ? Vector2.Zero : onto * (Vector2.Dot(vector, onto) / onto.LengthSquared());

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, float angle, Vector2 scale) =>
        Transform(position, Direction(angle), scale);

    /// <summary>Scales, then turns to the direction of a unit vector, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, Vector2 axis, Vector2 scale) =>
        new(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
}
