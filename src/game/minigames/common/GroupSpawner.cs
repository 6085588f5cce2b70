namespace Lumadine.Game;

/// <summary>Sends out pieces in groups, as children of its own object, so that they go with its scene.</summary>
public abstract class GroupSpawner : Component
{
    private const float InvokeSeconds = 1;
    private const float FirstGroupSeconds = 0.5f;

    /// <summary>Seconds between two pieces of a group.</summary>
    public required float timeToFall { get; init; }

    public required int num { get; init; }

    /// <summary>Seconds between the starts of two groups.</summary>
    public float repeat { get; init; } = 3;

    public void InvokeHair() => After(InvokeSeconds, StartSpawning);

    public void StartSpawning() => StartRoutine(Groups());

    public void StopSpawning() => StopAllRoutines();

    protected abstract void Spawn();

    private IEnumerator<Wait> Groups()
    {
        yield return Wait.Seconds(FirstGroupSeconds);
        while (true)
        {
            StartRoutine(Group());
            yield return Wait.Seconds(repeat);
        }
    }

    private IEnumerator<Wait> Group()
    {
        for (int i = 0; i < num; i++)
        {
            Spawn();
            yield return Wait.Seconds(timeToFall);
        }
    }
}
