using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>Changes files off the main thread, one after the other. A file is always whole: the old one or the new.</summary>
public sealed class FileWriter : IDisposable
{
    /// <summary>The file that this thread's work is changing, for the word about a refusal.</summary>
    [ThreadStatic]
    private static string? changing;

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <summary>Hears of each path just before it is written or deleted; by throwing it makes that fail.</summary>
    public Action<string>? BeforeChange { get; set; }

    /// <summary>
    /// Hears, on the writer's thread, of each queued work that the file system refused: the file it was changing, when
    /// that is known, and why.
    /// </summary>
    public event Action<string?, Exception>? Refused;

    public bool IsIdle => last.IsCompleted;

    /// <summary>Whether an exception is the file system's refusal, which a caller should survive.</summary>
    public static bool IsRefusal(Exception? failure) => WholeFile.IsDiskFailure(failure);

    /// <summary>A file's bytes; null when it is missing, unreadable or longer than the limit.</summary>
    public static byte[]? TryRead(string path, long limit = 64 << 20) => WholeFile.TryRead(path, limit);

    /// <summary>Queues a write. The task answers whether it succeeded.</summary>
    public Task<bool> Write(string path, byte[] bytes) => Run(() => WriteNow(path, bytes));

    /// <summary>Queues a deletion; a file that is missing counts as deleted.</summary>
    public Task<bool> Delete(string path) => Run(() => DeleteNow(path));

    /// <summary>Queues any work on files. The task answers false when the file system refused a step of it.</summary>
    public Task<bool> Run(Action work)
    {
        lock (gate)
        {
            var queued = last.ContinueWith(_ => Attempt(work), TaskScheduler.Default);
            last = queued;
            return queued;
        }
    }

    /// <summary>Writes on the calling thread, for use inside <see cref="Run"/>. The folder is made if missing.</summary>
    public void WriteNow(string path, ReadOnlySpan<byte> bytes, bool overwrite = true)
    {
        changing = path;
        BeforeChange?.Invoke(path);
        WholeFile.Write(path, bytes, overwrite);
    }

    /// <summary>Renames a file on the calling thread, for use inside <see cref="Run"/>; never over another file.</summary>
    public void MoveNow(string path, string newPath)
    {
        changing = path;
        BeforeChange?.Invoke(path);
        File.Move(path, newPath, overwrite: false);
    }

    /// <summary>Deletes on the calling thread, for use inside <see cref="Run"/>.</summary>
    public void DeleteNow(string path)
    {
        changing = path;
        BeforeChange?.Invoke(path);
        if (Path.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Waits for everything queued so far.</summary>
    public void Drain() => Task.WaitAny(last);

    public void Dispose() => Drain();

    private bool Attempt(Action work)
    {
        changing = null;
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Log.Error(failure.Message);
            Refused?.Invoke(changing, failure);
            return false;
        }
    }
}
