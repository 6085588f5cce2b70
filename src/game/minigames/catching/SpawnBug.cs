namespace Lumadine.Game;

/// <summary>Puts bugs along its own height, or sends them in from the side.</summary>
public class SpawnBug : GroupSpawner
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

    /// <summary>How far from the middle the side bands begin and end.</summary>
    protected virtual (float Inner, float Outer) SideBand => (MiddleHalfWidth, maxSpawnX);

    /// <summary>How far from the middle bugs may appear.</summary>
    protected virtual float FullRange => maxSpawnX;

    protected override void Spawn()
    {
        float along = down
            ? Chance.Range(SideBand.Inner, SideBand.Outer) * Chance.Pick([-1, 1])
            : Chance.Range(-FullRange, FullRange);
        var bug = hair.Instantiate(Object, left ? Object.Position with { Y = along } : Object.Position with { X = along });
        bug.LocalAngle = zz;
        if (left)
        {
            bug.Get<Body>().AddImpulse(new Vector2(Push, 0));
        }
    }
}
