namespace Lumadine.Game;

/// <summary>A panel that slides in from its hidden place over a grey background, and jumps back.</summary>
public abstract class SlidingPanel : Component
{
    private Tween? slide;

    public required SceneObject popupTransform { get; init; }

    public SceneObject? greyBackground { get; init; }

    public Vector2 originalLocalPos { get; set; }

    public void DoMoveX(float endValue, float time) => Begin(popupTransform.TweenLocalX(endValue, time));

    public void DoMoveY(float endValue, float time) => Begin(popupTransform.TweenLocalY(endValue, time));

    public virtual void HidePopup()
    {
        slide?.Kill();
        popupTransform.LocalPosition = originalLocalPos;
        greyBackground?.IsActive = false;
    }

    /// <summary>The hidden place is taken at creation, because an owner may slide the panel before it starts.</summary>
    protected override void OnCreate() => originalLocalPos = popupTransform.LocalPosition;

    protected abstract void OnStartMove();

    protected abstract void CallFinishMoveAction();

    private void Begin(Tween move)
    {
        slide?.Kill();
        slide = move.OnComplete(CallFinishMoveAction);
        greyBackground?.IsActive = true;
        OnStartMove();
    }
}
