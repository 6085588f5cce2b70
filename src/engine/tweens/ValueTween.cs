namespace Lumadine.Engine;

/// <summary>A tween that hands its eased progress to a function.</summary>
internal sealed class ValueTween(ScenePart target, float seconds, Action? begin, Action<float> apply) : Tween(target)
{
    private bool hasBegun;

    /// <summary>Killing it takes it back to its start.</summary>
    public bool IsUndoneWhenKilled { get; init; }

    private protected override float Seconds => seconds;

    private protected override void Show(float time)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
        }
        apply(time >= seconds ? 1 : Curve.Apply(time / seconds));
    }

    private protected override void OnKilled()
    {
        if (IsUndoneWhenKilled)
        {
            apply(0);
        }
    }
}
