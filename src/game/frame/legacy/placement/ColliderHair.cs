namespace Lumadine.Game;

/// <summary>Names its object in the log while the pointer is held on anything that can be touched.</summary>
public sealed class ColliderHair : Component
{
    /// <summary>What the pointer found last.</summary>
    public Collider? rayCast2D { get; private set; }

    protected override void Update()
    {
        if (!Pointer.IsDown)
        {
            return;
        }
        rayCast2D = Physics.Pick(Pointer.WorldPosition);
        if (rayCast2D is not null)
        {
            Log.Info(Object.Name);
        }
    }
}
