using SkiaSharp;

namespace Lumadine.Bake.Tests;

public sealed class StrandTextureTests
{
    /// <summary>Every strand texture that the hair baker makes, by its path.</summary>
    private static readonly Dictionary<string, SKBitmap> textures = BakeTextures();

    private static Dictionary<string, SKBitmap> BakeTextures()
    {
        string root = Directory.CreateTempSubdirectory("lumadine-strands-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "content", "hairstyles"));
            return new HairBaker().Jobs(new ContentFolder(root))
                .SelectMany(job => job.Run())
                .Where(file => file.Path.StartsWith("HairTexture/", StringComparison.Ordinal))
                .ToDictionary(file => file.Path, file => SKBitmap.Decode(file.Bytes));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void EveryTextureLeavesAClearMarginDownBothSides()
    {
        Assert.NotEmpty(textures);
        Assert.All(textures, texture =>
        {
            var bitmap = texture.Value;
            foreach (int column in (int[])[0, bitmap.Width - 1])
            {
                Assert.True(
                    Enumerable.Range(0, bitmap.Height).All(row => bitmap.GetPixel(column, row).Alpha == 0),
                    $"{texture.Key} is not clear at column {column}");
            }
        });
    }

    [Theory]
    [InlineData("HairTexture/CurlNormal/0")]
    [InlineData("HairTexture/BraidNormal/0")]
    [InlineData("HairTexture/BraidNormal/3")]
    [InlineData("HairTexture/PuffyNormal/0")]
    [InlineData("HairTexture/NoodleNormal/0")]
    public void APatternShowsHairInItsTopRowThatALongStrandRepeatsAboveIt(string path)
    {
        var bitmap = textures[path];

        Assert.True(bitmap.GetPixel(bitmap.Width / 2, 0).Alpha > 200);
    }

    [Fact]
    public void AStraightLockGrowsOutOfTheScalpUnseenAndIsLightSoThatDyeMultipliesWell()
    {
        var bitmap = textures["HairTexture/StraightNormal/0"];
        var middle = bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);

        Assert.True(bitmap.GetPixel(bitmap.Width / 2, 0).Alpha < 40);
        Assert.True(middle.Alpha > 200 && middle.Red > 180 && middle.Green > 170);
    }

    /// <summary>How many of a row's texels are mostly opaque.</summary>
    private static int Covered(SKBitmap bitmap, int row) =>
        Enumerable.Range(0, bitmap.Width).Count(column => bitmap.GetPixel(column, row).Alpha > 128);

    [Fact]
    public void AStraightCutIsFullToARoundedEndWhereThinnedHairTapers()
    {
        var cut = textures["HairTexture/StraightNormal/0"];
        var thinned = textures["HairTexture/ThiningNormal/0"];
        int middle = cut.Height / 2, end = cut.Height - 4, aboveTheRounding = cut.Height - 14;

        Assert.True(Covered(cut, aboveTheRounding) >= Covered(cut, middle) * 0.85f, "the cut is not full to its end");
        Assert.True(Covered(cut, end) < Covered(cut, middle) * 0.85f, "the cut end's corners are not rounded");
        Assert.True(Covered(thinned, aboveTheRounding) <= Covered(thinned, middle) * 0.5f, "the thinned end is not tapered");
    }

    /// <summary>
    /// A cut lock is many hairs cut together, not one round rod: just above the cut its end parts into smaller locks, and
    /// it is lit down one side and shaded down the other, where the next lock lies over it.
    /// </summary>
    [Theory]
    [InlineData("HairTexture/StraightNormal/0")]
    [InlineData("HairTexture/StraightSun/0")]
    public void ACutLockEndsInSmallerLocksAndIsShadedDownOneSide(string path)
    {
        var cut = textures[path];
        int Pieces(int row) => Enumerable.Range(1, cut.Width - 1)
            .Count(column => cut.GetPixel(column, row).Alpha > 128 && cut.GetPixel(column - 1, row).Alpha <= 128);
        double Lightness(int from, int to) => Enumerable.Range(from, to - from)
            .SelectMany(column => Enumerable.Range(0, 40).Select(step => cut.GetPixel(column, cut.Height / 4 + step * 5)))
            .Average(pixel => pixel.Red + pixel.Green + pixel.Blue);

        Assert.Equal(1, Pieces(cut.Height / 2));
        Assert.True(Pieces(cut.Height - 4) >= 3, $"{path} ends in one piece");
        Assert.True(Lightness(10, 24) > Lightness(40, 54) + 20, $"{path} is not shaded down one side");
    }

    /// <summary>
    /// Sun magic lights long fine hair with its own glow and its sparkles: no pale line runs down a lock further than a
    /// sparkle is tall, as streaks nearly white down every lock would stripe the hair.
    /// </summary>
    [Theory]
    [InlineData("HairTexture/ThiningSun/0")]
    [InlineData("HairTexture/WavyThiningSun/0")]
    public void SunLitFineHairIsNotStripedWithPaleLines(string path)
    {
        var hair = textures[path];
        bool IsPale(int column, int row) => hair.GetPixel(column, row) is var texel && texel.Alpha > 200 && texel.Blue > 160;
        int LongestRun(int column)
        {
            int longest = 0, run = 0;
            for (int row = 0; row < hair.Height; row++)
            {
                run = IsPale(column, row) ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
            return longest;
        }
        var runs = Enumerable.Range(0, hair.Width).Select(LongestRun).ToList();

        Assert.True(runs.Max() <= hair.Height / 20, $"{path} has a pale line {runs.Max()} texels long of {hair.Height}");
    }

    /// <summary>Rows of a twist a little above its tapered end, where a fringe's twists show side by side.</summary>
    private static int[] NearTheEnd(SKBitmap twist) => [.. Enumerable.Range(0, 8).Select(step => twist.Height - 60 - step * 3)];

    [Theory]
    [InlineData("HairTexture/PuffyNormal/0")]
    [InlineData("HairTexture/PuffyNormal/3")]
    public void APuffyLockLongOrShortIsALightTwistWithRoomBesideIt(string path)
    {
        var twist = textures[path];
        int[] rows = [.. Enumerable.Range(0, 20).Select(step => twist.Height / 4 + step * 7), .. NearTheEnd(twist)];
        var hair = rows.SelectMany(row => Enumerable.Range(0, twist.Width).Select(column => twist.GetPixel(column, row)))
            .Where(texel => texel.Alpha > 200).ToList();

        Assert.True(NearTheEnd(twist).Average(row => Covered(twist, row)) < twist.Width * 0.5f, "twists side by side would leave no groove");
        Assert.True(hair.Average(texel => (float)texel.Green) > 170, "a dark dye would read black on its turns");
    }

    /// <summary>
    /// A twist's two plies come round its sides by turns, so that its outline swells with each turn and dips between
    /// them, as a rope's does, rather than running down as a smooth tube.
    /// </summary>
    [Theory]
    [InlineData("HairTexture/PuffyNormal/0")]
    [InlineData("HairTexture/PuffyNormal/3")]
    public void ATwistsSidesSwellWithEachTurn(string path)
    {
        var twist = textures[path];
        int[] widths = [.. Enumerable.Range(twist.Height / 3, twist.Height / 4).Select(row => Covered(twist, row))];

        Assert.True(widths.Max() - widths.Min() >= 3, $"{path} runs down as a smooth tube, {widths.Min()} to {widths.Max()} wide");
    }

    [Fact]
    public void ALongTwistStaysSlimAndAShortOneSwellsTowardItsRoot()
    {
        var (twist, puff) = (textures["HairTexture/PuffyNormal/0"], textures["HairTexture/PuffyNormal/3"]);
        int above = twist.Height - 140;

        // A rope's sides swell and dip with its turns, so its width is taken over a whole turn.
        double Above(SKBitmap rope) => Enumerable.Range(0, 14).Average(step => Covered(rope, above - step));

        Assert.True(Above(twist) < twist.Width * 0.5f, "long twists side by side would leave no groove");
        Assert.True(Above(puff) > Above(twist) * 1.15f, "a short twist does not fill out at the crown");
        foreach (var (name, rope) in (ReadOnlySpan<(string, SKBitmap)>)[("long", twist), ("short", puff)])
        {
            // A round end is still wide a few rows from its last; a tapered one has drawn in to a few hairs.
            int tip = Enumerable.Range(0, rope.Height).Last(row => Covered(rope, row) > 0);
            double end = Enumerable.Range(tip - 4, 3).Average(row => Covered(rope, row));
            Assert.True(end * 3 < Above(rope), $"a {name} twist ends round rather than in a tapered tip");
        }
    }

    /// <summary>
    /// A ringlet is a slim spiral down the middle of its strand, so that ringlets side by side show apart; down its
    /// middle its turns are parted by dark gaps, as the coils of a spring are, rather than lying as a few flat bands or
    /// pressed together into a rope; and it wavers from side to side rather than hanging dead straight.
    /// </summary>
    [Fact]
    public void ARingletIsASlimSpringOfTurnsDarkBetweenThemThatWavers()
    {
        var ringlet = textures["HairTexture/CurlNormal/0"];
        int[] rows = [.. Enumerable.Range(ringlet.Height / 4, ringlet.Height / 2)];
        float Light(int row) => ringlet.GetPixel(ringlet.Width / 2, row) is var texel ? (texel.Red + texel.Green + texel.Blue) / 3f : 0;
        int creases = rows.Skip(1).Count(row => Light(row) < 150 && Light(row - 1) >= 150);
        int gapRows = rows.Count(row => Light(row) < 150);
        float Middle(int row)
        {
            int[] hair = [.. Enumerable.Range(0, ringlet.Width).Where(column => ringlet.GetPixel(column, row).Alpha > 200)];
            return hair.Length == 0 ? ringlet.Width / 2f : (hair[0] + hair[^1]) / 2f;
        }
        float[] middles = [.. rows.Where(row => row % 8 == 0).Select(Middle)];

        Assert.True(rows.Max(row => Covered(ringlet, row)) < ringlet.Width * 0.85f, "ringlets side by side would leave no gap");
        Assert.True(creases >= rows.Length / 20, $"only {creases} turns in {rows.Length} rows");
        Assert.True(gapRows >= creases * 2, $"the turns are pressed together: {gapRows} dark rows between {creases} turns");
        Assert.True(middles.Max() - middles.Min() >= 2, "the ringlet hangs dead straight");
    }

    /// <summary>
    /// Crimped hair is fine zigzag hairs that cross and part, outlined darkly over a lock in their shade, so that across
    /// it the hair breaks into several light runs rather than lying as one soft band; and the lock under them fills
    /// most of the strand, so that crimped locks side by side do not leave the wall showing between them.
    /// </summary>
    [Fact]
    public void CrimpedHairIsFineHairsOverALockThatFillsTheStrand()
    {
        var crimp = textures["HairTexture/NoodleNormal/0"];
        bool IsLight(int column, int row) => crimp.GetPixel(column, row) is var texel && texel.Alpha > 128
            && (texel.Red + texel.Green + texel.Blue) / 3f > LightHair;
        int Runs(int row) => Enumerable.Range(1, crimp.Width - 1).Count(column => IsLight(column, row) && !IsLight(column - 1, row));
        int[] rows = [.. Enumerable.Range(crimp.Height / 4, crimp.Height / 2)];

        Assert.True(rows.Average(Runs) >= 1.5f, "a crimped lock is one soft band");
        Assert.True(rows.Average(row => Covered(crimp, row)) >= crimp.Width * 0.72f, "crimped locks side by side show the wall between them");
    }

    /// <summary>How light a texel of the crimp's fine hairs is at the least, above their shade and dark outlines.</summary>
    private const float LightHair = 200;

    [Fact]
    public void APlaitIsSlimmerThanItsStrandAndOnlyTheShortOnesAreLeftUntied()
    {
        // The soft shadow that a plait casts beside it is not hair.
        var plait = textures["HairTexture/BraidNormal/0"];
        int[] widths =
        [
            .. Enumerable.Range(0, 40).Select(step => plait.Height / 4 + step * 3)
                .Select(row => Enumerable.Range(0, plait.Width).Count(column => plait.GetPixel(column, row).Alpha > 230)),
        ];

        Assert.True(widths.Max() < plait.Width * 0.7f, "plaits side by side would leave no gap between them");
        Assert.Equal(textures["HairTexture/BraidNormal/0"].Bytes, textures["HairTexture/BraidNormal/1"].Bytes);
        Assert.NotEqual(textures["HairTexture/BraidNormal/1"].Bytes, textures["HairTexture/BraidNormal/2"].Bytes);
        Assert.NotEqual(textures["HairTexture/BraidNormal/2"].Bytes, textures["HairTexture/BraidNormal/3"].Bytes);
    }

    [Theory]
    [InlineData("HairTexture/BraidNormal/0")]
    [InlineData("HairTexture/BraidNormal/2")]
    [InlineData("HairTexture/BraidSun/0")]
    public void APlaitCastsNoHazeBesideItThatWouldShowAsAPaleFlapAgainstTheWall(string path)
    {
        var plait = textures[path];
        int reach = (int)MathF.Ceiling(plait.Width / 2f * Lumadine.Records.StrandTextures.PlaitShare * 1.25f);
        int[] beside = [.. Enumerable.Range(0, plait.Width).Where(column => Math.Abs(column + 0.5f - plait.Width / 2f) > reach)];

        Assert.All(Enumerable.Range(0, 60).Select(step => plait.Height / 4 + step * 5), row => Assert.All(beside, column =>
            Assert.True(plait.GetPixel(column, row).Alpha < 24, $"{path} is hazed at column {column}, row {row}")));
    }

    [Theory]
    [InlineData("HairTexture/BraidNormal/2")]
    [InlineData("HairTexture/BraidNormal/3")]
    public void AShortPlaitIsWovenToItsEndAndNarrowsToAPointRatherThanATuft(string path)
    {
        var plait = textures[path];
        double middle = Enumerable.Range(0, 20).Average(step => Covered(plait, plait.Height / 2 + step * 5));

        Assert.True(Covered(plait, plait.Height - 8) < middle * 0.45f, $"{path} ends wide, in a tuft");
        Assert.True(
            Enumerable.Range(1, 40).All(step => Covered(plait, plait.Height - 10 - step * 2) <= middle * 1.05f),
            $"{path} spreads out wider than its plait toward its end");
    }
}
