/*
 * Exercises the oven's bookkeeping from outside: sources are written to a scratch checkout, baked,
 * changed and baked again. The number of jobs that Bake answers tells what was redone, and the
 * packed resources tell what came of it. Each test builds on the state its earlier bakes left, so
 * the order of steps within a test matters.
 */
using SkiaSharp;

namespace Lumadine.Bake.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly ScratchCheckout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void OnlyWhatChangedIsRedone()
    {
        checkout.Write("texts/Kept.json", "1");
        string edited = checkout.Write("texts/Edited.json", "2");
        checkout.Write("instruments/ping.sound", "sine");
        checkout.Write("sounds/Ping.sound", "ping");
        // Two texts and one sound make three jobs; the instrument counts for none of its own.
        Assert.Equal(3, checkout.Bake());
        Assert.Equal(0, checkout.Bake());

        checkout.Write("texts/Edited.json", "3");
        Assert.Equal(1, checkout.Bake());
        Assert.Equal("3"u8.ToArray(), checkout.Resource("Edited"));

        checkout.Write("instruments/ping.sound", "saw");
        // The sound that plays the instrument is redone, though its own file did not change.
        Assert.Equal(1, checkout.Bake());

        // The path climbs out of content/ to the checkout's tools folder. A change to the sound
        // baker's code redoes the one sound and leaves the texts alone.
        checkout.Write("../tools/bake/sound/Tone.cs", "// New code for one baker.");
        Assert.Equal(1, checkout.Bake());

        File.Delete(edited);
        // Removing a source runs no job, yet its resource must still leave the pack.
        Assert.Equal(0, checkout.Bake());
        Assert.Null(checkout.Resource("Edited"));
        Assert.Equal("1"u8.ToArray(), checkout.Resource("Kept"));
    }

    [Theory]
    [InlineData("texts/Bad.json", "{")]
    [InlineData("pictures/Bad.svg", "<svg")]
    [InlineData("pictures/Bad.svg", """<svg xmlns="http://www.w3.org/2000/svg"><use href="#missing"/></svg>""")]
    [InlineData("instruments/bad.sound", "kazoo")]
    [InlineData("sounds/Bad.wav", "sine")]
    public void ABrokenSourceIsNamedUntilItIsGone(string path, string text)
    {
        checkout.Write("texts/Good.json", "1");
        string broken = checkout.Write(path, text);

        Assert.Equal(broken, checkout.BakeAndFail().File);
        // The second bake changes nothing and must fail again, so a failed job may not be
        // remembered as done.
        Assert.Equal(broken, checkout.BakeAndFail().File);

        File.Delete(broken);
        checkout.Bake();
        Assert.NotNull(checkout.Resource("Good"));
    }

    [Fact]
    public void TwoSourcesForOnePathAreBothNamed()
    {
        // Both sources lead to Sound/Pop: one by its folder under texts/, the other because
        // sounds/ maps to Sound/.
        string first = checkout.Write("texts/Sound/Pop.json", "1");
        string second = checkout.Write("sounds/Pop.sound", "sine");

        var refusal = checkout.BakeAndFail();

        Assert.Equal(second, refusal.File);
        Assert.Contains(first, refusal.Message);
    }

    [Fact]
    public void VariantsFillInLibraryPartsAndFollowTheirChanges()
    {
        checkout.Write("library/parts.svg", Svg("""<rect id="tile" width="20" height="20" fill="{main|blue}"/>"""));
        // Each variant becomes a picture named after it in the source's folder. Red fills
        // {main|blue} with its own value, while Plain gives none and falls back to blue.
        checkout.Write(
            "pictures/Ui/Tiles.svg",
            Svg("""<variant name="Red" main="red"/><variant name="Plain"/><use href="#tile"/>"""));
        checkout.Bake();
        Assert.Equal([SKColors.Red, SKColors.Blue], [MiddleOf("Ui/Red"), MiddleOf("Ui/Plain")]);

        checkout.Write("library/parts.svg", Svg("""<rect id="tile" width="20" height="20" fill="{main|lime}"/>"""));
        // One source is one job however many variants it has, and it is redone when the library
        // part it uses changes.
        Assert.Equal(1, checkout.Bake());
        Assert.Equal(SKColors.Lime, MiddleOf("Ui/Plain"));
    }

    private static string Svg(string body) => $"""<svg xmlns="{Drawing.Svg}">{body}</svg>""";

    private SKColor MiddleOf(string path)
    {
        using var picture = SKBitmap.Decode(checkout.Resource(path));
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }
}
