namespace Lumadine.Game;

/// <summary>The painter for a face whose texture lies on its side.</summary>
public sealed class MakeupPaint_Rotate : MakeupPaint
{
    protected override Vector2 ToTexture(Vector2 uv) => new(1 - uv.Y, uv.X);
}
