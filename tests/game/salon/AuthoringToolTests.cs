/*
 * Drives the content tools directly and compares what they compute with figures worked out by
 * hand. The spline, root order and binomial tests are plain calculations. The others start a
 * Player first, put their objects into its running scene and call Step to let a frame pass before
 * reading results. Generator builds the hair root tool with its guide line for the two tests that
 * need it.
 */
namespace Lumadine.Game.Tests;

/// <summary>The tools that make content: on objects of their own, far from the home screen around them.</summary>
public sealed class AuthoringToolTests
{
    /// <summary>
    /// Guide points are in world space, so their expected values add this offset; the strip's
    /// vertices are in its own space and do not.
    /// </summary>
    private static readonly Vector2 aside = new(100, 0);

    /// <summary>
    /// Between two values the curve weighs four neighbours, and the end value is repeated where one
    /// is lacking. Halfway the weights are -1, 9, 9 and -1 sixteenths: at 0.5 that is (-0 + 0 + 9 -
    /// 4) / 16 = 0.3125.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.3125f)]
    [InlineData(1.5f, 2.6875f)]
    [InlineData(2, 4)]
    [InlineData(3.5f, 2.375f)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    public void TheSplinePassesThroughItsValuesAndHoldsAtItsEnds(float position, float value)
    {
        var spline = new CatmullRomSpline([0, 1, 4, 2, 3]);

        Assert.Equal(value, spline.GetValue(position), 4);
    }

    [Fact]
    public void ASplineNeedsThreeValues() =>
        Assert.Throws<ArgumentOutOfRangeException>("values", () => new CatmullRomSpline([1, 2]));

    /// <summary>
    /// An even count has two middle places and starts with the left one, so 4 roots begin at place
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 2, 1, 3, 0, 4 })]
    [InlineData(4, new[] { 1, 2, 0, 3 })]
    [InlineData(1, new[] { 0 })]
    public void RootsGoFromTheMiddleOutwardInTurn(int count, int[] places) =>
        Assert.Equal(places, Enumerable.Range(0, count).Select(r => GenerateHairRoot.GetPosIndexForRoot(r, count)));

    /// <summary>
    /// The arguments are k, then n: (2, 4) is 6. A k above n is expected to give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(2, 4, 6)]
    [InlineData(4, 4, 1)]
    [InlineData(9, 7, 1)]
    [InlineData(6, 13, 1716)]
    public void BinomialCoefficientsAreExact(int k, int n, int coefficient) =>
        Assert.Equal(coefficient, GenerateHairRoot.CalculateBinomialCoefficient(k, n));

    [Fact]
    public void RootsAreLaidAlongTheCurveAndStandAcrossIt()
    {
        using var player = new Player();
        var (generator, parent) = Generator(5, (-2, 1), (-1, -1), (1, -1), (2, 1));
        player.Step();
        generator.GenHairRoot();
        // Generating again must not pile up roots: there are still five children afterwards,
        // numbered on from rootStartIndex.
        generator.GenHairRoot();

        Assert.Equal(["Beard3", "Beard4", "Beard5", "Beard6", "Beard7"], parent.Children.Select(root => root.Name));
        var line = generator.lineRenderer.Points.ToArray();
        Assert.Equal(aside + new Vector2(-2, 1), line[0]);
        // The guide is a cubic Bezier curve. Its middle is (p0 + 3 p1 + 3 p2 + p3) / 8, here y =
        // (1 - 3 - 3 + 1) / 8 = -0.5.
        Assert.Equal(aside + new Vector2(0, -0.5f), line[2]);
        Assert.Equal(line[1], generator.rootList[1].Position);

        generator.GenRootAngle();
        // Angles follow the order of making, not the line: entries 0 to 4 belong to places 2, 1,
        // 3, 0 and 4. Entry 3 is thus the left end, where the line drops 1.125 over 0.90625 to its
        // next point, about 51 degrees, giving about -141.
        float[] angles = [.. generator.rootAngleList];
        Assert.Equal(0, angles[0], 3);
        Assert.Equal(-angles[1], angles[2], 3);
        Assert.InRange(angles[2], 1, 89);
        Assert.Equal(-90 - float.RadiansToDegrees(MathF.Atan(1.125f / 0.90625f)), angles[3], 3);
        Assert.Equal(90 - angles[3], angles[4], 3);

        var template = Resources.Template<CharacterReferenceData>("CharacterPrefab/Char10").Build();
        generator.charRefData = template;
        // The template may already hold angles, and new ones go after them, so only the tail is
        // compared.
        int before = template.hairRootAngleListForTrimmedBeard.Count;
        generator.InsertDataToList();
        Assert.Equal(angles, template.hairRootAngleListForTrimmedBeard.Skip(before));
    }

    [Fact]
    public void TheGuideFollowsItsAnchorsEveryFrame()
    {
        using var player = new Player();
        var (generator, _) = Generator(3, (0, 0), (1, 0), (2, 0), (3, 0));
        player.Step();
        // Only the last anchor moves, yet the middle point rises too, by an eighth of the 3 units,
        // as every anchor pulls on it.
        generator.anchorForLineRenderer[3].LocalPosition = new Vector2(3, 3);
        player.Step();

        Assert.Equal(aside + new Vector2(3, 3), generator.lineRenderer.Points[2]);
        Assert.Equal(aside + new Vector2(1.5f, 3f / 8), generator.lineRenderer.Points[1]);
    }

    [Fact]
    public void TheStripShowsItsAtlasCellAlongItsPoints()
    {
        using var player = new Player();
        var strip = new CustomLineRenderer { width = 0.5f, Color = new Color(1, 0, 0) };
        new SceneObject("Strip", strip) { Position = aside }.SurviveSceneLoads();
        player.Step();
        // The strip has 18 points with two vertices each, so point i owns vertices 2i and 2i + 1.
        // The width reaches out to each side, making the strip 1 unit across.
        for (int i = 0; i < 18; i++)
        {
            strip.SetPosition(i, new Vector3(0, 1 - i / 17f * 2, 0));
        }

        strip.UpdateMesh();
        Assert.Equal((new Vector2(0.5f, 1), new Vector2(-0.5f, 1)), (strip.vertices[0], strip.vertices[1]));
        Assert.Equal((new Vector2(0.5f, -1), new Vector2(-0.5f, -1)), (strip.vertices[34], strip.vertices[35]));

        // Curl cells lie 32 to a row, each row an eighth of the atlas high, counted from the top.
        // Frame 33 is row 1, column 1, so v runs from 0.75 to 0.875. Frame 500 is held to 127,
        // which is row 3, column 31, and flipping swaps its left and right edges.
        strip.setCurlFrame(33);
        Assert.Equal((new Vector2(1 / 32f, 0.75f), new Vector2(2 / 32f, 0.75f)), (strip.uv[0], strip.uv[1]));
        Assert.Equal(0.875f, strip.uv[35].Y, 5);
        strip.flipped = true;
        strip.setCurlFrame(500);
        Assert.Equal((127, 1f, 31 / 32f, 0.5f), (strip.index, strip.uv[0].X, strip.uv[1].X, strip.uv[0].Y));

        // Shaved cells start at v = 0 and ignore flipped, which is still set. Point i takes v = i
        // / 18 of a cell, so the last stops short of 1/32.
        strip.SetShavedFrame(3);
        Assert.Equal((new Vector2(3 / 32f, 0), new Vector2(4 / 32f, 17 / 32f / 18)), (strip.uv[0], strip.uv[35]));
        strip.isInvisible = true;
        strip.SetShavedFrame(3);
        Assert.All(strip.uv, uv => Assert.Equal(Vector2.Zero, uv));

        var camera = new Camera { IsOffScreen = true, HalfHeight = 2, Background = Color.Black };
        new SceneObject("Eye", camera) { Position = aside }.SurviveSceneLoads();
        // The view is 4 units high, so the strip covers the centre pixel. It is drawn although
        // isInvisible is still set, as that flag only collapses the texture coordinates here.
        Assert.Equal(Color.FromBytes(255, 0, 0), camera.Render(40, 40)[20, 20]);
    }

    [Fact]
    public void TheStripBlendsItsColours()
    {
        using var player = new Player();
        var strip = new CustomLineRenderer();
        new SceneObject("Strip", strip).SurviveSceneLoads();
        player.Step();
        var (black, white) = (Color.Black, Color.White);

        // The first point keeps its own.
        strip.SetColor(black, white);
        Assert.Equal((white, black, white), (strip.colors[0], strip.colors[2], strip.colors[35]));

        // Four colours, unlike two, also reach the first point. The inner two fall near points 5.7
        // and 11.3, so points 6 and 11 are almost pure white and black.
        strip.SetColor(black, white, black, white);
        Assert.Equal((black, white), (strip.colors[1], strip.m_Points[17].color));
        Assert.InRange(strip.colors[2 * 6].R, 0.9f, 1);
        Assert.InRange(strip.colors[2 * 11].R, 0, 0.1f);
    }

    [Fact]
    public void SpaceSavesWhatTheCameraSees()
    {
        using var player = new Player();
        var camera = new Camera { IsOffScreen = true, Background = Color.FromHex("3080FF") };
        new SceneObject("Eye", camera, new TakeScreenshotHandler { myCamera = camera }) { Position = aside }.SurviveSceneLoads();
        string file = Path.Combine(player.DataFolder, TakeScreenshotHandler.FileName);
        player.Step();
        Assert.False(File.Exists(file));

        // The earlier frame wrote no file, so the picture can only come from this key press.
        Keyboard.Press(KeyboardKey.Space);
        player.Step();
        player.Step();

        var picture = Bitmap.TryDecode(File.ReadAllBytes(file))!;
        Assert.Equal((500, 500, Color.FromHex("3080FF")), (picture.Width, picture.Height, picture[250, 250]));
    }

    /// <summary>
    /// Call it once a Player exists. The anchors are not children of the generator, yet their local
    /// positions are read as offsets from it.
    /// </summary>
    private static (GenerateHairRoot, SceneObject) Generator(int count, params (float X, float Y)[] anchors)
    {
        var parent = new SceneObject("Roots");
        var generator = new GenerateHairRoot
        {
            lineRenderer = new LineRenderer(),
            hairRootParent = parent,
            rootStartName = "Beard",
            rootStartIndex = 3,
            anchorForLineRenderer = [.. anchors.Select(anchor => new SceneObject("Anchor") { LocalPosition = new(anchor.X, anchor.Y) })],
            lineRendererPosCount = count,
            hairRootPrefab = new Template<SceneObject>(() => new SceneObject("Root")),
        };
        new SceneObject("Generator", generator, generator.lineRenderer) { LocalPosition = aside }.SurviveSceneLoads();
        return (generator, parent);
    }

}
