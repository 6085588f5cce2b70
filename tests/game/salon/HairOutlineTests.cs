namespace Lumadine.Game.Tests;

/// <summary>
/// The hair's outline round the crown and down the temples is one solid edge, with no see-through tops of locks along
/// it and no spikes of them standing out of it.
/// </summary>
public sealed class HairOutlineTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    private void Rinse()
    {
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Shower);
        player.Scrub();
        player.Release();
        player.Wait(1);
    }

    /// <summary>The front locks, each with its root in the hairstyles' pixels about the centre of the face.</summary>
    private static (Vector2 Root, LineRenderer Line)[] Front()
    {
        var cap = Stage.FindAll<HairCap>().Single();
        Assert.True(Matrix3x2.Invert(cap.Object.LocalToWorld, out var toFace));
        return [.. CharScripts.instance.ListMyHair.Where(strand => !strand.isBackHair && strand.lineRenderer.PointCount > 1)
            .Select(strand => (Vector2.Transform(strand.lineRenderer.Points[0], toFace) * 128, strand.lineRenderer))];
    }

    /// <summary>
    /// The screen as it is and again with no hair and no cap, looked at along rays out from a little above the centre
    /// of the face, so many of the hairstyles' pixels out at so many degrees from the right.
    /// </summary>
    private sealed class Rays
    {
        private readonly SceneObject face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        private readonly Bitmap haired;
        private readonly Bitmap bare;

        public Rays()
        {
            haired = App.Screenshot();
            CharScripts.instance.ListMyHair.ForEach(strand => strand.SetInvisibleHair(true));
            foreach (var cap in Stage.FindAll<HairCap>())
            {
                (cap.Cap.Color, cap.Blown.Color) = (Color.Clear, Color.Clear);
            }
            bare = App.Screenshot();
        }

        public Vector4 Haired(float degrees, float reach) => Pixel(haired, degrees, reach);

        public Vector4 Bare(float degrees, float reach) => Pixel(bare, degrees, reach);

        /// <summary>How far the hair's colour lies from what is behind it.</summary>
        public float Difference(float degrees, float reach) => Vector4.Distance(Haired(degrees, reach), Bare(degrees, reach));

        /// <summary>Whether the wall, bluer than any skin, lies there behind the hair.</summary>
        public bool IsWall(float degrees, float reach) => Bare(degrees, reach) is var wall && wall.Z > wall.X + 0.05f;

        private Vector4 Pixel(Bitmap picture, float degrees, float reach)
        {
            float angle = degrees * MathF.PI / 180;
            var at = Camera.Main.WorldToScreen(
                face.Position + (new Vector2(0, 40) + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle))) / 128 * face.Scale.X);
            return picture[(int)at.X, (int)at.Y].ToVector();
        }
    }

    /// <summary>
    /// Along rays from the crown, finds where the hair ends against the wall and how solid it is a few pixels inside
    /// that end, as a share of the way from the wall's colour to the hair's a little further in. A lock whose top fades
    /// in on the outline leaves the wall showing through it well inside the edge.
    /// </summary>
    private static List<(float Degrees, float Solid)> SolidityAlongRays()
    {
        var rays = new Rays();
        var found = new List<(float, float)>();
        for (float degrees = 25; degrees <= 155; degrees += 2.5f)
        {
            float? end = null;
            for (float reach = 220; reach > 60 && end is null; reach -= 0.5f)
            {
                end = rays.IsWall(degrees, reach) && rays.Difference(degrees, reach) > 0.05f ? reach : null;
            }
            if (end is not { } edge || !rays.IsWall(degrees, edge - 12))
            {
                continue;
            }
            // How far the edge is from the wall toward the hair's own colour, both over the wall.
            float full = rays.Difference(degrees, edge - 12);
            found.Add((degrees, full <= 0.1f ? 1 : rays.Difference(degrees, edge - 4) / full));
        }
        return found;
    }

    /// <summary>
    /// Along rays a degree apart round the crown and down the temples, finds where the hair ends against the wall and
    /// how many of the hairstyles' pixels of wall show again just inside that end, between a spike standing out of the
    /// outline and the hair it stands from; a ray that meets no hair is left out.
    /// </summary>
    private static List<(float Degrees, float Shown)> WallInsideTheEdgeAlongRays()
    {
        var rays = new Rays();
        bool Shows(float degrees, float reach) => rays.IsWall(degrees, reach) && rays.Difference(degrees, reach) < 0.1f;
        bool IsHair(float degrees, float reach) => rays.Difference(degrees, reach) > 0.25f;
        var found = new List<(float, float)>();
        for (float degrees = 10; degrees <= 170; degrees += 1)
        {
            float edge = 230;
            while (edge > 60 && !(IsHair(degrees, edge) && !Shows(degrees, edge)))
            {
                edge -= 0.5f;
            }
            if (edge <= 60)
            {
                continue;
            }
            float shown = 0;
            for (float reach = edge - 0.5f; reach > edge - 16; reach -= 0.5f)
            {
                shown += Shows(degrees, reach) ? 0.5f : 0;
            }
            found.Add((degrees, shown));
        }
        return found;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(9, true)]
    public void TheCrownsOutlineIsSolidAgainstTheWall(int character, bool isWashed)
    {
        player.RideToVisited(character, "CleanScene");
        if (isWashed)
        {
            Rinse();
        }

        var rays = SolidityAlongRays();
        var faint = rays.FindAll(ray => ray.Solid < 0.6f);

        Assert.True(rays.Count > 20, $"only {rays.Count} rays cross the hair's edge against the wall");
        Assert.True(faint.Count * 10 <= rays.Count,
            $"the wall shows through {faint.Count} of {rays.Count} rays, such as {string.Join(", ", faint.Take(6))}");
    }

    /// <summary>
    /// Washed hair hangs straight from its roots. Down the sides, a lock rooted on the outline starts solid, below its
    /// picture's own faded top, and its side on the outline starts back up along it toward the crown, so that it runs on
    /// from the lock above rather than standing out in a step; over the top, where nothing lies above them, and inside
    /// the cap, locks keep their tops as they are.
    /// </summary>
    [Fact]
    public void LocksDownTheSidesOfTheOutlineRunOnFromTheHairAboveThem()
    {
        player.RideToVisited(1, "CleanScene");
        Rinse();

        Assert.True(Matrix3x2.Invert(Stage.FindAll<HairCap>().Single().Object.LocalToWorld, out var toFace));
        var front = Front().ToList();
        var sides = front.FindAll(lock_ => Math.Abs(lock_.Root.X) > 120 && lock_.Root.Y is > 45 and < 110);
        var top = front.FindAll(lock_ => Math.Abs(lock_.Root.X) < 30 && lock_.Root.Y > 160);
        var inside = front.FindAll(lock_ => Math.Abs(lock_.Root.X) < 60 && lock_.Root.Y < 140);

        Assert.True(sides.Count >= 4 && top.Count >= 4 && inside.Count >= 4, $"{sides.Count}, {top.Count}, {inside.Count} locks");
        Assert.All(sides, lock_ =>
        {
            Assert.InRange(lock_.Line.TextureTop, TextureManager.StraightFadedTop / 2, TextureManager.StraightFadedTop);
            var tail = Vector2.TransformNormal(lock_.Line.RootTail, toFace);
            Assert.True(tail.Y > 0 && Math.Sign(tail.X) == -Math.Sign(lock_.Root.X), $"the lock at {lock_.Root} starts back along {tail}");
        });
        Assert.All(top, lock_ => Assert.Equal(Vector2.Zero, lock_.Line.RootTail));
        Assert.All(inside, lock_ => Assert.Equal((0f, Vector2.Zero), (lock_.Line.TextureTop, lock_.Line.RootTail)));
    }

    /// <summary>
    /// Under the dryer the plain locks rooted inside the cap, over the crown, lie across the hair blown beside them, and
    /// fade in softly from nothing; those down the sides and on the outline, with the wall behind their roots, and
    /// ringlets, whose faint tops would show as pale scraps, keep their roots as they are, as all do again at rest.
    /// </summary>
    [Fact]
    public void LocksTheDryerBlowsAcrossTheCrownMeltIntoTheHairUnderThem()
    {
        player.RideToVisited(1, "CleanScene");
        Assert.All(Front(), lock_ => Assert.Equal(0, lock_.Line.RootSoftness));
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Wind);
        player.Blow(end: new Vector2(90, 360));

        var front = Front();
        var inside = Array.FindAll(front, lock_ => Math.Abs(lock_.Root.X) < 60 && lock_.Root.Y < 140);
        var kept = Array.FindAll(front, lock_ =>
            Math.Abs(lock_.Root.X) > 120 && lock_.Root.Y < 110 || HairCap.OnOutline(lock_.Root / 128) >= 1);
        Assert.True(inside.Length >= 8 && kept.Length >= 8, $"{inside.Length} inside, {kept.Length} on the edge");
        Assert.All(inside, lock_ => Assert.True(lock_.Line.RootSoftness > 0.5f, $"the lock at {lock_.Root}: {lock_.Line.RootSoftness}"));
        Assert.All(kept, lock_ => Assert.Equal(0, lock_.Line.RootSoftness, 3));

        player.Release();
        player.Wait(4);
        Assert.All(Front(), lock_ => Assert.Equal(0, lock_.Line.RootSoftness, 3));

        player.Tap("Home");
        player.Until("HomeScene");
        player.RideToVisited(2, "CleanScene");
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Wind);
        player.Blow(end: new Vector2(90, 360));
        Assert.All(Front(), lock_ => Assert.Equal(0, lock_.Line.RootSoftness));
    }

    /// <summary>Hair patterned into slim ropes or coils keeps the outline down the temples one smooth edge.</summary>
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

        var rays = WallInsideTheEdgeAlongRays();
        // A sliver of a pixel is the smoothing of the edge's own steps; a spike parts from the hair by more.
        var spikes = rays.FindAll(ray => ray.Shown > 1);

        Assert.True(rays.Count > 100, $"only {rays.Count} rays meet the hair");
        Assert.True(spikes.Count <= 1, $"the wall shows inside the edge at {string.Join(", ", spikes)}");
    }
}
