/*
 * Counts down only while the seat is empty and the game has begun, then asks the controller for a
 * customer, who frees the seat again.
 */
namespace Lumadine.Game;

/// <summary>A seat that calls the next customer a while after it falls empty.</summary>
public sealed class WaitingChairScript(int waitingChairIndex) : Component
{
    /// <summary>
    /// The first wait only: seat 2 fills after 2 seconds, the others after 5.
    /// </summary>
    private float spawnTimer = waitingChairIndex == 2 ? 2 : 5;

    public bool isEmpty { get; private set; } = true;

    public void SetFreeWaitingChair() => isEmpty = true;

    protected override void Update()
    {
        if (!isEmpty || !ServicesController.instance.HasBegun)
        {
            return;
        }
        spawnTimer -= Time.Delta;
        if (spawnTimer <= 0)
        {
            RequestSpawnCharacter();
        }
    }

    private void RequestSpawnCharacter()
    {
        isEmpty = false;
        // Set now, but it starts running down when the seat is next freed.
        spawnTimer = ServicesController.instance.spawnAtWaitingChairTime;
        ServicesController.instance.SpawnCharacterOnWaitingChair(waitingChairIndex);
    }
}
