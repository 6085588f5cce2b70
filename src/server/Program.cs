/*
 * Runs the server as a command-line program until the process is told to stop. Main hands the
 * arguments to Parse, starts a LumadineServer with the result, prints its address and waits in
 * UntilToldToStop; leaving the try block then disposes the server. The exit code is 0 after a
 * requested stop, 1 after one of the caught failures and 2 when the arguments are refused.
 */
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Lumadine.Server;

internal static class Program
{
    private const string Usage = """
        Usage: server --data DIR [--urls URL[;URL...]] [--store FILE]

        --data    where the database and the stored files are kept
        --urls    where to listen (default http://127.0.0.1:5280, this computer only)
        --store   the zip of downloadable items (default content/store.zip beside the program)
        """;

    private static async Task<int> Main(string[] args)
    {
        if (Parse(args) is not var (dataFolder, options))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await using var server = await LumadineServer.StartAsync(dataFolder, options);
            Console.WriteLine($"Listening on {server.Address}");
            await UntilToldToStop();
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException
            or FormatException or InvalidOperationException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The server could not start: {failure.Message}");
            return 1;
        }
    }

    private static (string DataFolder, ServerOptions Options)? Parse(string[] args)
    {
        string? dataFolder = null;
        var options = new ServerOptions { Urls = "http://127.0.0.1:5280" };
        // Chunk leaves an odd last argument in an array of one, which matches no two-element
        // pattern, so "--data d --urls" gives null and the usage text. A repeated option replaces
        // its earlier value.
        foreach (string[] pair in args.Chunk(2))
        {
            switch (pair)
            {
                case ["--data", { Length: > 0 } folder]:
                    dataFolder = folder;
                    break;
                case ["--urls", var urls]:
                    options = options with { Urls = urls };
                    break;
                case ["--store", var file]:
                    options = options with { StoreFile = file };
                    break;
                default:
                    return null;
            }
        }
        return dataFolder is null ? null : (dataFolder, options);
    }

    private static async Task UntilToldToStop()
    {
        // Without this option, TrySetResult could run the rest of Main, server disposal included,
        // inside the signal handler.
        var told = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await told.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default handling keeps the process alive for Main to dispose the
            // server. TrySetResult, unlike SetResult, tolerates a second signal.
            signal.Cancel = true;
            told.TrySetResult();
        }
    }
}
