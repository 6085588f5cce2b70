namespace Lumadine.Game;

/// <summary>
/// One picture of the cap, drawn over a grid whose corners each take the shade of the hair lying there, so that the
/// cap under hair of many colours shows each where it grows rather than one colour for all of them.
/// </summary>
public sealed class HairCapPicture(Sprite? sprite, HairCapShades shades) : Renderer
{
    private const int Columns = 10;
    private const int Rows = 8;

    private static readonly int[] order = Triangles();

    private readonly Vertex[] corners = new Vertex[(Columns + 1) * (Rows + 1)];

    public Sprite? Sprite { get; set; } = sprite;

    protected override Texture? Picture => Sprite?.Texture;

    protected override void Draw(DrawList list)
    {
        if (Sprite is not { } picture || Color.A <= 0)
        {
            return;
        }

        // The shades lie on the cap as the face carries it; a picture mirrored under it finds them mirrored.
        var bounds = picture.Bounds;
        float mirror = Object.LocalScale.X < 0 ? -1 : 1;
        var tint = Color.ToVector();
        for (int row = 0, at = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++, at++)
            {
                var uv = new Vector2(column / (float)Columns, row / (float)Rows);
                var place = bounds.At(uv);
                var shade = shades.At(new Vector2(place.X * mirror, place.Y)) * tint;
                corners[at] = new Vertex(place, Color.From(shade with { W = tint.W }), uv);
            }
        }
        var size = bounds.Size / picture.Texture.Size;
        list.AddTriangles(picture.Texture, corners, order, Object.LocalToWorld, Math.Max(size.X, size.Y));
    }

    private static int[] Triangles()
    {
        var indices = new int[6 * Columns * Rows];
        int next = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int corner = row * (Columns + 1) + column;
                int above = corner + Columns + 1;
                (indices[next], indices[next + 1], indices[next + 2]) = (corner, corner + 1, above + 1);
                (indices[next + 3], indices[next + 4], indices[next + 5]) = (corner, above + 1, above);
                next += 6;
            }
        }
        return indices;
    }
}
