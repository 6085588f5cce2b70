/*
 * Turns the arguments into one immutable record by recursion: Parse matches the first option,
 * parses the rest, then lays its own value over that result with a copy. The leftmost of two equal
 * options therefore wins: "--data a --data b" keeps a. One unknown or incomplete option makes the
 * whole result null, except after --help, which ends the parsing.
 */
namespace Lumadine.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options(
    string DataFolder, Uri? Server = null, bool WantsHelp = false, bool ReportsTiming = false, bool IsBare = false)
{
    public const string Usage = """
        Usage: lumadine [--data DIR] [--server URL] [--timing] [--bare]
          --data DIR    Where settings, photos and downloads are kept.
          --server URL  Join a shared server, and do not start the built-in one.
          --timing      Write how long after the start the first frame showed and home was ready, and how long
                        the home screen took to open.
          --bare        Show one empty frame in the window, with none of the game, and quit: with --timing, the
                        soonest that this computer shows a window.
          --help        Show this text.
        """;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; without it the answer
    /// would be an empty string.
    /// </summary>
    private static string UsualFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumadine");

    /// <summary>Null when the arguments make no sense.</summary>
    public static Options? Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(UsualFolder),
        ["--help", ..] => new Options(UsualFolder, WantsHelp: true),
        ["--data", { Length: > 0 } folder, .. var rest] when Parse(rest) is { } others =>
            others with { DataFolder = Path.GetFullPath(folder) },
        ["--server", var text, .. var rest] when WebAddress(text) is { } server && Parse(rest) is { } others =>
            others with { Server = server },
        ["--timing", .. var rest] when Parse(rest) is { } others => others with { ReportsTiming = true },
        ["--bare", .. var rest] when Parse(rest) is { } others => others with { IsBare = true },
        _ => null,
    };

    private static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
