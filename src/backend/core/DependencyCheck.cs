using Lumadine.Records;

namespace Lumadine.Backend;

/// <summary>Checks what the backend needs of the device: a usable data folder with the installation key.</summary>
public sealed class DependencyCheck
{
    private readonly InstallationKey key;
    private readonly CallTracker calls;

    /// <remarks>
    /// The key is read, or made, at once on a worker, which on a first start takes some milliseconds (the random source
    /// sets itself up): the first check then finds it read.
    /// </remarks>
    internal DependencyCheck(InstallationKey key, CallTracker calls)
    {
        this.key = key;
        this.calls = calls;
        _ = Task.Run(Check);
    }

    /// <summary>Never fails, and waits for neither the network nor the server.</summary>
    public Task<DependencyStatus> CheckAsync() => calls.Run(_ => Task.FromResult(Check()));

    /// <summary>Replaces a damaged key. Fails when the data folder cannot be written.</summary>
    public Task RepairAsync() => calls.Run(_ =>
    {
        key.Repair();
        return Task.CompletedTask;
    });

    private DependencyStatus Check()
    {
        try
        {
            key.Read();
            return DependencyStatus.Available;
        }
        catch (Exception failure) when (failure is BackendException || WholeFile.IsDiskFailure(failure))
        {
            return DependencyStatus.Unavailable;
        }
    }
}
