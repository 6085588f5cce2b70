namespace Lumadine.Backend;

/// <summary>How the last fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Failure,
}
