namespace Lumadine.Game;

/// <summary>
/// Turns the failure of a backend call into a result and a line in the log. Each resumes where it was awaited, so an
/// answer for the main thread reaches it in the frame after the call ends, never later by way of a worker thread.
/// </summary>
public static class BackendCalls
{
    public static async Task<bool> Succeeds(this Task call)
    {
        try
        {
            await call;
            return true;
        }
        catch (BackendException failure)
        {
            Log.Warning($"Task error: {failure.Message}");
            return false;
        }
    }

    public static async Task<T?> OrNull<T>(this Task<T> call) where T : class =>
        await call.Succeeds() ? call.Result : null;

    /// <summary>
    /// Starts every call, then answers whether all of them succeeded. A task that joined them would end on a worker
    /// thread, after the last call.
    /// </summary>
    public static async Task<bool> AllSucceed(this IEnumerable<Task> calls)
    {
        bool allSucceeded = true;
        foreach (var call in calls.ToArray())
        {
            allSucceeded &= await call.Succeeds();
        }

        return allSucceeded;
    }
}
