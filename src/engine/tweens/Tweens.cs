namespace Lumadine.Engine;

/// <summary>The everyday tweens. Each starts from the value that its target has when it begins.</summary>
public static class Tweens
{
    /// <summary>Stops every tween of this object or component.</summary>
    public static void KillTweens(this ScenePart target) => Tween.KillAllOf(target);

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this SceneObject target, Vector2 end, float seconds) =>
        Tween.To(target, () => target.Position, value => target.Position = value, end, seconds, Vector2.Lerp);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 end, float seconds) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds, Vector2.Lerp);

    public static Tween TweenLocalX(this SceneObject target, float end, float seconds) =>
        Axis(target, 0, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

    public static Tween TweenLocalY(this SceneObject target, float end, float seconds) =>
        Axis(target, 1, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

    public static Tween TweenAnchoredX(this UiRect target, float end, float seconds) =>
        Axis(target, 0, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, seconds);

    public static Tween TweenAnchoredY(this UiRect target, float end, float seconds) =>
        Axis(target, 1, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, seconds);

    public static Tween TweenScale(this SceneObject target, Vector2 end, float seconds) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds, Vector2.Lerp);

    public static Tween TweenScale(this SceneObject target, float end, float seconds) =>
        target.TweenScale(new Vector2(end), seconds);

    public static Tween TweenScaleY(this SceneObject target, float end, float seconds) =>
        Axis(target, 1, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

    /// <summary>Turns the short way to a local angle.</summary>
    public static Tween TweenAngle(this SceneObject target, float end, float seconds) => Tween.To(
        target, () => target.LocalAngle, value => target.LocalAngle = value, end, seconds,
        (from, to, progress) => from + Maths.AngleBetween(from, to) * progress);

    /// <summary>Turns by so many degrees, whole turns included.</summary>
    public static Tween TweenTurn(this SceneObject target, float degrees, float seconds) => Tween.To(
        target, () => target.LocalAngle, value => target.LocalAngle = value, degrees, seconds,
        (from, by, progress) => from + by * progress);

    public static Tween TweenColor(this Visual target, Color end, float seconds) =>
        Tween.To(target, () => target.Color, value => target.Color = value, end, seconds, Color.Lerp);

    public static Tween TweenAlpha(this Visual target, float end, float seconds) =>
        Tween.To(target, () => target.Color.A, alpha => target.Color = target.Color with { A = alpha }, end, seconds);

    /// <summary>Moves at an even pace through world points, along straight lines or a curve through them.</summary>
    public static Tween TweenPath(this SceneObject target, IReadOnlyList<Vector2> points, float seconds, bool curved = true)
    {
        Route route = null!;
        return new ValueTween(
            target,
            seconds,
            () => route = new Route([target.Position, .. points], curved),
            progress => target.Position = route.At(progress));
    }

    /// <summary>Jolts the local position by an offset and lets it swing back.</summary>
    /// <param name="target">What is jolted.</param>
    /// <param name="offset">How far the first swing goes.</param>
    /// <param name="seconds">How long until it rests.</param>
    /// <param name="vibrato">Swings in a second.</param>
    /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
    public static Tween PunchPosition(this SceneObject target, Vector2 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(target, step => target.LocalPosition += offset * step, seconds, vibrato, elasticity);

    public static Tween PunchScale(this SceneObject target, Vector2 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(target, step => target.LocalScale += offset * step, seconds, vibrato, elasticity);

    public static Tween PunchAngle(this SceneObject target, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(target, step => target.LocalAngle += degrees * step, seconds, vibrato, elasticity);

    private static Tween Axis(ScenePart target, int axis, Func<Vector2> get, Action<Vector2> set, float end, float seconds) =>
        Tween.To(target, () => get()[axis], value => set(get().WithElement(axis, value)), end, seconds);

    /// <summary>A punch only ever adds to its value, so that punches on top of each other still end where they began.</summary>
    private static Tween Punch(ScenePart target, Action<float> add, float seconds, int vibrato, float elasticity)
    {
        int swings = Math.Max(1, (int)(vibrato * seconds) - 1);
        float applied = 0;
        void Apply(float progress)
        {
            float swing = float.SinPi(progress * swings) * Math.Min(1, (1 - progress) / (1 - 0.5f / swings));
            swing *= swing < 0 ? elasticity : 1;
            add(swing - applied);
            applied = swing;
        }
        return new ValueTween(target, seconds, null, Apply) { IsUndoneWhenKilled = true }.WithEase(Ease.Linear);
    }
}
