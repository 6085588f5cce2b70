/*
 * Checks which batches of a DrawList Occlusion finds hidden, and that the engine spares the card a
 * texture nobody can see. The list tests draw a red picture and a cover, then read one flag per
 * batch in drawing order. The last test runs whole frames and looks at the texture's copies and at
 * the screenshot. Cover, Window and their helpers build the covers, from textures decoded
 * beforehand.
 */
using static Lumadine.Tests.Pictures;

namespace Lumadine.Engine.Tests;

public class OcclusionTests : EngineTest
{
    private static readonly Texture opaque = Decoded(Color.FromHex("3366CC"));
    private static readonly Texture seeThrough = Decoded(new Color(0.2f, 0.4f, 0.8f, 0.5f));
    private static readonly Rect screen = new(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
    private static readonly Rect picture = new(new Vector2(100, 100), new Vector2(300, 300));

    /// <summary>
    /// How a cover is drawn over a picture of 200 by 200 pixels near the bottom left, and whether it hides it.
    /// </summary>
    public static TheoryData<string, Action<DrawList>, bool> Covers => new()
    {
        { "the whole screen", list => Cover(list, screen), true },
        { "two halves edge to edge", list => Cover(list, Below(640), Above(640)), true },
        { "a window elsewhere", list => Cover(list, Window(Rect.Around(new(450, 850), new(100)))), true },
        { "a window over its corner", list => Cover(list, Window(Rect.Around(new(300, 300), new(80)))), false },
        { "its own size", list => Cover(list, picture), true },
        { "a pixel short of its size", list => Cover(list, new Rect(picture.Min, picture.Max - Vector2.One)), false },
        { "the half of the screen it is not in", list => Cover(list, Above(640)), false },
        { "a see-through colour", list => Cover(list, [screen], colour: new Color(1, 1, 1, 0.99f)), false },
        { "a picture with see-through pixels", list => Cover(list, [screen], seeThrough), false },
        {
            "more than the whole screen, turned a little",
            list => Cover(list, [Rect.Around(screen.Centre, 2 * screen.Size)], toWorld: Turned(0.01f)),
            false
        },
        {
            "the whole screen, clipped to the top half",
            list =>
            {
                // The picture ends at a height of 300, wholly below the clip at 640, so the cover
                // never reaches it although its rectangle spans the screen.
                list.NarrowClip(Above(640), Matrix3x2.Identity);
                Cover(list, screen);
            },
            false
        },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_batch_is_hidden_only_where_opaque_upright_rectangles_drawn_after_it_cover_every_pixel_of_it(
        string cover, Action<DrawList> drawCover, bool isHidden)
    {
        var list = new DrawList();
        list.Begin(Screen.Width, Screen.Height, screen, Color.White);
        // Drawn first and with a texture of its own, so the picture is batch 0 and the cover comes
        // after it.
        list.AddQuad(Decoded(Color.FromHex("FF0000")), picture, Rect.Unit, Matrix3x2.Identity, Color.White);
        drawCover(list);

        var hidden = new Occlusion().FindHidden(list);

        Assert.True(hidden[0] == isHidden, cover);
        // Nothing is drawn over the cover, so its own batches must stay visible.
        Assert.DoesNotContain(true, hidden[1..].ToArray());
    }

    [Fact]
    public void What_is_drawn_after_a_cover_shows()
    {
        var list = new DrawList();
        list.Begin(Screen.Width, Screen.Height, screen, Color.White);
        Cover(list, screen);
        list.AddQuad(Decoded(Color.FromHex("FF0000")), picture, Rect.Unit, Matrix3x2.Identity, Color.White);

        // The same two rectangles as in a hidden case, but in the other order: a cover counts just
        // for what was drawn before it.
        Assert.Equal([false, false], new Occlusion().FindHidden(list).ToArray());
    }

    [Fact]
    public void A_picture_under_a_closed_cover_goes_to_the_card_when_the_cover_opens_on_it()
    {
        var red = new Texture(Filled(32, 32, Color.FromHex("FF0000")));
        Show(new SceneObject("Picture", new SpriteRenderer(new Sprite(red))) { Scale = new(4) });
        // The higher sorting order draws the cover after the picture, as hiding requires.
        var curtain = Show(new SceneObject("Cover", new SpriteRenderer(new Sprite(opaque)) { SortingOrder = 1 })
        {
            Scale = new(1000),
        });

        // Two frames, so that a copy made late would be noticed as well. The red texture must not
        // reach the card while the cover's colour is what shows.
        for (int frame = 0; frame < 2; frame++)
        {
            Play();
            App.Present();
            Assert.Equal(0, red.CopiesOnCard);
            AssertShows(Color.FromHex("3366CC"));
        }

        // One frame has to be enough: the texture is copied and seen in the very frame that first
        // uncovers it, with no empty picture in between.
        curtain.IsActive = false;
        Play();
        App.Present();
        Assert.Equal(1, red.CopiesOnCard);
        AssertShows(Color.FromHex("FF0000"));
    }

    private static void AssertShows(Color colour)
    {
        var middle = App.Screenshot()[Screen.Width / 2, Screen.Height / 2];
        Assert.True(Vector4.Distance(colour.ToVector(), middle.ToVector()) < 0.01f, $"{middle}");
    }

    private static void Cover(DrawList list, params ReadOnlySpan<Rect> parts) => Cover(list, parts, opaque);

    /// <summary>
    /// What is left out falls back to a case that hides: opaque texture, white tint, no turning. A
    /// test thus names just the property that it spoils.
    /// </summary>
    private static void Cover(
        DrawList list, ReadOnlySpan<Rect> parts, Texture? texture = null, Color? colour = null, Matrix3x2? toWorld = null)
    {
        // Each part is a quad of its own, so two halves can hide the picture only if they are
        // counted together.
        foreach (var part in parts)
        {
            list.AddQuad(texture ?? opaque, part, Rect.Unit, toWorld ?? Matrix3x2.Identity, colour ?? Color.White);
        }
    }

    /// <summary>The screen below this height, in the world's coordinates, which count up from the bottom.</summary>
    private static Rect Below(float height) => new(Vector2.Zero, new Vector2(screen.Max.X, height));

    private static Rect Above(float height) => new(new Vector2(0, height), screen.Max);

    /// <summary>
    /// Four bands around the hole, meeting edge to edge without overlap. For a hole from (400, 800)
    /// to (500, 900), two bands span the full width below 800 and above 900, and two fill the sides
    /// between those heights, up to 400 and from 500 on.
    /// </summary>
    private static Rect[] Window(Rect hole) =>
    [
        Below(hole.Min.Y),
        Above(hole.Max.Y),
        new(new Vector2(0, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y)),
        new(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(screen.Max.X, hole.Max.Y)),
    ];

    /// <summary>
    /// Turns about the middle of the screen, so a rectangle of twice its size still covers it at
    /// 0.01 radians; what disqualifies it is that it no longer stands upright.
    /// </summary>
    private static Matrix3x2 Turned(float radians) =>
        Matrix3x2.CreateRotation(radians, screen.Centre);

    /// <summary>A texture decoded once, so that it is known whether any of its pixels is see-through.</summary>
    private static Texture Decoded(Color colour)
    {
        var texture = new Texture(Filled(4, 4, colour));
        // Called for the decoding alone; the result is not needed and is disposed of at once.
        texture.ForUpload(halvings: 0).Dispose();
        return texture;
    }
}
