namespace Lumadine.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame, except the end of this one.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly float seconds;
    private readonly object? subject;

    private Wait(Kind kind, float seconds = 0, object? subject = null) =>
        (this.kind, this.seconds, this.subject) = (kind, seconds, subject);

    private enum Kind
    {
        GameTime,
        EndOfFrame,
        Subject,
    }

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    /// <summary>Until the task has ended, well or not.</summary>
    public static Wait For(Task task) => new(Kind.Subject, subject: task);

    public static Wait For(Routine routine) => new(Kind.Subject, subject: routine);

    public static Wait For(Tween tween) => new(Kind.Subject, subject: tween);

    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    internal bool IsOver(double startedAt) => subject switch
    {
        Task task => task.IsCompleted,
        Routine routine => !routine.IsRunning,
        Tween tween => !tween.IsPlaying,
        Func<bool> condition => condition(),
        // The allowance keeps sixty frames of a sixtieth from falling just short of a second.
        _ => Time.Now - startedAt >= seconds - 1e-5,
    };
}
