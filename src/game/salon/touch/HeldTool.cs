/*
 * Keeps the picture of the picked tool in step with the pointer's stroke. After each update it
 * compares its own tool with the globally picked one and loads the new pictures on a change. It
 * then shows the picture only during a stroke, switches the tool's jet on or off, and lets Work
 * animate both.
 */
namespace Lumadine.Game;

/// <summary>Shows the picked tool in the hand, with its tip at the pointer, and brings it to life while it works.</summary>
public sealed class HeldTool : Component
{
    private const float SnipsASecond = 5;
    private const float RockDegrees = 5;
    private const float RockSpeed = 11;
    private const float BuzzDegrees = 2;
    private const float BuzzSpeed = 90;

    private ToolEnum tool;
    private Sprite? open;
    private Sprite? closed;

    public required SpriteRenderer Picture { get; init; }

    /// <summary>What comes out of a tool's nozzle, for the tools that have one.</summary>
    public required IReadOnlyDictionary<ToolEnum, ParticleEmitter> Jets { get; init; }

    protected override void AfterUpdate()
    {
        if (tool != GlobalValue.CurrentPickedTool)
        {
            Take(GlobalValue.CurrentPickedTool);
        }

        var touch = TouchController.instance;
        bool isWorking = touch?.isTouching == true;
        Picture.IsEnabled = isWorking;
        Blow(isWorking);
        if (isWorking)
        {
            Work(facesLeft: touch!.currentPosX >= 0);
        }
    }

    private void Take(ToolEnum picked)
    {
        // The old tool's jet stops first, because Blow finds the jet through the tool field that
        // the next line overwrites.
        Blow(false);
        (tool, open, closed) = (picked, null, null);
        if (ToolLook.Of(tool) is not { } look)
        {
            return;
        }

        open = Resources.Sprite(ToolLook.PictureOf(tool));
        // Moves the picture so that the tip lands on this object's origin. In a 256 by 256 picture
        // at 100 pixels per unit, the tip (56, 42) is (-0.72, -0.86) from the centre, so the
        // unscaled picture moves to (0.72, -0.86). Only X is negated, since picture rows count
        // downwards.
        var fromCentre = (look.Tip - open.Texture.Size / 2) / open.Layout.PixelsPerUnit;
        Picture.Object.LocalPosition = new Vector2(-fromCentre.X, fromCentre.Y) * Picture.Object.LocalScale;
        if (tool is ToolEnum.Tool_Scissors_Straight or ToolEnum.Tool_Scissors_Thining)
        {
            closed = Resources.Sprite($"{ToolLook.PictureOf(tool)}_Closed");
        }
    }

    /// <summary>The tool always faces the head.</summary>
    private void Work(bool facesLeft)
    {
        float now = (float)Time.Now;
        Object.LocalScale = new Vector2(facesLeft ? 1 : -1, 1);
        Object.LocalAngle = tool is ToolEnum.Tool_Trimmer or ToolEnum.Tool_Trimmer_Big
            ? BuzzDegrees * MathF.Sin(now * BuzzSpeed)
            : RockDegrees * MathF.Sin(now * RockSpeed);
        // One snip lasts 0.2 seconds, open for the first half and closed for the second. Tools
        // with no closed picture keep the open one.
        Picture.Sprite = now * SnipsASecond % 1 < 0.5f ? open : closed ?? open;
        if (Jets.TryGetValue(tool, out var jet))
        {
            jet.Object.Position = Object.Position;
            jet.Heading = facesLeft ? new(160, 200) : new(-20, 20);
        }
    }

    private void Blow(bool isOn)
    {
        // This runs after every update, so a jet is only touched when its state has to change.
        if (!Jets.TryGetValue(tool, out var jet) || jet.IsEmitting == isOn)
        {
            return;
        }
        if (isOn)
        {
            jet.Play();
        }
        else
        {
            jet.Stop();
        }
    }
}
