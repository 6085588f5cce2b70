namespace Lumadine.Game;

/// <summary>A bug's life: it pops up, stays a while, then shrinks out of reach and is gone.</summary>
public sealed class DestroyBug : Component
{
    public const int CatchableOrder = 7;

    private const int FadingOrder = 5;

    protected override void OnCreate() => Object.LocalScale = Vector2.Zero;

    protected override void Start() => StartRoutine(Live());

    private IEnumerator<Wait> Live()
    {
        Object.TweenScale(1, 0.25f).WithEase(Ease.OutBack);
        yield return Wait.Seconds(CatchingController.instance.config.BugAppearTime);
        Object.TweenScale(0.3f, 0.8f);
        Object.Get<Renderer>().SortingOrder = FadingOrder;
        yield return Wait.Seconds(1);
        Object.Destroy();
    }
}
