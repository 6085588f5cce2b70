namespace Lumadine.Game;

/// <summary>Puts bugs along its own height, or sends them in from the side.</summary>
public sealed class SpawnBug : GroupSpawner
{
    public const float ViewHalfHeight = 6.7f;

    private const float maxSpawnX = Screen.Width * ViewHalfHeight / Screen.Height - 0.5f;
    private const float MiddleHalfWidth = 1.35f;
    private const float Push = -3;

    public required ITemplate<SceneObject> hair { get; init; }

    /// <summary>Its bugs start at its own x and walk to the left.</summary>
    public bool left { get; init; }

    /// <summary>Its bugs keep out of the middle.</summary>
    public bool down { get; init; }

    /// <summary>The angle of its bugs.</summary>
    public float zz { get; init; }

    protected override void Spawn()
    {
        float along = down
            ? Chance.Range(MiddleHalfWidth, maxSpawnX) * Chance.Pick([-1, 1])
            : Chance.Range(-maxSpawnX, maxSpawnX);
        var bug = hair.Instantiate(Object, left ? Object.Position with { Y = along } : Object.Position with { X = along });
        bug.LocalAngle = zz;
        if (left)
        {
            bug.Get<Body>().AddImpulse(new Vector2(Push, 0));
        }
    }
}
