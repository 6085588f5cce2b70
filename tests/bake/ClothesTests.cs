/*
 * Bakes one small SVG outfit per test in a scratch checkout and looks into the holder that
 * results, a zip stored as a resource under Items/ with one entry per region. WriteOutfit makes
 * the source, OpenHolder opens the baked zip and LayoutOf reads one region's layout from it. The
 * checkout must be baked between writing and opening.
 */
using System.IO.Compression;
using Lumadine.Records;

namespace Lumadine.Bake.Tests;

public sealed class ClothesTests : IDisposable
{
    private readonly ScratchCheckout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Theory]
    [InlineData("clothes1", "body sleeve", "Dress_1",
        "Dress_2 L_Dress_2 R_Dress_2 L_Dress_A_0 R_Dress_A_0 L_Wing_0 R_Wing_0")]
    [InlineData("clothes42", "body sleeve", "Shirt_2", "Shirt_3 L_Shirt_3 R_Shirt_3 L_Shirt_B_0 R_Shirt_B_0")]
    [InlineData("clothes81", "body sleeve cuff", "Santa_Shirt_1",
        "Shirt_1 L_B_Shirt_1 R_B_Shirt_1 L_A_Shirt_1 R_A_Shirt_1")]
    public void AHolderHasEveryRegionThatItsWearerAsksFor(string item, string layers, string key, string regions)
    {
        WriteOutfit(item, layers);
        checkout.Bake();

        using var atlas = OpenHolder(key);

        // Comparing sequences checks the order of the zip's entries too, so the regions in the
        // cases above must be listed in the order they are written.
        Assert.Equal(regions.Split(' '), atlas.Entries.Select(entry => entry.FullName));
    }

    [Fact]
    public void TheLeftSleeveMirrorsTheRightAboutTheFace()
    {
        WriteOutfit("clothes40", "body sleeve");
        checkout.Bake();

        using var atlas = OpenHolder("Shirt_0");

        // With its margin the sleeve is 20 wide and starts 100 from the middle.
        Assert.Equal(-5, LayoutOf(atlas, "R_Shirt_1").Pivot.X, precision: 3);
        // The mirrored sleeve spans -120 to -100, so the face's middle lies 120 / 20 = 6 widths
        // from its left edge; for the right one it is -100 / 20 = -5.
        Assert.Equal(6, LayoutOf(atlas, "L_Shirt_1").Pivot.X, precision: 3);
    }

    /// <summary>
    /// The item's number decides which layers it must or must not have: the same two layers that
    /// suit clothes1 are refused for clothes0 and clothes91.
    /// </summary>
    [Theory]
    [InlineData("clothes0", "body sleeve", "must not have a \"sleeve\"")]
    [InlineData("clothes91", "body sleeve", "must have a \"wing\"")]
    [InlineData("hat0", "body", "no clothes")]
    public void AnOutfitThatDoesNotFitItsPlaceIsRefused(string item, string layers, string reason)
    {
        WriteOutfit(item, layers);

        Assert.Contains(reason, checkout.BakeAndFail().Message);
    }

    private static SpriteLayout LayoutOf(ZipArchive atlas, string region)
    {
        using var entry = atlas.GetEntry(region)!.Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return SpriteLayout.Of(bytes.ToArray());
    }

    private ZipArchive OpenHolder(string key) => new(new MemoryStream(checkout.Resource("Items/" + key)!));

    private void WriteOutfit(string item, string layers)
    {
        // Each layer gets the same rectangle, so only the ids tell them apart. Its x of 102 and
        // width of 16 are what the mirroring test's numbers rest on.
        var pieces = layers.Split(' ').Select(id => $"""<rect id="{id}" x="102" y="200" width="16" height="16"/>""");
        checkout.Write(
            $"clothes/{item}.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" stroke="none">{string.Concat(pieces)}</svg>""");
    }
}
