/*
 * Queues continuations posted from any thread, and runs them when ResumeTasks is called. Code
 * between Enter and the scope's disposal awaits under this context.
 */
using System.Collections.Concurrent;

namespace Lumadine.Engine;

/// <summary>Holds the continuations of awaited tasks until the next frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Resume, object? State)> waiting = new();

    public override void Post(SendOrPostCallback d, object? state) => waiting.Enqueue((d, state));

    public Scope Enter()
    {
        // Current is read before it is replaced, so that disposal restores the caller's context.
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void ResumeTasks()
    {
        // Counted once: continuations posted meanwhile wait for the next call, so a task that
        // keeps yielding cannot hold up the frame.
        for (int left = waiting.Count; left > 0 && waiting.TryDequeue(out var task); left--)
        {
            Log.Guard(task, static task => task.Resume(task.State));
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
