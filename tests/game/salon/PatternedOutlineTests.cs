namespace Lumadine.Game.Tests;

/// <summary>
/// Hair patterned into slim ropes or coils keeps the outline of the head one smooth edge, with no spikes of their tops
/// standing out of it down the temples.
/// </summary>
public sealed class PatternedOutlineTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Along rays a degree apart from the middle of the face, round the crown and down the temples, finds where the hair
    /// ends against the wall and how many of the hairstyles' pixels of wall show again just inside that end, between a
    /// spike standing out of the outline and the hair it stands from; a ray that meets no hair is left out.
    /// </summary>
    private static List<(float Degrees, float Shown)> EdgeAlongRays()
    {
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        Vector2 At(float angle, float reach) => Camera.Main.WorldToScreen(
            face.Position + (new Vector2(0, 40) + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle))) / 128 * face.Scale.X);
        var haired = App.Screenshot();
        CharScripts.instance.ListMyHair.ForEach(strand => strand.SetInvisibleHair(true));
        foreach (var cap in Stage.FindAll<HairCap>())
        {
            (cap.Cap.Color, cap.Blown.Color) = (Color.Clear, Color.Clear);
        }
        var bare = App.Screenshot();
        Vector4 Pixel(Bitmap picture, Vector2 at) => picture[(int)at.X, (int)at.Y].ToVector();

        var rays = new List<(float, float)>();
        for (float degrees = 10; degrees <= 170; degrees += 1)
        {
            float angle = degrees * MathF.PI / 180;
            bool Shows(float reach) => Pixel(bare, At(angle, reach)) is var wall && wall.Z > wall.X + 0.05f &&
                Vector4.Distance(Pixel(haired, At(angle, reach)), wall) < 0.1f;
            bool IsHair(float reach) => Vector4.Distance(Pixel(haired, At(angle, reach)), Pixel(bare, At(angle, reach))) > 0.25f;
            float edge = 230;
            while (edge > 60 && !(IsHair(edge) && !Shows(edge)))
            {
                edge -= 0.5f;
            }
            if (edge <= 60)
            {
                continue;
            }
            // How much of the wall shows again within the hair's first pixels inward from its edge.
            float shown = 0;
            for (float reach = edge - 0.5f; reach > edge - 16; reach -= 0.5f)
            {
                shown += Shows(reach) ? 0.5f : 0;
            }
            rays.Add((degrees, shown));
        }
        return rays;
    }

    [Theory]
    [InlineData(1, ToolEnum.Tool_PuffyHair)]
    public void TheOutlineDownTheTemplesIsOneSmoothEdge(int character, ToolEnum tool)
    {
        player.RideToVisited(character, "CutScene");
        // Combed down beside the face, as it is worn, then styled over the whole head, twice.
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Comb);
        player.Strokes(
            [[new(292, 282), new(238, 420), new(226, 780)], [new(434, 282), new(488, 420), new(500, 780)]], firstLeg: 0.25f);
        player.Pick(ToolGroupEnum.Curl, tool);
        for (int pass = 0; pass < 2; pass++)
        {
            player.Scrub();
            player.Release();
        }
        player.Wait(1);

        var rays = EdgeAlongRays();
        // A sliver of a pixel is the smoothing of the edge's own steps; a spike parts from the hair by more.
        var spikes = rays.FindAll(ray => ray.Shown > 1);

        Assert.True(rays.Count > 100, $"only {rays.Count} rays meet the hair");
        Assert.True(spikes.Count <= 1, $"the wall shows inside the edge at {string.Join(", ", spikes)}");
    }
}
