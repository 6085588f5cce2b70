namespace Lumadine.Game;

/// <summary>An outline on the rack. Its own tool, brought to it, stays there.</summary>
public sealed class MoveTool : Component, ITriggerListener
{
    public required SceneObject Tool { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object != Tool)
        {
            return;
        }
        other.IsEnabled = Tool.Get<ToolMouseDrag>().IsEnabled = false;
        Tool.Get<SpriteRenderer>().Color = Color.White;
        Tool.LocalAngle = 0;
        Tool.TweenPosition(Object.Position, 0.15f);
        Object.IsActive = false;
        CleanRoomController.instance.Reward(Object.Position, "PiecePlaced");
    }
}
