namespace Lumadine.Game;

/// <summary>Colours the image beside it with a gradient, cutting its triangles at each key so that every key shows.</summary>
public sealed class RainbowImage : Component, IMeshEffect
{
    /// <summary>A key this near to an edge needs no cut.</summary>
    private const float EdgeMargin = 0.001f;

    private readonly List<Vertex> uncut = [];

    public Gradient linearGradient { get; private set; } = new();

    public void SetRainbowGradient(Gradient LinearGradient) => linearGradient = LinearGradient;

    public void ModifyMesh(List<Vertex> triangles)
    {
        var area = UiRect.Bounds;
        for (int key = 0; key < linearGradient.Keys.Count; key++)
        {
            bool isRepeat = key > 0 && linearGradient.Keys[key - 1].Time == linearGradient.Keys[key].Time;
            if (linearGradient.Keys[key].Time is >= EdgeMargin and <= 1 - EdgeMargin and var time && !isRepeat)
            {
                CutMesh(triangles, GetCutOrigin(time));
            }
        }
        for (int i = 0; i < triangles.Count; i++)
        {
            float height = (triangles[i].Position.Y - area.Min.Y) / area.Height;
            triangles[i] = triangles[i] with { Color = linearGradient.Evaluate(height) };
        }
    }

    private static void CutTriangle(Vertex a, Vertex b, Vertex c, float y, List<Vertex> pieces)
    {
        bool crossesFirst = IsOnLine(OnLine(a, b, y));
        bool crossesSecond = IsOnLine(OnLine(b, c, y));
        if (!crossesFirst && !crossesSecond)
        {
            pieces.AddRange(a, b, c);
            return;
        }
        var (before, apex, after) = !crossesFirst ? (b, c, a) : crossesSecond ? (a, b, c) : (c, a, b);
        var entry = UIVertexLerp(before, apex, OnLine(before, apex, y));
        var exit = UIVertexLerp(apex, after, OnLine(apex, after, y));
        pieces.AddRange(before, entry, after, entry, exit, after, entry, apex, exit);
    }

    /// <summary>How far along an edge the line crosses it; -1 for a level edge.</summary>
    private static float OnLine(Vertex from, Vertex to, float y) =>
        from.Position.Y == to.Position.Y ? -1 : (y - from.Position.Y) / (to.Position.Y - from.Position.Y);

    private static bool IsOnLine(float along) => along is > 0 and <= 1;

    private static Vertex UIVertexLerp(Vertex from, Vertex to, float along)
    {
        along = Math.Clamp(along, 0, 1);
        return new(Vector2.Lerp(from.Position, to.Position, along), from.Color, Vector2.Lerp(from.Uv, to.Uv, along));
    }

    /// <summary>The height of the level line through the key at a time of the gradient.</summary>
    private float GetCutOrigin(float f) => UiRect.Bounds.Min.Y + f * UiRect.Bounds.Height;

    private void CutMesh(List<Vertex> triangles, float y)
    {
        uncut.Clear();
        uncut.AddRange(triangles);
        triangles.Clear();
        for (int i = 0; i < uncut.Count; i += 3)
        {
            CutTriangle(uncut[i], uncut[i + 1], uncut[i + 2], y, triangles);
        }
    }
}
