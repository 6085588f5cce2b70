namespace Lumadine.Game.Tests;

/// <summary>The hair covers the head however it is washed, cut or hidden.</summary>
public sealed class HairCoverTests : IDisposable
{
    private readonly Player player = new();

    private static List<HairController> Hair => CharScripts.instance.ListMyHair;

    /// <summary>Takes a point of the scene to the pixels of the hairstyles: from the centre of the face, y down.</summary>
    private static Func<Vector2, Vector2> FromFace()
    {
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        return point => (point - face.Position) / face.Scale.X * new Vector2(128, -128);
    }

    private void Rinse()
    {
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Shower);
        player.Scrub();
        player.Release();
        player.Wait(1);
    }

    /// <summary>
    /// Washes the first girl and holds the dryer on her from one side; of the places given in the hairstyles' pixels
    /// from the centre of the face, returns those that look in that frame as they would with no hair at all.
    /// </summary>
    private List<Vector2> BareUnderTheDryer(float dryerX, List<Vector2> places)
    {
        // Washed first, as the dirt on a first visit may lie by the temple.
        player.RideToVisited(1, "CleanScene");
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Soap);
        player.Scrub();
        player.Release();
        Rinse();
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Wind);
        player.Blow(end: new Vector2(dryerX, 360));

        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        var onScreen = places.ConvertAll(place => Camera.Main.WorldToScreen(face.Position + place / 128 * face.Scale.X));
        var caps = Stage.FindAll<HairCap>().Single();
        var blown = App.Screenshot();
        Hair.ForEach(strand => strand.lineRenderer.IsEnabled = false);
        (caps.Cap.IsEnabled, caps.Blown.IsEnabled) = (false, false);
        var bare = App.Screenshot();
        (caps.Cap.IsEnabled, caps.Blown.IsEnabled) = (true, true);
        Hair.ForEach(strand => strand.lineRenderer.IsEnabled = true);
        return onScreen.FindAll(at => blown[(int)at.X, (int)at.Y] is var hair && bare[(int)at.X, (int)at.Y] is var skin
            && Math.Abs(hair.R - skin.R) + Math.Abs(hair.G - skin.G) + Math.Abs(hair.B - skin.B) < 0.1f);
    }

    private void TowelAndComb()
    {
        foreach (var tool in (ToolEnum[])[ToolEnum.Tool_Towel, ToolEnum.Tool_Comb])
        {
            player.Pick(ToolGroupEnum.None, tool);
            player.Comb();
            player.Release();
        }
        player.Wait(0.5f);
    }

    /// <summary>Rinses a character's hair in the wash room, blows it dry from beside the head, then towels and combs it.</summary>
    private void WashDryAndComb(int character)
    {
        BlowFromBeside(character, rinsed: true);
        player.Release();
        player.Wait(4);
        TowelAndComb();
    }

    /// <summary>Holds the dryer beside the head in the wash room, blowing from eye level up and round, still held.</summary>
    private void BlowFromBeside(int character, bool rinsed = false)
    {
        player.RideToVisited(character, "CleanScene");
        if (rinsed)
        {
            Rinse();
        }
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Wind);
        player.Blow(end: new Vector2(90, 360));
    }

    public void Dispose() => player.Dispose();

    /// <summary>Over the whole head twice, the second time between the lines of the first, as the zigzag's turns leave gaps.</summary>
    private void Stroke(ToolEnum tool)
    {
        player.Pick(ToolGroupEnum.Trimmer, tool);
        foreach (float top in (float[])[200, 217])
        {
            player.Scrub(top, bottom: 1000);
            player.Release();
        }
        player.Wait(0.1f);
    }

    [Fact]
    public void TheCapTakesTheRootColourAndGoesAsTheHairIsCutOrHidden()
    {
        player.RideTo(1, "CutScene");
        player.Wait(0.1f);
        var cap = Stage.FindAll<HairCap>().Single().Cap;
        var root = Hair.First(strand => !strand.isBackHair).lineRenderer.Gradient.Keys[0].Color;
        Assert.Equal(1, cap.Color.A);
        Assert.Equal(root.R * 0.92f, cap.Color.R, 0.06f);
        Assert.Equal(root.B * 0.92f, cap.Color.B, 0.06f);

        // As a wig does: the strands keep their record but draw nothing.
        Hair.ForEach(strand => strand.SetInvisibleHair(true));
        player.Wait(0.1f);
        Assert.Equal(0, cap.Color.A);
        Hair.ForEach(strand => strand.SetInvisibleHair(false));
        player.Wait(0.1f);
        Assert.Equal(1, cap.Color.A);

        // Stubs leave a cropped crown; the razor then leaves it bald.
        Stroke(ToolEnum.Tool_Trimmer_Big);
        Assert.InRange(cap.Color.A, 0.5f, 0.99f);
        Stroke(ToolEnum.Tool_Razor);
        Assert.Equal(0, cap.Color.A);
    }

    /// <summary>Between the locks and the neck, under the chin, the back hair shows as one mass rather than the mirror.</summary>
    [Fact]
    public void TheHairFillsBehindTheNeckAndGoesUnderAWig()
    {
        player.RideTo(1, "CutScene");
        player.Wait(0.5f);
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;

        // Across the neck between the chin and the shoulders, in the picture's pixels, which run up from the bottom; the
        // mirror behind is the only blue there.
        int MirrorShowing()
        {
            var screen = App.Screenshot();
            var centre = Camera.Main.WorldToScreen(face.Position);
            int row = (int)centre.Y - 160;
            return Enumerable.Range(-75, 151).Count(dx =>
                screen[(int)centre.X + dx, row] is var pixel && pixel.B > pixel.R + 0.05f);
        }

        Assert.Equal(0, MirrorShowing());
        Hair.ForEach(strand => strand.SetInvisibleHair(true));
        player.Wait(0.1f);
        Assert.True(MirrorShowing() > 20, "the row does not cross the mirror");
    }

    /// <summary>
    /// Long hair washed, dried, towelled, combed and then cut straight across below the chin is full behind the neck
    /// right down to the cut: just above it, the mirror shows nowhere between the locks and the neck.
    /// </summary>
    [Fact]
    public void HairCutAcrossFillsBehindTheNeckDownToTheCut()
    {
        WashDryAndComb(1);
        player.Tap("Next");
        player.Until("CutScene");
        player.Pick(ToolGroupEnum.Scissors, ToolEnum.Tool_Scissors_Straight);
        player.Scrub(top: 590, bottom: 590);
        player.Release();
        player.Wait(1);

        // A little above the cut, in the picture's pixels, which run up from the bottom, across the back hair's width.
        var centre = Camera.Main.WorldToScreen(Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos.Position);
        var across = (
            from above in (int[])[8, 16, 24]
            from dx in Enumerable.Range(-100, 201)
            select new Vector2(centre.X + dx, Screen.Height - 590 + above)).ToList();
        var haired = App.Screenshot();
        Hair.ForEach(strand => strand.SetInvisibleHair(true));
        var bare = App.Screenshot();
        var mirror = across.FindAll(at => bare[(int)at.X, (int)at.Y] is var pixel && pixel.B > pixel.R + 0.05f);
        var showing = mirror.FindAll(at => haired[(int)at.X, (int)at.Y] is var hair && bare[(int)at.X, (int)at.Y] is var wall
            && Math.Abs(hair.R - wall.R) + Math.Abs(hair.G - wall.G) + Math.Abs(hair.B - wall.B) < 0.3f);

        Assert.True(mirror.Count > 60, "the rows do not cross the mirror");
        Assert.True(showing.Count * 20 < mirror.Count, $"the mirror shows at {showing.Count} of {mirror.Count} points, such as {string.Join(", ", showing.Take(5))}");
    }

    /// <summary>
    /// Long hair washed, towelled and combed hangs as one mass beside and behind the neck: across it under the chin, the
    /// wall shows only where the hair is lifted away, not between the locks and the neck.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void WashedHairLeavesNoWallBetweenItAndTheNeck(int character)
    {
        player.RideToVisited(character, "CleanScene");
        Rinse();
        TowelAndComb();

        // Two rows below the chin, in the hairstyles' pixels from the centre of the face, where the wall is behind.
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        var across = (
            from y in (int[])[150, 170]
            from x in Enumerable.Range(-60, 121)
            select Camera.Main.WorldToScreen(face.Position + new Vector2(x * 2, -y) / 128 * face.Scale.X)).ToList();
        var haired = App.Screenshot();
        Hair.ForEach(strand => strand.SetInvisibleHair(true));
        var bare = App.Screenshot();
        var wall = across.FindAll(at => bare[(int)at.X, (int)at.Y] is var pixel && pixel.B > pixel.R + 0.05f);
        var showing = wall.FindAll(at => haired[(int)at.X, (int)at.Y] == bare[(int)at.X, (int)at.Y]);

        Assert.True(wall.Count > 40, "the rows do not cross the wall");
        Assert.True(showing.Count * 10 < wall.Count, $"the wall shows at {showing.Count} of {wall.Count} points, such as {string.Join(", ", showing.Take(5))}");
    }

    /// <summary>
    /// Long hair rinsed, and again combed, hangs beside the shoulders: a root leans its strand out by only a little, so
    /// that the ends fall past the shoulders rather than splay out sideways across the arms.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void RinsedLongHairHangsBesideTheShouldersRatherThanSplayingOut(int character)
    {
        player.RideToVisited(character, "CleanScene");
        var fromFace = FromFace();
        List<Vector2> Ends() => [.. Hair.Where(strand => strand.currentHairNodeQty > 0)
            .Select(strand => fromFace(strand.hairNodeList[strand.currentHairNodeQty - 1].Object.Position))
            .Where(end => end.Y > 100)];

        Rinse();
        var rinsed = Ends();
        TowelAndComb();
        var combed = Ends();

        Assert.True(rinsed.Count > 20, $"too few locks fall past the chin: {rinsed.Count} of {Hair.Count}");
        foreach (var (when, ends) in (ReadOnlySpan<(string, List<Vector2>)>)[("rinsed", rinsed), ("combed", combed)])
        {
            var splayed = ends.FindAll(end => Math.Abs(end.X) > 205);
            Assert.True(splayed.Count == 0, $"{when}, ends splay out to {string.Join(", ", splayed.Take(5))}");
        }
    }

    [Fact]
    public void RinsedHairHangsFromThePartingRoundTheHeadAndOutPastItAtTheSides()
    {
        player.Choose(1);
        App.Settings.SetInt(GlobalValue.HasReachCleanScene, 1);
        player.RideTo("CleanScene");
        Rinse();

        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos.Position;
        float Out(HairController strand, int node) => Math.Abs(strand.hairNodeList[node].Position.X - face.X);
        var wet = Hair.FindAll(strand => strand.lineRenderer.Material.Color != Color.White && strand.currentHairNodeQty >= 6);
        Assert.NotEmpty(wet);

        // Past the cheeks, where the body no longer hides the back hair, and off the middle of the face.
        const float HeadHalfWidth = 117 / 128f;
        var back = wet.FindAll(strand => strand.isBackHair);
        Assert.True(back.Count(strand => Out(strand, 5) > HeadHalfWidth) * 2 >= back.Count);
        Assert.All(wet.FindAll(strand => !strand.isBackHair && Out(strand, 0) < 0.2f), strand => Assert.True(Out(strand, 5) > 0.3f));
    }

    /// <summary>
    /// Rinsed hair falls straight from its roots; every lock rooted over the forehead ends above the brows, and those that
    /// fall further fall beside the face, so that the brows and the eyes stay clear.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void RinsedHairLeavesTheBrowsAndEyesClear(int character)
    {
        player.RideToVisited(character, "CleanScene");
        Rinse();

        var drawn = Hair.FindAll(strand => !strand.isBackHair).SelectMany(strand => strand.lineRenderer.Points.ToArray()).Select(FromFace()).ToList();
        Assert.NotEmpty(drawn);
        Assert.DoesNotContain(drawn, point => Math.Abs(point.X) < 96 && point.Y is > -46 and < 50);
    }

    /// <summary>
    /// Hair parted in the middle, rinsed, hangs apart from the parting like curtains: over the middle of the forehead it
    /// ends high, rather than falling across it as a fringe.
    /// </summary>
    [Fact]
    public void RinsedPartedHairFallsApartOverTheForeheadRatherThanAsAFringe()
    {
        player.RideToVisited(6, "CleanScene");
        Rinse();

        var drawn = Hair.FindAll(strand => !strand.isBackHair).SelectMany(strand => strand.lineRenderer.Points.ToArray()).Select(FromFace()).ToList();
        var overTheForehead = drawn.FindAll(point => Math.Abs(point.X) < 28 && point.Y is > -100 and < 50);
        Assert.True(overTheForehead.Count == 0, $"the hair falls over the forehead to {string.Join(", ", overTheForehead.Take(5))}");
    }

    /// <summary>Long hair, rinsed, towelled and combed, hangs in a curtain beside the face and leaves the face clear.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void CombedHairFramesTheFaceWithoutCoveringIt(int character)
    {
        player.RideToVisited(character, "CleanScene");
        Rinse();
        TowelAndComb();

        var fromFace = FromFace();
        Vector2 Drawn(SceneObject node) => fromFace(node.Position);
        var front = Hair.FindAll(strand => !strand.isBackHair);
        var nodes = front.SelectMany(strand => strand.hairNodeList.Take(strand.currentHairNodeQty).Select(node => Drawn(node.Object)));
        Assert.DoesNotContain(nodes, node => Math.Abs(node.X) < 72 && node.Y is > -30 and < 100);

        // Both sides fall past the shoulders, behind them or in front.
        var tips = Hair.Where(strand => strand.currentHairNodeQty > 0)
            .Select(strand => Drawn(strand.hairNodeList[strand.currentHairNodeQty - 1].Object)).ToList();
        Assert.True(tips.Count(tip => tip.X < -80 && tip.Y > 140) >= 4, "too little hair on the left");
        Assert.True(tips.Count(tip => tip.X > 80 && tip.Y > 140) >= 4, "too little hair on the right");
    }

    /// <summary>
    /// The dryer held beside the head blows the hair drawn over the face away over the crown and behind it, not down over
    /// an eye; the locks beside the face are drawn under it, and what it blows across the face is hidden behind it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void TheDryerLeavesTheEyesClear(int character)
    {
        BlowFromBeside(character);

        int face = Stage.FindAll<SkeletonLayer>().Single().SortingOrder;
        var drawn = Hair.FindAll(strand => !strand.isBackHair && strand.lineRenderer.SortingOrder > face)
            .SelectMany(strand => strand.lineRenderer.Points.ToArray()).Select(FromFace());
        Vector2[] eyes = [new(-54, 27), new(54, 27)];
        Assert.DoesNotContain(drawn, point => eyes.Any(eye => Vector2.Distance(point, eye) < 28));
        player.Release();
    }

    /// <summary>
    /// A lock that the dryer blows from beside the face across it goes behind the face: below the brows the picture is the
    /// same with the hair as without it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(10)]
    public void HairBlownAcrossTheFaceGoesBehindIt(int character)
    {
        BlowFromBeside(character);

        // The eyes, cheeks and mouth, in the hairstyles' pixels from the centre of the face.
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        var band = (
            from x in Enumerable.Range(-19, 39)
            from y in Enumerable.Range(-4, 23)
            select Camera.Main.WorldToScreen(face.Position + new Vector2(x, -y) * 5 / 128 * face.Scale.X)).ToList();

        // Both in the same frame, so that the face is in the same pose.
        var blown = App.Screenshot();
        Hair.ForEach(strand => strand.SetInvisibleHair(true));
        var bare = App.Screenshot();
        var covered = band.FindAll(at => blown[(int)at.X, (int)at.Y] is var hair && bare[(int)at.X, (int)at.Y] is var skin
            && Math.Abs(hair.R - skin.R) + Math.Abs(hair.G - skin.G) + Math.Abs(hair.B - skin.B) > 0.1f);
        Assert.True(covered.Count == 0, $"hair lies over the face at {string.Join(", ", covered.Take(5))}");
        player.Release();
    }

    /// <summary>
    /// The dryer lifts the fringe off the forehead, but the edge of the hair there is still strands, lying away from the
    /// wind, rather than the bare cap under them.
    /// </summary>
    [Fact]
    public void HairBlownOffTheForeheadLeavesNoBareCapAlongTheHairline()
    {
        BlowFromBeside(1);

        // Inside the hairline, across the forehead, in the hairstyles' pixels from the centre of the face.
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        var hairline = (
            from x in Enumerable.Range(-16, 33)
            from y in Enumerable.Range(0, 6)
            select Camera.Main.WorldToScreen(face.Position + new Vector2(5 * x, 104 + 4 * y) / 128 * face.Scale.X)).ToList();

        // All in the same frame: as blown, then without the front strands, then without the cap as well.
        var blown = App.Screenshot();
        var front = Hair.FindAll(strand => !strand.isBackHair);
        front.ForEach(strand => strand.lineRenderer.IsEnabled = false);
        var capOnly = App.Screenshot();
        var caps = Stage.FindAll<HairCap>().Single();
        (caps.Cap.IsEnabled, caps.Blown.IsEnabled) = (false, false);
        var skin = App.Screenshot();
        (caps.Cap.IsEnabled, caps.Blown.IsEnabled) = (true, true);
        front.ForEach(strand => strand.lineRenderer.IsEnabled = true);
        static float Apart(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

        // Where the cap shows plainly and no strand lies over it.
        var bare = hairline.FindAll(at => Apart(blown[(int)at.X, (int)at.Y], capOnly[(int)at.X, (int)at.Y]) < 0.02f
            && Apart(capOnly[(int)at.X, (int)at.Y], skin[(int)at.X, (int)at.Y]) > 0.15f);
        Assert.True(bare.Count < hairline.Count / 8, $"the cap shows bare at {bare.Count} of {hairline.Count} places along the hairline");
        player.Release();
    }

    /// <summary>
    /// Blown from either side, the side of the head the wind comes from is hair lying flat down to the ear rather than
    /// bare scalp; once the hair has swung back, the crown is combed from the parting again.
    /// </summary>
    [Theory]
    [InlineData(90, -1)]
    [InlineData(630, 1)]
    public void TheDryerLaysTheWindwardSideFlatRatherThanBare(float dryerX, float side)
    {
        // Inside the head's outline on that side, from above the temple down to the ear.
        var temple = (
            from x in (int[])[108, 112, 116]
            from y in Enumerable.Range(0, 11)
            select new Vector2(side * x, 90 - 8 * y)).ToList();

        var showing = BareUnderTheDryer(dryerX, temple);
        Assert.True(showing.Count <= temple.Count / 10, $"the scalp shows at {showing.Count} of {temple.Count} places by the temple");

        player.Release();
        player.Wait(4);
        var caps = Stage.FindAll<HairCap>().Single();
        Assert.Equal(0, caps.Blown.Color.A);
        Assert.Equal(1, caps.Cap.Color.A);
    }

    /// <summary>
    /// Blown from either side, the temple the hair streams away from is hair sweeping out with it, from the hairline
    /// down over the ear and out past the head's outline, rather than skin, the ear and the mirror beside a row of
    /// square roots.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(630, -1)]
    public void TheDryerLeavesNoBareTempleDownwind(float dryerX, float side)
    {
        // Over the outline of the head on that side, and the ear below it.
        var temple = (
            from x in (int[])[122, 130, 138, 146]
            from y in Enumerable.Range(0, 21)
            select new Vector2(side * x, 96 - 8 * y)).ToList();

        var showing = BareUnderTheDryer(dryerX, temple);
        Assert.True(showing.Count <= temple.Count / 10, $"skin or mirror shows at {showing.Count} of {temple.Count} places by the temple");
        player.Release();
    }

    /// <summary>
    /// Blown from one side, the two strands of a mirrored pair lie on the same side of the face: what the mass shows
    /// there fills the gaps between neighbouring strands, and lays no slab across the pair.
    /// </summary>
    [Fact]
    public void HairBlownToOneSideLeavesNoSlabBesideIt()
    {
        BlowFromBeside(1);

        // Beside the face on the side the hair is blown to, from the eyes down past the shoulders.
        var centre = Camera.Main.WorldToScreen(Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos.Position);
        var beside = (
            from x in Enumerable.Range(0, 60)
            from y in Enumerable.Range(0, 100)
            select new Vector2(centre.X + 130 + 3 * x, centre.Y - 3 * y)).Where(at => at.X < Screen.Width).ToList();
        var mass = Stage.FindAll<HairMass>().Single();
        var blown = App.Screenshot();
        mass.IsEnabled = false;
        var without = App.Screenshot();
        mass.IsEnabled = true;
        var shows = beside.FindAll(at => blown[(int)at.X, (int)at.Y] is var a && without[(int)at.X, (int)at.Y] is var b
            && Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.1f);

        // In the gaps between the strands, a few of the places: a sheet laid between the two of a pair here is a slab.
        Assert.True(shows.Count < beside.Count / 10, $"the mass shows in {shows.Count} of {beside.Count} places beside the face");
        player.Release();
    }

    /// <summary>
    /// Blown from either side, the side the wind comes from is hair swept round the head to the neck: between the locks
    /// beside the face and the neck, from the cheek down to the shoulder, the wall shows only here and there.
    /// </summary>
    [Theory]
    [InlineData(90, -1)]
    [InlineData(630, 1)]
    public void TheDryerSweepsTheWindwardSideRoundToTheNeck(float dryerX, float side)
    {
        player.RideToVisited(1, "CleanScene");
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Wind);
        player.Blow(end: new Vector2(dryerX, 360));

        // Beside the jaw and below it on that side, inside the locks that frame the face, in the hairstyles' pixels
        // from the centre of the face.
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        var beside = (
            from y in Enumerable.Range(0, 8)
            from x in Enumerable.Range(0, 17)
            select Camera.Main.WorldToScreen(face.Position + new Vector2(side * (40 + 4 * x), -(90 + 10 * y)) / 128 * face.Scale.X)).ToList();
        var mass = Stage.FindAll<HairMass>().Single();
        var blown = App.Screenshot();
        Hair.ForEach(strand => strand.lineRenderer.IsEnabled = false);
        mass.IsEnabled = false;
        var bare = App.Screenshot();
        mass.IsEnabled = true;
        Hair.ForEach(strand => strand.lineRenderer.IsEnabled = true);
        var wall = beside.FindAll(at => bare[(int)at.X, (int)at.Y] is var pixel && pixel.B > pixel.R + 0.05f);
        var showing = wall.FindAll(at => blown[(int)at.X, (int)at.Y] == bare[(int)at.X, (int)at.Y]);

        Assert.True(wall.Count > 40, "the places do not cross the wall");
        Assert.True(showing.Count * 10 < wall.Count, $"the wall shows at {showing.Count} of {wall.Count} places, such as {string.Join(", ", showing.Take(5))}");

        player.Release();
    }

    /// <summary>
    /// Washed, dried, towelled and combed, no lock below the chin bends out sideways into a point, nor flares out where
    /// the strokes down along it stopped short of its end after the first swept the crown aside.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void WashedHairFallsWithoutAWing(int character)
    {
        WashDryAndComb(character);

        var fromFace = FromFace();
        Vector2 Drawn(SceneObject node) => fromFace(node.Position);
        var below = Hair.SelectMany(strand =>
        {
            var nodes = strand.hairNodeList.Take(strand.currentHairNodeQty).Select(node => Drawn(node.Object)).ToList();
            return nodes.Zip(nodes.Skip(1));
        }).Where(segment => segment.First.Y > 60).ToList();
        Assert.NotEmpty(below);

        // Within 30 degrees of hanging straight down.
        Assert.All(below, segment =>
        {
            var along = segment.Second - segment.First;
            Assert.True(Math.Abs(along.X) < along.Y * 0.58f, $"a lock turns out sideways at {segment.First}, to {segment.Second}");
        });
    }

    /// <summary>The big trimmer leaves short bristles, not slabs as wide as a lock, and the hair grows back full.</summary>
    [Fact]
    public void AStubIsANarrowTuftThatGrowsBackIntoAFullLock()
    {
        player.RideToVisited(1, "CutScene");
        float Width(HairController strand) => strand.lineRenderer.WidthCurve.Evaluate(0.5f);
        float full = Width(Hair[0]);

        Stroke(ToolEnum.Tool_Trimmer_Big);
        var stubs = Hair.FindAll(strand => strand.isOnTrimmedHairStyle);
        Assert.NotEmpty(stubs);
        Assert.All(stubs, stub => Assert.True(Width(stub) < full / 2));

        player.Pick(ToolGroupEnum.Scissors, ToolEnum.Tool_GrowHair);
        player.Scrub(top: 200, bottom: 1000);
        player.Release();
        var grown = stubs.FindAll(strand => strand.currentHairNodeQty >= 2);
        Assert.NotEmpty(grown);
        Assert.All(grown, strand => Assert.Equal(full, Width(strand)));
    }

    /// <summary>Curls leave gaps between their turns, where the cap shows as the hair behind them, in its soft shade.</summary>
    [Fact]
    public void TheCapUnderCurlsIsTheShadeBehindThem()
    {
        player.RideToVisited(1, "CutScene");
        player.Wait(0.1f);
        var cap = Stage.FindAll<HairCap>().Single().Cap;
        var straight = cap.Color;
        var combed = cap.Sprite;
        player.Pick(ToolGroupEnum.Curl, ToolEnum.Tool_Curl);
        for (int pass = 0; pass < 2; pass++)
        {
            player.Scrub();
            player.Release();
        }
        player.Wait(0.1f);

        Assert.InRange(cap.Color.R, straight.R * 0.85f, straight.R * 0.95f);
        Assert.InRange(cap.Color.G, straight.G * 0.75f, straight.G * 0.95f);
        Assert.Equal(1, cap.Color.A);

        // Its locks wave as the curls over it do, where the combed cap's lie straight.
        Assert.Same(Resources.Sprite("Hair/CapCoiled"), cap.Sprite);
        Assert.NotSame(combed, cap.Sprite);
    }

    /// <summary>
    /// Plaits are woven flat from the scalp, so the cap under a crown of them is the combed one, in the light shade under
    /// straight hair, and no coils or dark band show between them.
    /// </summary>
    [Fact]
    public void TheCapUnderACombedCrownOfPlaitsIsCombed()
    {
        player.RideToVisited(1, "CutScene");
        player.Wait(0.1f);
        var cap = Stage.FindAll<HairCap>().Single().Cap;
        var (straight, combed) = (cap.Color, cap.Sprite);
        player.Pick(ToolGroupEnum.Curl, ToolEnum.Tool_Braid);
        for (int pass = 0; pass < 2; pass++)
        {
            player.Scrub();
            player.Release();
        }
        player.Wait(0.1f);

        Assert.Same(combed, cap.Sprite);
        Assert.InRange(cap.Color.R, straight.R * 0.97f, straight.R * 1.03f);
    }

    /// <summary>
    /// Under hair of two colours, one on each side of the parting, the cap shows each side in its own colour rather than
    /// in the mean of the two.
    /// </summary>
    [Fact]
    public void TheCapTakesTheColourOfTheHairGrowingOverEachPart()
    {
        player.RideToVisited(1, "CutScene");
        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos;
        var front = Hair.FindAll(strand => !strand.isBackHair);
        foreach (var strand in front)
        {
            var colour = strand.hairRoot.Object.Position.X < face.Position.X ? Color.FromHex("E03030") : Color.FromHex("3050E0");
            strand.lineRenderer.Gradient.SetKeys([new Gradient.Key(0, colour), new Gradient.Key(1, colour)]);
        }
        player.Wait(0.1f);

        // The cap alone, over the crown on either side of the parting, in the hairstyles' pixels from the centre of the face.
        front.ForEach(strand => strand.lineRenderer.IsEnabled = false);
        var cap = App.Screenshot();
        front.ForEach(strand => strand.lineRenderer.IsEnabled = true);
        Color At(float x) => cap[(int)Camera.Main.WorldToScreen(face.Position + new Vector2(x, 140) / 128 * face.Scale.X).X,
            (int)Camera.Main.WorldToScreen(face.Position + new Vector2(x, 140) / 128 * face.Scale.X).Y];
        var (left, right) = (At(-60), At(60));
        Assert.True(left.R > left.B + 0.2f, $"the cap is {left} under the red side");
        Assert.True(right.B > right.R + 0.2f, $"the cap is {right} under the blue side");
    }

    /// <summary>
    /// Hair in shade keeps its hue: blonde and light brown turn golden brown rather than olive, and other colours
    /// darken evenly.
    /// </summary>
    [Theory]
    [InlineData("FFD84C", true)]
    [InlineData("C89A60", true)]
    [InlineData("999999", false)]
    [InlineData("4C80FF", false)]
    [InlineData("FF70C0", false)]
    [InlineData("40C040", false)]
    public void HairInShadeStaysWarmRatherThanOlive(string hex, bool isWarmed)
    {
        var colour = Color.FromHex(hex).ToVector();
        var shade = HairCap.InShade(colour, 0.75f);

        Assert.Equal(colour.X * 0.75f, shade.X, 0.001f);
        Assert.Equal(colour.W, shade.W);
        if (isWarmed)
        {
            // Green and blue fall further than red, so that the shade leans to brown and keeps its order.
            Assert.True(shade.Y / shade.X < colour.Y / colour.X - 0.05f, $"{hex} darkens to {shade}");
            Assert.True(shade.Z < shade.Y && shade.Y < shade.X, $"{hex} darkens to {shade}");
        }
        else
        {
            Assert.Equal((colour * 0.75f) with { W = colour.W }, shade);
        }
    }

    /// <summary>Ice magic whitens the strands and colours them by their texture; the cap shows that colour, not grey.</summary>
    [Fact]
    public void TheCapOfEnchantedHairTakesTheMagicsColour()
    {
        player.RideToVisited(1, "CutScene");
        player.Pick(ToolGroupEnum.Magic, ToolEnum.Tool_Magic_Ice);
        for (int pass = 0; pass < 2; pass++)
        {
            player.Scrub();
            player.Release();
        }
        player.Wait(0.1f);

        var cap = Stage.FindAll<HairCap>().Single().Cap.Color;
        Assert.True(cap.B > cap.R + 0.05f, $"the cap is {cap}, not icy");
    }

    [Fact]
    public void SantasCrownStaysBald()
    {
        player.RideTo(10, "CutScene");
        player.Wait(0.1f);
        Assert.Empty(Stage.FindAll<HairCap>());
    }
}
