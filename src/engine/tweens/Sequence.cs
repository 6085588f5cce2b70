namespace Lumadine.Engine;

/// <summary>Tweens, pauses and calls on one time line. It loops from the start, never back and forth.</summary>
public sealed class Sequence(ScenePart target) : Tween(target)
{
    private readonly ScenePart owner = target;
    private readonly List<(float Start, Tween Tween)> members = [];
    private float length;

    private protected override float Seconds => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(length, tween);

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Then(Action action) => Then(new ValueTween(owner, 0, null, _ => { }).OnComplete(action));

    public Sequence At(float start, Tween tween)
    {
        tween.IsInSequence = true;
        members.Add((start, tween));
        length = Math.Max(length, start + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < members.Count && IsPlaying; i++)
        {
            members[i].Tween.Seek(time - members[i].Start);
        }
    }

    private protected override void Rewind() => members.ForEach(static member => member.Tween.Replay());

    private protected override void OnKilled() => members.ForEach(static member => member.Tween.Kill());
}
