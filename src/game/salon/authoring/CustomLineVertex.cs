namespace Lumadine.Game;

/// <summary>One point of a <see cref="CustomLineRenderer"/>.</summary>
public struct CustomLineVertex()
{
    public Vector3 position = Vector3.Zero;
    public Color color = Color.White;
    public float width = 0.01f;
}
