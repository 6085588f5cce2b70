/*
 * Moves and turns its object at each physics step from its velocity and spin, without looking at
 * colliders.
 */
namespace Lumadine.Engine;

/// <summary>Lets its object fall, fly and spin.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second squared.</summary>
    public const float Gravity = -9.81f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;

    public float Mass { get; set; } = 1;

    /// <summary>
    /// Mass counts only here, not in gravity, and must not be zero.
    /// </summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void PhysicsUpdate()
    {
        // Gravity goes in before the move, so the new velocity already carries this step.
        Velocity += new Vector2(0, Gravity * GravityScale * Time.PhysicsStep);
        if (Velocity != Vector2.Zero || Spin != 0)
        {
            Object.Position += Velocity * Time.PhysicsStep;
            Object.LocalAngle += Spin * Time.PhysicsStep;
        }
    }
}
