namespace Lumadine.Playtest;

// Working on the character's hair.
public sealed partial class Player
{
    /// <summary>Opens a group of the cutting room, unless it is open, and picks one of its tools.</summary>
    public void Pick(ToolGroupEnum group, ToolEnum tool)
    {
        if (group != ToolGroupEnum.None && Stage.Find($"Group{group}")!.Get<Button>().IsInteractable)
        {
            Tap($"Group{group}");
        }
        if (GlobalValue.CurrentPickedTool != tool)
        {
            Tap(ToolLook.NameOf(tool));
        }
    }

    /// <summary>Zigzags down over the head between two heights, and keeps the pointer down.</summary>
    public void Scrub(float top = 280, float bottom = 700)
    {
        const float Left = 200, Right = 520, Step = 35;
        Press(new Vector2(Left, top));
        for (int pass = 0; top + pass * Step <= bottom; pass++)
        {
            MoveTo(new Vector2(pass % 2 == 0 ? Right : Left, top + pass * Step), seconds: 0.35f);
        }
    }
}
