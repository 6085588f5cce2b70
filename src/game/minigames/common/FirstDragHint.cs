namespace Lumadine.Game;

/// <summary>Takes a hint hand away once its object has been dragged.</summary>
public sealed class FirstDragHint(SceneObject hand) : Component, IPickHandler
{
    public void OnPickDrag()
    {
        hand.TweenScale(0, 0.1f).OnComplete(hand.Destroy);
        IsEnabled = false;
    }

    protected override void Start() => hand.IsActive = true;
}
