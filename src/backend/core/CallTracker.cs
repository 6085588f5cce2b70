using System.Text.Json;
using Lumadine.Records;

namespace Lumadine.Backend;

/// <summary>
/// Runs calls on worker threads under the time limit, and counts them. Nothing below it sees the caller's
/// synchronisation context, so no await in this library ever comes back to the main thread.
/// </summary>
internal sealed class CallTracker(TimeProvider clock, TimeSpan timeLimit)
{
    private readonly CancellationTokenSource closing = new();
    private int inFlight;

    public int InFlight => Volatile.Read(ref inFlight);

    public Task<T> Run<T>(Func<CancellationToken, Task<T>> work)
    {
        Interlocked.Increment(ref inFlight);
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        RunUncounted(work).ContinueWith(
            finished =>
            {
                // In this order, whoever sees no call in flight also sees every result.
                result.SetFromTask(finished);
                Interlocked.Decrement(ref inFlight);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return result.Task;
    }

    public Task Run(Func<CancellationToken, Task> work) => Run(async cancel =>
    {
        await work(cancel);
        return true;
    });

    public Task<T> RunUncounted<T>(Func<CancellationToken, Task<T>> work) => Task.Run(async () =>
    {
        using var limit = new CancellationTokenSource(timeLimit, clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(limit.Token, closing.Token);
        try
        {
            return await work(either.Token);
        }
        catch (Exception failure) when (failure is OperationCanceledException or ObjectDisposedException)
        {
            throw new BackendException("The server did not answer in time.", failure);
        }
        catch (Exception failure) when (IsOutsideFailure(failure))
        {
            throw new BackendException(failure.Message, failure);
        }
    });

    public void CancelAll() => closing.Cancel();

    private static bool IsOutsideFailure(Exception failure) =>
        failure is HttpRequestException or JsonException or InvalidDataException || WholeFile.IsDiskFailure(failure);
}
