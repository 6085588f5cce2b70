/*
 * Steps iterators over frames for the components that own them. Start runs one to its first wait,
 * and StepAll, with a separate pass for end-of-frame waits, advances those whose wait is over.
 * Stop or a new era of the owner only ends a routine; StepAll then drops it from the shared list.
 */
namespace Lumadine.Engine;

/// <summary>Work that a component spreads over frames, written as an iterator of <see cref="Wait"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> all = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The owner's count at the start: raising that count ends its older routines without a search.
    /// </summary>
    private readonly int era;
    private bool isOver;
    private double waitStartedAt;
    private long waitStartedInFrame;

    private Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, era) = (owner, steps, owner.RoutineEra);

    public bool IsRunning => !isOver && era == owner.RoutineEra;

    public void Stop() => isOver = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { isOver = owner.IsDestroyed || !owner.Object.IsActiveInScene };
        if (routine.IsRunning)
        {
            all.Add(routine);

            // A routine that ends in its first step is over at once, not a frame later.
            if (!Log.Guard(routine, static self => self.Advance()))
            {
                routine.Stop();
            }
        }
        return routine;
    }

    internal static void StepAll(bool endOfFrame)
    {
        // The count is taken first, so routines started during the pass wait for a later one.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var routine = all[i];
            // Outside the end-of-frame pass, a wait begun in this frame is passed over, so even
            // zero seconds last until the next.
            if (routine.IsRunning && routine.steps.Current.IsForEndOfFrame == endOfFrame
                && (endOfFrame || routine.waitStartedInFrame < Time.Frame)
                && !Log.Guard(routine, static self => self.AdvanceIfDue()))
            {
                routine.Stop();
            }
        }
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => all.Clear();

    private void AdvanceIfDue()
    {
        if (steps.Current.IsOver(waitStartedAt))
        {
            Advance();
        }
    }

    private void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
        }
        waitStartedAt = Time.Now;
        waitStartedInFrame = Time.Frame;
    }
}
