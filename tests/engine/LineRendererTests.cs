namespace Lumadine.Engine.Tests;

public class LineRendererTests : EngineTest
{
    private const float Step = 0.1f;

    /// <summary>The texture's height above its bottom edge at each pair of corners, from the first point to the last.</summary>
    private static float[] Rows(float length, float textureLength = 0, float rootLength = 0)
    {
        var line = new LineRenderer { TextureLength = textureLength, TextureRootLength = rootLength };
        Show(new SceneObject("Ribbon", line));
        line.PointCount = (int)MathF.Round(length / Step) + 1;
        for (int i = 0; i < line.PointCount; i++)
        {
            line.Points[i] = new Vector2(0, -i * Step);
        }

        var list = new DrawList();
        list.Begin(Screen.Width, Screen.Height, new Rect(new Vector2(-5), new Vector2(5)), Color.White);
        line.Draw(list);
        var corners = list.Vertices.ToArray();
        return [.. Enumerable.Range(0, corners.Length / 2).Select(pair => 1 - corners[2 * pair].Uv.Y)];
    }

    [Fact]
    public void A_texture_without_a_length_of_its_own_is_stretched_from_the_first_point_to_the_last()
    {
        float[] rows = Rows(length: 2);

        Assert.Equal(21, rows.Length);
        Assert.Equal(1, rows[0], 4);
        Assert.Equal(0.5f, rows[10], 4);
        Assert.Equal(0, rows[^1], 4);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void A_texture_with_a_length_keeps_its_size_and_ends_at_the_tip_on_a_ribbon_of_any_length(float length)
    {
        float[] rows = Rows(length, textureLength: 4, rootLength: 0.15f);

        // The start shows the top rows down to the first point past the root, where the pattern begins afresh.
        Assert.Equal(1, rows[0], 4);
        Assert.Equal(1 - 0.15f / 4, rows[2], 4);
        Assert.Equal((length - 0.2f) / 4, rows[3], 4);
        Assert.Equal(0.5f / 4, rows[^6], 4);
        Assert.Equal(0, rows[^1], 4);
    }

    [Fact]
    public void A_ribbon_shorter_than_three_roots_gives_the_root_its_first_third()
    {
        float[] rows = Rows(length: 0.5f, textureLength: 4, rootLength: 0.2f);

        Assert.Equal([1, 0.975f, 0.95f, 0.3f / 4, 0.2f / 4, 0.1f / 4, 0], rows, new FloatEquality(4));
    }

    private sealed class FloatEquality(int digits) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Round(a - b, digits) == 0;

        public int GetHashCode(float value) => 0;
    }
}
