namespace Lumadine.Engine;

/// <summary>The game's log, and the place where a component's exception ends.</summary>
public static class Log
{
    /// <summary>Null for the error stream, which is only set up once there is something to write to it.</summary>
    private static TextWriter? output;

    /// <summary>Game code threw. The frame goes on, unless a listener ends the run.</summary>
    public static event Action<Exception>? Faulted;

    /// <summary>Switches the game's own lines; faults are always written.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static void Info(string line) => Write("info", line);

    public static void Warning(string line) => Write("warning", line);

    public static void Error(string line) => Write("error", line);

    /// <summary>What the computer lacks to show the game as it should: written even while the game's own lines are off.</summary>
    public static void Lack(string line) => Output.WriteLine($"warning: {line}");

    /// <summary>
    /// Trouble with the computer that whoever looks after the game must hear of, such as files it cannot keep: written
    /// even while the game's own lines are off.
    /// </summary>
    public static void Trouble(string line) => Output.WriteLine($"error: {line}");

    /// <summary>Lets a task run on unawaited, with its failure reported like a component's.</summary>
    public static async void Forget(this Task task) => await task;

    private static TextWriter Output => output ??= TextWriter.Synchronized(Console.Error);

    internal static void Open(TextWriter? writer)
    {
        output = writer is null ? null : TextWriter.Synchronized(writer);
        IsEnabled = true;
    }

    internal static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <summary>Runs game code, and answers whether it ended without an exception.</summary>
    internal static bool Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception fault)
        {
            Output.WriteLine(fault);
            Faulted?.Invoke(fault);
            return false;
        }
    }

    private static void Write(string level, string line)
    {
        if (IsEnabled)
        {
            Output.WriteLine($"{level}: {line}");
        }
    }
}
