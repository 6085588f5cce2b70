namespace Lumadine.Game;

/// <summary>Colours the image beside it with a blend from its bottom edge to its top edge.</summary>
public sealed class GradientImage : Component, IMeshEffect
{
    public Color bottomColor { get; private set; } = Color.FromBytes(255, 235, 4);

    public Color topColor { get; private set; } = new(1, 0, 0);

    public void SetOmbreColor(Color RootColor, Color TopColor) => (bottomColor, topColor) = (RootColor, TopColor);

    public void ModifyMesh(List<Vertex> triangles)
    {
        var area = UiRect.Bounds;
        for (int i = 0; i < triangles.Count; i++)
        {
            float height = Math.Clamp((triangles[i].Position.Y - area.Min.Y) / area.Height, 0, 1);
            triangles[i] = triangles[i] with { Color = Color.Lerp(bottomColor, topColor, height) };
        }
    }
}
