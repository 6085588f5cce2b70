namespace Lumadine.Game;

/// <summary>An earlier bug spawner: from its first frame, a handful of bugs anywhere in a box, at a steady beat.</summary>
public sealed class RandomBug : Component
{
    public required ITemplate<SceneObject> bug { get; init; }

    /// <summary>Seconds between two handfuls.</summary>
    public required float time { get; init; }

    public required int num { get; init; }

    public required Vector2 min { get; init; }

    public required Vector2 max { get; init; }

    public void StopSpawn() => StopAllRoutines();

    protected override void Start() => StartRoutine(Handfuls());

    private IEnumerator<Wait> Handfuls()
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            for (int i = 0; i < num; i++)
            {
                bug.Instantiate(Object, new Vector2(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y)));
            }
        }
    }
}
