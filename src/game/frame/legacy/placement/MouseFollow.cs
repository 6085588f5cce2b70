namespace Lumadine.Game;

/// <summary>Follows the pointer while it is down and the named tool is in use, and goes back to rest when it is up.</summary>
public sealed class MouseFollow : Component
{
    public required string pointName { get; init; }

    public required string toolName { get; init; }

    /// <summary>Where it rests.</summary>
    public Vector2 CurPoint { get; private set; }

    private bool IsThePoint => Object.Name == pointName;

    /// <summary>Has the character stand at ease once a tenth of a second has passed.</summary>
    public IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(0.1f);
        CharScripts.instance.PlayAnim(AnimEnum.Idle_1, ToolEnum.None);
    }

    /// <summary>The same after two seconds, then a second's more rest.</summary>
    public IEnumerator<Wait> Waitf()
    {
        yield return Engine.Wait.Seconds(2);
        CharScripts.instance.PlayAnim(AnimEnum.Idle_1, ToolEnum.None);
        yield return Engine.Wait.Seconds(1);
    }

    protected override void OnCreate()
    {
        if (IsThePoint)
        {
            CurPoint = Object.Position;
        }
    }

    protected override void Update()
    {
        if (Pointer.IsDown && IsThePoint && GlobalValue.TOOL_USING == toolName)
        {
            Object.Position = Pointer.WorldPosition;
        }
        if (Pointer.WentUp && IsThePoint)
        {
            Object.Position = CurPoint;
        }
    }
}
