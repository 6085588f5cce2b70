/*
 * Fills the feed with 64 plainly coloured pictures, scrolls through it a row at a time, and checks
 * that the first texture leaves the graphics card and is drawn correctly on return. Colours are
 * kept by picture id, so the final screenshot can be compared with what was uploaded whatever
 * order the feed lists them in.
 */
namespace Lumadine.Game.Tests;

// The feed holds on the graphics card only what is on or near the screen.
public sealed partial class OnlineGalleryTests
{
    [Fact]
    public async Task APictureScrolledFarDownTheFeedLeavesTheCardAndComesBackWholeWhenScrolledBack()
    {
        // More pictures than the card keeps of what has scrolled off, each a colour of its own.
        const int Pictures = 64;
        using var player = Launch(Fan);
        using var stranger = Stranger();
        string owner = NewId();
        var colours = new Dictionary<string, Color>();
        for (int number = 0; number < Pictures; number++)
        {
            // Hues are spread evenly round the colour circle in steps of 1/64, so no two pictures
            // share one.
            var colour = Color.FromHsv(number / (float)Pictures, 1, 1);
            colours[await stranger.Share(owner, "Zeddy", Painted(257, 384, _ => colour).ToJpeg(quality: 95))] = colour;
        }

        player.DrawsEveryFrame = true;
        player.GoOnline();
        var list = Stage.FindAll<VirtualList<PictureCell>>().Single(list => list.Count > 0);
        Assert.Equal(Pictures, list.Count);
        PictureCell CellOf(int index) => list.Cells.Single(entry => entry.Index == index).Cell;
        // Presenting a frame matters here, since textures reach the card by being drawn.
        void ShowRow(int index)
        {
            list.ScrollTo(index);
            player.UntilPageLoaded();
            App.Present();
        }

        ShowRow(0);
        var top = CellOf(0).image.Sprite!.Texture;
        Assert.Equal(1, top.CopiesOnCard);
        // Steps by whole rows, so each picture is shown once on the way down.
        for (int index = 0; index < Pictures; index += list.Lanes)
        {
            ShowRow(index);
        }
        Assert.Equal(0, top.CopiesOnCard);

        ShowRow(0);
        var screen = App.Screenshot();
        var shown = ((UiRect)CellOf(0).image.Object).WorldBounds;
        var expected = colours[list.Cells.Single(entry => entry.Index == 0).Cell.imageDetail!.ii];
        foreach (var at in new[] { new Vector2(0.5f), new Vector2(0.1f), new Vector2(0.9f) })
        {
            var pixel = Camera.Main.WorldToScreen(shown.At(at));
            var colour = screen[(int)pixel.X, (int)pixel.Y];
            // The small tolerance allows for what JPEG and drawing do to a colour.
            Assert.True(Vector4.Distance(expected.ToVector(), colour.ToVector()) < 0.05f, $"at {at}: {colour}");
        }
    }
}
