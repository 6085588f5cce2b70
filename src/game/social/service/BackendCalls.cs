namespace Lumadine.Game;

/// <summary>Turns the failure of a backend call into a result and a line in the log.</summary>
public static class BackendCalls
{
    public static async Task<bool> Succeeds(this Task call)
    {
        try
        {
            await call.ConfigureAwait(false);
            return true;
        }
        catch (BackendException failure)
        {
            Log.Warning($"Task error: {failure.Message}");
            return false;
        }
    }

    public static async Task<T?> OrNull<T>(this Task<T> call) where T : class =>
        await call.Succeeds().ConfigureAwait(false) ? call.Result : null;
}
