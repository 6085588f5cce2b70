namespace Lumadine.Engine.Tests;

public class LineRendererTests : EngineTest
{
    private const float Step = 0.1f;

    /// <summary>
    /// For each pair of corners from the first point to the last: how far along the ribbon it lies, the texture's height
    /// above its bottom edge, the width and the opacity.
    /// </summary>
    private static (float Distance, float Row, float Width, float Alpha)[] Draw(
        float length, float textureLength = 0, float rootLength = 0, float rootOpacity = LineRenderer.FadedRootOpacity)
    {
        var line = new LineRenderer { TextureLength = textureLength, RootLength = rootLength, RootOpacity = rootOpacity };
        Show(new SceneObject("Ribbon", line));
        line.PointCount = (int)MathF.Round(length / Step) + 1;
        for (int i = 0; i < line.PointCount; i++)
        {
            line.Points[i] = new Vector2(0, -i * Step);
        }

        var list = new DrawList();
        var world = new Rect(new Vector2(-5), new Vector2(5));
        list.Begin(Screen.Width, Screen.Height, world, Color.White);
        line.Draw(list);
        var corners = list.Vertices.ToArray();
        float pixelsPerUnit = Screen.Width / world.Width;

        // The ribbon runs down the screen, which is taller than it is wide.
        float pixelsPerUnitDown = Screen.Height / world.Height;
        Vector2 Middle(int pair) => (corners[2 * pair].Position + corners[2 * pair + 1].Position) / 2;
        return [.. Enumerable.Range(0, corners.Length / 2).Select(pair =>
            (Vector2.Distance(Middle(0), Middle(pair)) / pixelsPerUnitDown, 1 - corners[2 * pair].Uv.Y,
            Vector2.Distance(corners[2 * pair].Position, corners[2 * pair + 1].Position) / pixelsPerUnit, corners[2 * pair].Color.A))];
    }

    [Fact]
    public void A_texture_without_a_length_of_its_own_is_stretched_from_the_first_point_to_the_last()
    {
        var points = Draw(length: 2);

        Assert.Equal(21, points.Length);
        Assert.Equal(1, points[0].Row, 4);
        Assert.Equal(0.5f, points[10].Row, 4);
        Assert.Equal(0, points[^1].Row, 4);
        Assert.All(points, point => Assert.Equal(1, point.Width, 3));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void A_texture_with_a_length_keeps_its_size_and_ends_at_the_tip_on_a_ribbon_of_any_length(float length)
    {
        var points = Draw(length, textureLength: 4);

        Assert.Equal(length / 4, points[0].Row, 4);
        Assert.Equal(0.5f / 4, points[^6].Row, 4);
        Assert.Equal(0, points[^1].Row, 4);
    }

    [Theory]
    [InlineData(3, 0.25f)]
    [InlineData(1, 0.2f)]
    public void A_ribbon_grows_from_a_narrow_root_to_its_full_width_over_its_root_or_its_first_fifth(float length, float root)
    {
        var points = Draw(length, textureLength: 4, rootLength: 0.25f);

        Assert.All(points, point => Assert.Equal(
            point.Distance < root * 0.8f ? MathF.Sqrt(0.2f + point.Distance / root) : 1, point.Width, 2));
        Assert.Equal(MathF.Sqrt(0.2f), points[0].Width, 3);
        Assert.Equal(1, points[^1].Width, 3);
        Assert.All(points, point => Assert.Equal((length - point.Distance) / 4, point.Row, 0.001f));
    }

    /// <summary>
    /// A root drawn as one quad from its narrow first point to the wider second would shear a texture that does not fill
    /// the ribbon into a kinked flap: it rises in small steps instead, its texture and colour following it.
    /// </summary>
    [Fact]
    public void A_ribbon_rises_out_of_its_root_in_small_steps()
    {
        var points = Draw(length: 2, textureLength: 4, rootLength: 0.5f);

        var root = points.TakeWhile(point => point.Distance <= Step + 0.001f).ToArray();
        Assert.True(root.Length > 3, "the root is drawn in one quad");
        Assert.All(root.Zip(root[1..]), pair => Assert.True(pair.Second.Width - pair.First.Width < 0.1f, "the root widens in a step"));
    }

    [Fact]
    public void Only_a_ribbon_with_a_root_fades_in_from_its_first_point_as_far_as_it_is_told()
    {
        var rooted = Draw(length: 2, textureLength: 4, rootLength: 0.25f);
        var solid = Draw(length: 2, textureLength: 4, rootLength: 0.25f, rootOpacity: 0.8f);
        var plain = Draw(length: 2, rootOpacity: 0.8f);

        Assert.InRange(rooted[0].Alpha, 0.2f, 0.5f);
        Assert.Equal(0.8f, solid[0].Alpha, 2);
        foreach (var ribbon in (IEnumerable<(float Distance, float Row, float Width, float Alpha)>[])[rooted, solid])
        {
            var points = ribbon.ToArray();
            Assert.All(points.Zip(points[1..]), pair => Assert.True(pair.Second.Alpha >= pair.First.Alpha));
            Assert.All(points.Where(point => point.Distance >= Step - 0.001f), point => Assert.Equal(1, point.Alpha, 3));
        }
        Assert.All(plain, point => Assert.Equal(1, point.Alpha, 3));
    }

    /// <summary>
    /// A root lying across other ribbons fades in from nothing, and more slowly than a plain root at first, so that it
    /// melts into what lies under it; it is whole by the second point all the same, and its side on an outline stays
    /// opaque. It grows out of a point, steadily and over a longer way than a plain root, to the same full width.
    /// </summary>
    [Fact]
    public void A_soft_root_fades_in_from_nothing_and_grows_out_of_a_point_but_keeps_its_side_on_an_outline()
    {
        var plain = DrawDown(new LineRenderer { TextureLength = 4, RootLength = 0.25f });
        var soft = DrawDown(new LineRenderer { TextureLength = 4, RootLength = 0.25f, RootSoftness = 1 });
        var leaning = DrawDown(new LineRenderer { TextureLength = 4, RootLength = 0.25f, RootSoftness = 1, RootLean = 1 });

        Assert.Equal(0, soft[0].Color.A, 2);
        Assert.True(soft[6].Color.A < plain[6].Color.A / 2, $"{soft[6].Color.A} against {plain[6].Color.A} halfway in");
        float[] alphas = [.. soft.Select(corner => corner.Color.A)];
        Assert.All(alphas.Zip(alphas[2..]), pair => Assert.True(pair.Second >= pair.First));
        Assert.All(soft[12..], corner => Assert.Equal(1, corner.Color.A, 3));
        Assert.Equal((0f, 1f), (leaning[0].Color.A, leaning[1].Color.A));

        float Width(Vertex[] corners, int pair) => Math.Abs(corners[2 * pair + 1].Position.X - corners[2 * pair].Position.X);
        float full = Width(plain, plain.Length / 2 - 1);
        Assert.True(Width(soft, 0) < 0.02f * full && Width(plain, 0) > 0.4f * full, $"{Width(soft, 0)} and {Width(plain, 0)} of {full} wide");
        Assert.True(Width(soft, 8) < 0.5f * full && Width(plain, 8) > 0.99f * full, $"{Width(soft, 8)} and {Width(plain, 8)} of {full} wide");
        float[] widths = [.. Enumerable.Range(0, soft.Length / 2).Select(pair => Width(soft, pair))];
        Assert.All(widths.Zip(widths[1..]), pair => Assert.True(pair.Second >= pair.First - 1e-4f));
        Assert.Equal(full, widths[^2], 3);
    }

    /// <summary>
    /// A ribbon rooted on an outline leans its root: the side on the outline grows out of the middle of the ribbon over
    /// a longer way and stays opaque, so its top slants into that side; the other side narrows and fades as usual.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_root_on_an_outline_slants_out_of_the_middle_on_that_side_unfaded(float lean)
    {
        var line = new LineRenderer { TextureLength = 4, RootLength = 0.25f, RootLean = lean };
        var corners = DrawDown(line);

        // The ribbon runs down the screen, so the side to the left of its way lies at its second corners, to the right.
        var (outer, inner) = lean > 0 ? (1, 0) : (0, 1);
        float center = (corners[^2].Position.X + corners[^1].Position.X) / 2;
        float full = Math.Abs(corners[^1].Position.X - center);
        float Out(int pair, int side) => Math.Abs(corners[2 * pair + side].Position.X - center) / full;

        Assert.Equal(0, Out(0, outer), 2);
        Assert.Equal(MathF.Sqrt(0.2f), Out(0, inner), 2);
        Assert.Equal(1, corners[outer].Color.A, 2);
        Assert.Equal(LineRenderer.FadedRootOpacity, corners[inner].Color.A, 2);

        // The outer side leaves the middle at a slant, not square across, still growing where the inner one is whole,
        // and is whole well before the tip.
        Assert.InRange(Out(1, outer), 0.02f, 0.1f);
        int whole = Enumerable.Range(0, corners.Length / 2).First(pair => Out(pair, inner) > 0.999f);
        Assert.InRange(Out(whole, outer), 0.1f, 0.9f);
        Assert.Equal(1, Out(corners.Length / 2 - 5, outer), 3);
    }

    /// <summary>
    /// The side on the outline starts back along it by its tail, and only that side and only at the root; a ribbon
    /// whose root stands inside the hair takes no tail.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void A_leaning_root_starts_its_outer_side_back_along_its_tail(float lean, int outer)
    {
        var tail = new Vector2(0.05f, 0.1f);
        var plain = DrawDown(new LineRenderer { TextureLength = 4, RootLength = 0.25f, RootLean = lean });
        var tailed = DrawDown(new LineRenderer { TextureLength = 4, RootLength = 0.25f, RootLean = lean, RootTail = tail });

        var pixelsPerUnit = new Vector2(Screen.Width, Screen.Height) / 10f;
        for (int i = 0; i < plain.Length; i++)
        {
            var moved = (tailed[i].Position - plain[i].Position) / pixelsPerUnit;
            var expected = i == outer ? tail * new Vector2(1, -1) : Vector2.Zero;
            Assert.True(Vector2.Distance(moved, expected) < 0.002f, $"corner {i} moved by {moved}");
        }
    }

    /// <summary>A stretched texture that fades in of itself at its top can be started below that top, and still ends at the tip.</summary>
    [Fact]
    public void A_ribbon_can_leave_off_the_top_of_its_texture()
    {
        var line = new LineRenderer { TextureTop = 0.1f };
        var corners = DrawDown(line);

        // The list counts a texture's rows from its top.
        Assert.Equal(0.9f, 1 - corners[0].Uv.Y, 3);
        Assert.Equal(0.45f, 1 - corners[20].Uv.Y, 3);
        Assert.Equal(0, 1 - corners[^1].Uv.Y, 3);
    }

    /// <summary>Draws the line through 21 points a step apart straight down the screen, and answers its corners.</summary>
    private static Vertex[] DrawDown(LineRenderer line)
    {
        Show(new SceneObject("Ribbon", line));
        line.PointCount = 21;
        for (int i = 0; i < line.PointCount; i++)
        {
            line.Points[i] = new Vector2(0, -i * Step);
        }
        var list = new DrawList();
        list.Begin(Screen.Width, Screen.Height, new Rect(new Vector2(-5), new Vector2(5)), Color.White);
        line.Draw(list);
        return list.Vertices.ToArray();
    }
}
