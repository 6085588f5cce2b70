namespace Lumadine.Game.Tests;

/// <summary>
/// A frame that finds no call in flight must also find every answer waiting for it. An answer that came back by way of
/// a worker thread would reach the game frames later, with the game's clock running on, so that on a busy machine a
/// loading panel's watchdog could give up on a call that had long succeeded.
/// </summary>
public sealed class BackendCallsTests : IDisposable
{
    private static readonly string[] ids = [new('a', 32), new('b', 32)];

    private readonly NetworkGate gate = new();
    private readonly Player player;

    public BackendCallsTests() => player = new(new() { WrapHandler = gate.Guard });

    public static TheoryData<string> Calls => ["a read", "a removal", "reads side by side"];

    private static Database Database => Services.Backend.Database;

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Calls))]
    public void TheAnswerReachesTheGameInTheFrameAfterTheCallEnds(string call)
    {
        player.Step();
        gate.Shut();
        Task answer = null!;
        App.Call(() => answer = call switch
        {
            "a read" => Database.GetAsync(Record(0)).OrNull(),
            "a removal" => Database.RemoveAsync(Record(0)).Succeeds(),
            _ => ids.Select((_, index) => Database.GetAsync(Record(index))).AllSucceed(),
        });
        int? thread = null;
        answer.ContinueWith(_ => thread = Environment.CurrentManagedThreadId, TaskContinuationOptions.ExecuteSynchronously);

        gate.Open();
        player.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    private static string Record(int index) => $"{Schema.Images}/{ids[index]}";
}
