/*
 * Carries an HTTP status beside its message, so that a check deep in the records code can end a
 * request just by throwing; the factory methods pair each kind of refusal with its status.
 */
namespace Lumadine.Server;

/// <summary>Ends a request with a 4xx and a reason, having changed nothing.</summary>
internal sealed class RefusedException(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static RefusedException Invalid(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static RefusedException Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static RefusedException NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static RefusedException Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);
}
