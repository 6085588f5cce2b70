namespace Lumadine.Game;

/// <summary>Colours the image beside it with a blend from its bottom edge to its top edge.</summary>
public sealed class GradientImage : Component, IMeshEffect
{
    private Color bottomColor = Color.FromBytes(255, 235, 4);
    private Color topColor = new(1, 0, 0);

    /// <summary>The blend at a height of the rectangle, 0 at its bottom edge and 1 at its top; beyond them, the nearer end.</summary>
    public static Color GetColorInGradient(Color bottomColor, Color topColor, Vector2 normalizedPosition) =>
        Color.Lerp(bottomColor, topColor, Math.Clamp(normalizedPosition.Y, 0, 1));

    public void SetOmbreColor(Color RootColor, Color TopColor) => (bottomColor, topColor) = (RootColor, TopColor);

    public Color GetBottomColor() => bottomColor;

    public Color GetTopColor() => topColor;

    public void ModifyMesh(List<Vertex> triangles)
    {
        var area = UiRect.Bounds;
        for (int i = 0; i < triangles.Count; i++)
        {
            var normalizedPosition = (triangles[i].Position - area.Min) / area.Size;
            triangles[i] = triangles[i] with { Color = GetColorInGradient(bottomColor, topColor, normalizedPosition) };
        }
    }
}
