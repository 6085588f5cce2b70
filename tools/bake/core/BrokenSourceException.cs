namespace Lumadine.Bake;

/// <summary>A source file that cannot be baked.</summary>
public sealed class BrokenSourceException(string file, string reason, Exception? cause = null)
    : Exception(reason.ReplaceLineEndings(" "), cause)
{
    public string File { get; } = file;

    /// <summary>Runs the work, and names the file in whatever goes wrong.</summary>
    public static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is not BrokenSourceException)
        {
            throw new BrokenSourceException(file, failure.Message, failure);
        }
    }

    /// <summary>The broken sources behind a failure; parallel work can find several.</summary>
    public static BrokenSourceException[] AllIn(Exception failure) => failure switch
    {
        BrokenSourceException broken => [broken],
        AggregateException several => [.. several.InnerExceptions.SelectMany(AllIn)],
        _ => [],
    };
}
