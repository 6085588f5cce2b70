namespace Lumadine.Game;

/// <summary>A falling piece. The blade makes a tool vanish, and parts a lock in two for a point; the chute takes it.</summary>
public sealed class HairScript : Component, ITriggerListener
{
    public const string BladeTag = "Line";
    public const string ToolTag = "tool";

    public ITemplate<Body>? cut1 { get; init; }

    public ITemplate<Body>? cut2 { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == DEl.ChuteTag)
        {
            Object.Destroy();
        }
        if (other.Object.Tag != BladeTag)
        {
            return;
        }
        var game = CuttingGameController.Of(this);
        cut1?.Instantiate(Object.Parent, Object.Position).AddImpulse(new Vector2(0.5f, 0.5f));
        cut2?.Instantiate(Object.Parent, Object.Position - Vector2.UnitX).AddImpulse(new Vector2(-0.5f, 0.5f));
        game.Sparks.Object.Position = Object.Position;
        game.Sparks.Play();
        game.PlaySound(Resources.Clip("Sound/Slice"));
        Object.Hidden().Destroy();
        if (Object.Tag != ToolTag)
        {
            game.Score.IncreaseScore();
        }
    }
}
