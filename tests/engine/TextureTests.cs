/*
 * Checks how a Texture goes from an encoded file to pixels, to an upload and off the card again.
 * The tests draw a Bitmap, encode it and read it back as a Texture. DecodeAhead prepares pixels
 * early, ForUpload takes them or decodes the file itself, and DropAhead lets them go; an upload is
 * disposed by whoever asked for it. Bitmap rows count from the bottom, those of an upload from the
 * top. The later tests run whole scenes to see when the engine decodes, uploads and drops pictures
 * by itself.
 */
using Lumadine.Records;
using SkiaSharp;
using static Lumadine.Tests.Pictures;

namespace Lumadine.Engine.Tests;

public class TextureTests : EngineTest
{
    /// <summary>Red on the left, blue on the right, in halves that the JPEG's blurring leaves alone at the edges.</summary>
    private static readonly Bitmap picture = Columns(32, 16, x => x < 16);

    public static TheoryData<string, byte[]> Files => new()
    {
        { "PNG", picture.ToPng() },
        { "PNG with a layout", new SpriteLayout(new(0.5f, 0), 100, default).AddTo(picture.ToPng()) },
        { "JPEG", picture.ToJpeg(quality: 100) },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_picture_file_gives_its_size_and_its_pixels(string kind, byte[] file)
    {
        var texture = Texture.FromFile(file);

        Assert.True((texture.Width, texture.Height) == (32, 16), kind);
        // The tolerance is for the JPEG, which does not keep colours exactly even at full quality.
        Assert.Equal(1, texture.Bitmap[0, 0].R, tolerance: 0.05f);
        Assert.Equal(1, texture.Bitmap[31, 15].B, tolerance: 0.05f);
    }

    [Fact]
    public void A_file_that_is_no_picture_is_refused_even_when_it_starts_as_a_png()
    {
        byte[] png = picture.ToPng();
        byte[] noWidth = [.. png];
        // In a PNG the width stands at bytes 16 to 19, after the 8-byte signature and the length
        // and type of the first chunk. Clearing it leaves a file that still starts as a PNG but is
        // 0 wide.
        noWidth.AsSpan(16, 4).Clear();

        Assert.Throws<InvalidDataException>(() => Texture.FromFile("not a picture"u8.ToArray()));
        Assert.Throws<InvalidDataException>(() => Texture.FromFile(noWidth));
        // Twenty bytes reach just past the width, so the height is already missing.
        Assert.Throws<InvalidDataException>(() => Texture.FromFile(png[..20]));
    }

    [Fact]
    public void Anyones_file_is_taken_only_whole_and_within_its_size_and_keeps_no_pixels_beside_its_upload()
    {
        byte[] jpeg = picture.ToJpeg(quality: 100);

        Assert.Null(Texture.TryFromFile(jpeg[..(jpeg.Length / 2)], mostPixels: 1000));
        // The picture has 512 pixels. A limit of 511 refuses it and 512, below, takes it, so the
        // limit itself is allowed. Refusal is a null here, where FromFile throws.
        Assert.Null(Texture.TryFromFile(jpeg, mostPixels: 32 * 16 - 1));
        Assert.Null(Texture.TryFromFile("not a picture"u8.ToArray(), mostPixels: 1000));

        var texture = Texture.TryFromFile(jpeg, mostPixels: 32 * 16)!;
        // TryFromFile has already decoded the picture, so the first upload finds its pixels ready.
        Assert.True(texture.IsReadyAhead(halvings: 0));
        using (var upload = texture.ForUpload(halvings: 0))
        {
            Assert.Equal(255, upload.Pixels.GetPixel(0, 0).Red, tolerance: 13);
        }
        // The upload took the pixels with it and only the file's bytes remain. The next line shows
        // that they are enough to get the picture back.
        Assert.True(texture.IsEncoded);
        Assert.Equal(1, texture.Bitmap[31, 15].B, tolerance: 0.05f);
    }

    [Fact]
    public async Task Pixels_decoded_ahead_are_uploaded_once_at_any_size_unless_they_changed_meanwhile()
    {
        var texture = Texture.FromFile(Columns(8, 8, x => x % 2 == 0).ToPng());

        // One decode, two uploads: the first may use the pixels made ahead, but the second must
        // get its own, since each upload disposes what it holds. One halving makes 8 by 8 into 4
        // by 4.
        await texture.DecodeAhead();
        using (var halved = texture.ForUpload(halvings: 1))
        using (var again = texture.ForUpload(halvings: 1))
        {
            Assert.Equal((4, 4), (halved.Pixels.Width, halved.Pixels.Height));
            Assert.NotSame(halved.Pixels, again.Pixels);
        }

        await texture.DecodeAhead();
        // A second decode at another size replaces the first, and the upload at that size must fit
        // it.
        await texture.DecodeAhead(halvings: 1);
        using (var halvedAhead = texture.ForUpload(halvings: 1))
        {
            Assert.Equal(4, halvedAhead.Pixels.Width);
        }
        // The reverse case: pixels halved ahead are no use for a whole upload, which must come out
        // 8 wide and not 4.
        await texture.DecodeAhead(halvings: 1);
        using (var whole = texture.ForUpload(halvings: 0))
        {
            Assert.Equal(8, whole.Pixels.Width);
        }

        await texture.DecodeAhead();
        // After dropping, the upload has to decode the file afresh.
        texture.DropAhead();
        using (var afterDropping = texture.ForUpload(halvings: 0))
        {
            Assert.Equal(255, afterDropping.Pixels.GetPixel(0, 0).Red);
        }

        await texture.DecodeAhead();
        // Row 7 of 8 is the top one, so this is the pixel that the upload has at (0, 0). It was
        // red, with no green, so 255 shows that the pixels decoded before the change were not
        // used.
        texture.Bitmap[0, 7] = Color.FromHex("00FF00");
        texture.Apply();
        using var changed = texture.ForUpload(halvings: 0);
        Assert.Equal(255, changed.Pixels.GetPixel(0, 0).Green);
    }

    /// <summary>
    /// Rectangles are left, top, right, bottom, counted from the top, with right and bottom just
    /// outside. Dots in rows 5 and 6 of 16 lie in rows 10 and 9 from the top; with columns 6 and 7
    /// that is (6, 9, 8, 11), and one pixel of edge makes (5, 8, 9, 12). In the corner the edge is
    /// cut off at the picture's border. An empty picture still sends one pixel.
    /// </summary>
    public static TheoryData<string, (int X, int Y)[], SKRectI> Parts => new()
    {
        { "a dot and a half", [(6, 5), (7, 5), (6, 6)], new SKRectI(5, 8, 9, 12) },
        { "a corner", [(0, 0)], new SKRectI(0, 14, 2, 16) },
        { "nothing", [], new SKRectI(0, 0, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void Only_the_part_that_is_not_see_through_goes_up_with_a_see_through_edge_where_there_is_room(
        string kind, (int X, int Y)[] dots, SKRectI shown)
    {
        var texture = Texture.FromFile(Dots(dots).ToPng(keepAlpha: true));

        using (var upload = texture.ForUpload(halvings: 0))
        {
            Assert.True(upload.Shown == shown, $"{kind}: {upload.Shown}");
        }
        // Once applied, the texture counts as changed and goes up whole, although its pixels are
        // the same.
        texture.Apply();
        using (var changed = texture.ForUpload(halvings: 0))
        {
            Assert.Equal(new SKRectI(0, 0, 24, 16), changed.Shown);
        }
    }

    [Fact]
    public void A_picture_of_which_only_a_part_went_up_is_drawn_as_the_whole_picture_is()
    {
        // Magnified, so that the blending between its pixels and over its edges shows; the changed copy goes whole.
        var dots = Dots([(6, 5), (7, 5), (6, 6), (7, 9)]);
        var part = Texture.FromFile(dots.ToPng(keepAlpha: true));
        var whole = Texture.FromFile(dots.ToPng(keepAlpha: true));
        whole.Apply();
        Show(new SceneObject("Part", new SpriteRenderer(new Sprite(part))) { Position = new(-1.5f, 0), Scale = new(8) });
        Show(new SceneObject("Whole", new SpriteRenderer(new Sprite(whole))) { Position = new(1.5f, 0), Scale = new(8) });
        Play();

        var screen = App.Screenshot();
        float mostRed = 0;
        for (int x = -100; x <= 100; x++)
        {
            for (int y = -70; y <= 70; y++)
            {
                // The copies stand 1.5 units either side of the middle, at x = 360 - 192 and 360 +
                // 192, so equal offsets compare equal places.
                var (inPart, inWhole) = (screen[168 + x, 640 + y], screen[552 + x, 640 + y]);
                Assert.True(Vector4.Distance(inPart.ToVector(), inWhole.ToVector()) < 0.01f, $"at {x}, {y}");
                mostRed = Math.Max(mostRed, inPart.R);
            }
        }
        // Two blank areas would match as well, so this makes sure that the dots were drawn.
        Assert.True(mostRed > 0.9f);
    }

    [Fact]
    public void A_new_scene_decodes_the_pictures_it_shows_and_lets_go_of_those_it_did_not_draw_a_shown_frame_later()
    {
        var shown = Texture.FromFile(picture.ToPng());
        var hidden = Texture.FromFile(picture.ToPng());
        var lasting = Texture.FromFile(picture.ToPng());
        // Panel is inactive, so its picture must not be decoded until something shows it.
        Stage.Register("Pictures", () =>
        [
            new SceneObject("Shown", new Image(new Sprite(shown))),
            new SceneObject("Panel", new Image(new Sprite(hidden))) { IsActive = false },
        ]);
        try
        {
            Stage.Load("Pictures");
            App.Step(0);
            Assert.True(shown.IsDecodedAhead);
            Assert.False(hidden.IsDecodedAhead);

            // A frame played before the first was shown is shown in its place, and still wants them.
            App.StepAhead(1f / 60);
            Assert.True(shown.IsDecodedAhead);

            // The test asks for this one itself and no scene shows it, so the clearing after the
            // shown frame must pass it by.
            lasting.DecodeAhead();
            App.Step(1f / 60);
            Assert.False(shown.IsDecodedAhead);
            Assert.True(lasting.IsDecodedAhead);
        }
        finally
        {
            // Nothing else would let go of these pixels, even if a check above fails.
            lasting.DropAhead();
        }
    }

    [Fact]
    public void A_copy_of_a_template_decodes_as_it_is_built_the_pictures_that_the_card_lacks()
    {
        var drawn = Texture.FromFile(picture.ToPng());
        var fresh = Texture.FromFile(picture.ToPng());
        Show(new SceneObject("Drawn", new SpriteRenderer(new Sprite(drawn))));
        Play();
        // Playing and presenting puts the drawn picture on the card. Without that, the copy would
        // have to decode it too.
        App.Present();

        // The checks follow with no frame between, so the decoding must begin during Instantiate,
        // and must reach the inner object as well.
        new Template<SceneObject>(() => new SceneObject(
            "Copy",
            new SpriteRenderer(new Sprite(drawn)),
            new SceneObject("Inner", new SpriteRenderer(new Sprite(fresh))))).Instantiate();

        Assert.True(fresh.IsDecodedAhead);
        Assert.False(drawn.IsDecodedAhead);
    }

    [Fact]
    public void A_picture_scrolled_far_off_leaves_the_card_and_comes_back_whole_while_one_just_off_stays()
    {
        // Each row a picture of its own colour, a quarter of a megabyte on the card: the list holds three times as
        // many as the card keeps of what is off the screen.
        const int Side = 256;
        // Each picture takes 256 * 256 * 4 = 262,144 bytes. The count follows the engine's limit,
        // so the test still overfills it if that changes.
        int count = (int)(3 * SdlTextures.UnusedBytesKept / (Side * Side * 4));
        var colours = Enumerable.Range(0, count).Select(row => Color.FromHsv(row / (float)count, 1, 1)).ToArray();
        var pictures = colours.Select(colour => new Sprite(Texture.FromFile(Filled(Side, Side, colour).ToPng()))).ToArray();
        var list = new VirtualList<Image>
        {
            CellTemplate = new Template<Image>(() => new UiRect("Cell", new Image()).Sized(Side, Side).Get<Image>()),
            Pitch = new Vector2(Side, Side),
        };
        // Sets the sprite on each bind, so a cell shows the right picture whatever row it held
        // before.
        list.Bind += (cell, row) => cell.Sprite = pictures[row];
        Show(new UiRect("Ui", new Canvas())).Add(new UiRect("List", list).Sized(Screen.Width, Screen.Height));
        list.Reload(count);

        // Scrolling alone uploads nothing: Play lets the list fill its cells and Present draws
        // them, which brings pictures to the card and lets old ones go.
        void ShowRow(int row)
        {
            list.ScrollTo(row);
            Play();
            App.Present();
        }
        for (int row = 0; row < count; row++)
        {
            ShowRow(row);
        }

        // By the last row, the first picture has far more behind it than the card keeps, while the
        // one ten rows from the end was shown only a moment ago.
        Assert.Equal(0, pictures[0].Texture.CopiesOnCard);
        Assert.Equal(1, pictures[count - 10].Texture.CopiesOnCard);

        ShowRow(0);
        var screen = App.Screenshot();
        Assert.Equal(1, pictures[0].Texture.CopiesOnCard);
        // Two points lie two pixels inside opposite corners and one in the middle, so a picture
        // that came back only in part is noticed.
        foreach (var (x, y) in new[] { (2, 2), (Side / 2, Side / 2), (Side - 3, Side - 3) })
        {
            // The list centres its cell across the screen and puts row 0 at the top, so y is
            // turned to count down from there.
            var shown = screen[(Screen.Width - Side) / 2 + x, Screen.Height - 1 - y];
            Assert.True(Vector4.Distance(colours[0].ToVector(), shown.ToVector()) < 0.01f, $"at {x}, {y}: {shown}");
        }
    }

    /// <summary>Opaque red, half red and blue dots on a see-through picture of 24 by 16.</summary>
    private static Bitmap Dots((int X, int Y)[] dots)
    {
        var bitmap = new Bitmap(24, 16);
        // Dots take these colours in turn, so a fourth dot is red again. The half red one checks
        // that partly see-through pixels count as shown.
        ReadOnlySpan<Color> colours = [Color.FromHex("FF0000"), new Color(1, 0, 0, 0.5f), Color.FromHex("0000FF")];
        for (int i = 0; i < dots.Length; i++)
        {
            bitmap[dots[i].X, dots[i].Y] = colours[i % colours.Length];
        }
        return bitmap;
    }

    /// <summary>
    /// All rows are alike, so a picture made here cannot show whether it was turned upside down; a
    /// test that cares must change a single pixel.
    /// </summary>
    private static Bitmap Columns(int width, int height, Func<int, bool> isRed)
    {
        var bitmap = new Bitmap(width, height);
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                bitmap[x, y] = Color.FromHex(isRed(x) ? "FF0000" : "0000FF");
            }
        }
        return bitmap;
    }
}
