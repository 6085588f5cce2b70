namespace Lumadine.Game.Tests;

/// <summary>The hair's outline over the crown is one solid edge, with no see-through tops of locks along it.</summary>
public sealed class HairOutlineTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Along rays out from the crown, in the hairstyles' pixels about the centre of the face, finds where the hair ends
    /// against the wall and how solid it is a few pixels inside that end, as a share of the way from the wall's colour
    /// to the hair's a little further in. A lock whose top fades in on the outline leaves the wall showing through it
    /// well inside the edge.
    /// </summary>
    private static List<(float Angle, float Solid)> EdgeAlongRays()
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
        for (float degrees = 25; degrees <= 155; degrees += 2.5f)
        {
            float angle = degrees * MathF.PI / 180;
            float? end = null;
            for (float reach = 220; reach > 60 && end is null; reach -= 0.5f)
            {
                var at = At(angle, reach);
                bool isWall = Pixel(bare, at) is var wall && wall.Z > wall.X + 0.05f;
                end = isWall && Vector4.Distance(Pixel(haired, at), Pixel(bare, at)) > 0.05f ? reach : null;
            }
            if (end is not { } edge || Pixel(bare, At(angle, edge - 12)) is var behind && behind.Z <= behind.X + 0.05f)
            {
                continue;
            }
            // The hair's own colour, and how far the edge is from the wall toward it, both over the wall.
            var inside = At(angle, edge - 4);
            var hair = Pixel(haired, At(angle, edge - 12));
            float full = Vector4.Distance(hair, Pixel(bare, At(angle, edge - 12)));
            rays.Add((degrees, full <= 0.1f ? 1 : Vector4.Distance(Pixel(haired, inside), Pixel(bare, inside)) / full));
        }
        return rays;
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
            player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Shower);
            player.Scrub();
            player.Release();
            player.Wait(1);
        }

        var rays = EdgeAlongRays();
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
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Shower);
        player.Scrub();
        player.Release();
        player.Wait(1);

        var cap = Stage.FindAll<HairCap>().Single();
        Assert.True(Matrix3x2.Invert(cap.Object.LocalToWorld, out var toFace));
        var front = CharScripts.instance.ListMyHair.Where(strand => !strand.isBackHair && strand.lineRenderer.PointCount > 1)
            .Select(strand => (Root: Vector2.Transform(strand.lineRenderer.Points[0], toFace) * 128, Line: strand.lineRenderer))
            .ToList();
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
        (Vector2 Root, LineRenderer Line)[] Front()
        {
            var cap = Stage.FindAll<HairCap>().Single();
            Assert.True(Matrix3x2.Invert(cap.Object.LocalToWorld, out var toFace));
            return [.. CharScripts.instance.ListMyHair.Where(strand => !strand.isBackHair && strand.lineRenderer.PointCount > 1)
                .Select(strand => (Vector2.Transform(strand.lineRenderer.Points[0], toFace) * 128, strand.lineRenderer))];
        }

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
}
