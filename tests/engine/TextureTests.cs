using Lumadine.Records;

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
        Assert.Equal(1, texture.Bitmap[0, 0].R, tolerance: 0.05f);
        Assert.Equal(1, texture.Bitmap[31, 15].B, tolerance: 0.05f);
    }

    [Fact]
    public void A_file_that_is_no_picture_is_refused_even_when_it_starts_as_a_png()
    {
        byte[] png = picture.ToPng();
        byte[] noWidth = [.. png];
        noWidth.AsSpan(16, 4).Clear();

        Assert.Throws<InvalidDataException>(() => Texture.FromFile("not a picture"u8.ToArray()));
        Assert.Throws<InvalidDataException>(() => Texture.FromFile(noWidth));
        Assert.Throws<InvalidDataException>(() => Texture.FromFile(png[..20]));
    }

    [Fact]
    public async Task Pixels_decoded_ahead_are_uploaded_once_at_any_size_unless_they_changed_meanwhile()
    {
        var texture = Texture.FromFile(Columns(8, 8, x => x % 2 == 0).ToPng());

        await texture.DecodeAhead();
        using (var halved = texture.ForUpload(halvings: 1))
        using (var again = texture.ForUpload(halvings: 1))
        {
            Assert.Equal((4, 4), (halved.Width, halved.Height));
            Assert.NotSame(halved, again);
        }

        await texture.DecodeAhead();
        await texture.DecodeAhead(halvings: 1);
        using (var halvedAhead = texture.ForUpload(halvings: 1))
        {
            Assert.Equal(4, halvedAhead.Width);
        }
        await texture.DecodeAhead(halvings: 1);
        using (var whole = texture.ForUpload(halvings: 0))
        {
            Assert.Equal(8, whole.Width);
        }

        await texture.DecodeAhead();
        texture.DropAhead();
        using (var afterDropping = texture.ForUpload(halvings: 0))
        {
            Assert.Equal(255, afterDropping.GetPixel(0, 0).Red);
        }

        await texture.DecodeAhead();
        texture.Bitmap[0, 7] = Color.FromHex("00FF00");
        texture.Apply();
        using var changed = texture.ForUpload(halvings: 0);
        Assert.Equal(255, changed.GetPixel(0, 0).Green);
    }

    [Fact]
    public void A_new_scene_decodes_the_pictures_it_shows_and_lets_go_of_those_it_did_not_draw_a_frame_later()
    {
        var shown = Texture.FromFile(picture.ToPng());
        var hidden = Texture.FromFile(picture.ToPng());
        var lasting = Texture.FromFile(picture.ToPng());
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

            lasting.DecodeAhead();
            App.Step(1f / 60);
            Assert.False(shown.IsDecodedAhead);
            Assert.True(lasting.IsDecodedAhead);
        }
        finally
        {
            lasting.DropAhead();
        }
    }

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
