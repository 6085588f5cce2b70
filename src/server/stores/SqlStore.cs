/*
 * Lends each read a session from a stack of idle ones and passes each write to a single thread
 * through a queue. That thread gathers a batch, runs every write of it in its own savepoint inside
 * one transaction, commits, and then completes the tasks that the callers await. A write that
 * throws is undone alone, while a failed commit fails the rest of its batch. Dispose lets the
 * queue run empty before it closes the sessions.
 */
using System.Collections.Concurrent;

namespace Lumadine.Server;

/// <summary>
/// The SQLite file. Reads run side by side. Writes queue for one thread, which commits all that are waiting with
/// one flush to disk and only then acknowledges them.
/// </summary>
internal sealed class SqlStore : IDisposable
{
    private const int MaxWritesInCommit = 256;

    private readonly string file;
    private readonly SqlSession writer;
    private readonly Thread writing;
    private readonly BlockingCollection<PendingWrite> queue = [];
    private readonly ConcurrentStack<SqlSession> readers = [];

    public SqlStore(string file, string tables)
    {
        this.file = file;
        writer = new SqlSession(file);
        try
        {
            // WAL lets reads go on beside a write, and FULL syncs the log at each commit, which
            // the acknowledgement relies on.
            writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA temp_store = MEMORY");
            writer.Execute("PRAGMA cache_size = -65536; PRAGMA wal_autocheckpoint = 16384");
            // The tables text must end in a semicolon, as COMMIT follows it directly.
            writer.Execute($"BEGIN IMMEDIATE; {tables} COMMIT");
        }
        catch
        {
            // A constructor that throws leaves nobody an object to dispose, so the connection is
            // closed here.
            writer.Dispose();
            throw;
        }
        writing = new Thread(WriteUntilClosed) { Name = "Database writer", IsBackground = true };
        writing.Start();
    }

    public T Read<T>(Func<SqlSession, T> read)
    {
        var session = readers.TryPop(out var idle) ? idle : OpenReader();
        try
        {
            return read(session);
        }
        finally
        {
            readers.Push(session);
        }
    }

    /// <summary>Runs a write alone. If it throws, nothing of it stays.</summary>
    public async Task<T> WriteAsync<T>(Func<SqlSession, T> write)
    {
        T result = default!;
        // The writer thread sets the result before it completes Done, so it is there once the
        // await returns.
        var pending = new PendingWrite(session => result = write(session));
        queue.Add(pending);
        await pending.Done.Task;
        return result;
    }

    public void Dispose()
    {
        // The order matters: the thread finishes what is queued and ends, and only then may its
        // session be closed.
        queue.CompleteAdding();
        writing.Join();
        while (readers.TryPop(out var reader))
        {
            reader.Dispose();
        }
        writer.Dispose();
    }

    private SqlSession OpenReader()
    {
        var session = new SqlSession(file);
        session.Execute("PRAGMA query_only = ON; PRAGMA cache_size = -16384");
        return session;
    }

    private void WriteUntilClosed()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<PendingWrite> batch = [first];
            // TryTake does not wait, so a lone write is committed at once in a batch of one.
            while (batch.Count < MaxWritesInCommit && queue.TryTake(out var next))
            {
                batch.Add(next);
            }

            try
            {
                Commit(batch);
                // The Try form skips writes that Apply has already failed.
                batch.ForEach(write => write.Done.TrySetResult());
            }
            catch (Exception failure)
            {
                batch.ForEach(write => write.Done.TrySetException(failure));
            }
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        try
        {
            writer.Execute("BEGIN IMMEDIATE");
            batch.ForEach(Apply);
            writer.Execute("COMMIT");
        }
        finally
        {
            // When SQLite has already rolled back, a second ROLLBACK would throw and hide the
            // first error.
            if (writer.IsInTransaction)
            {
                writer.Execute("ROLLBACK");
            }
        }
    }

    private void Apply(PendingWrite write)
    {
        writer.Execute("SAVEPOINT one");
        try
        {
            // If the failure ended the whole transaction, the filter lets it through to fail the
            // batch, because the earlier writes are gone too.
            write.Run(writer);
        }
        catch (Exception failure) when (writer.IsInTransaction)
        {
            writer.Execute("ROLLBACK TO one");
            write.Done.SetException(failure);
        }
        // ROLLBACK TO undoes the work but leaves the savepoint open, so both paths must release
        // it.
        writer.Execute("RELEASE one");
    }

    private sealed record PendingWrite(Action<SqlSession> Run)
    {
        /// <summary>
        /// Without this option a caller's continuation could run on the writer thread and hold up
        /// the queue.
        /// </summary>
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
