/*
 * Checks two panels of the salon in the running game: how the dye panel reads its picker at
 * opposite corners, and how a wig button's badge behaves across visits. Each test rides to the cut
 * room first, and the wig test goes on through the room's own buttons.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

public sealed class SalonPanelTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheDyePanelsFarEdgeGivesItsLastPixelAndItsLastRainbow()
    {
        player.RideToVisited(1, "CutScene");
        player.Pick(ToolGroupEnum.Dye, Tool_Colors_Rainbow);
        var panel = Stage.FindAll<ColorPicker>().Single();
        var (texture, corners) = (panel.colorPanelTexture, panel.colorPanelRectTrans.WorldBounds);

        // The far corner is the case where an index worked out from the position could run one
        // past the end.
        panel.picker_1.Position = corners.Max;
        Assert.Equal(TextureManager.instance.rainbowGradient.Count - 1, panel.GetRainbowColorIndex());
        Assert.Equal(texture[texture.Width - 1, texture.Height - 1], panel.GetColorPicker1());

        panel.picker_1.Position = corners.Min;
        Assert.Equal(0, panel.GetRainbowColorIndex());
        Assert.Equal(texture[0, 0], panel.GetColorPicker1());
    }

    [Fact]
    public void ADownloadedWigsBadgeComesBackOnTheNextVisit()
    {
        player.RideToVisited(1, "CutScene");
        player.Tap("Next");
        player.Until("WigScene");
        var wig = Stage.FindAll<WigToolButton>().Single(button => button.wigIndex == 3);
        Assert.True(wig.lockGO.IsActive);
        player.Tap(wig.Object.Name);
        // The wig is put on some time after the tap, so the badge is read only once currentWig has
        // changed.
        player.Until(() => GlobalValue.currentWig == 3);
        Assert.False(wig.lockGO.IsActive);

        player.Tap("Back");
        player.Until("CutScene");
        player.Tap("Next");
        player.Until("WigScene");
        player.Wait(0.5f);
        // The button is searched for again, so that the one checked belongs to the new visit.
        Assert.True(Stage.FindAll<WigToolButton>().Single(button => button.wigIndex == 3).lockGO.IsActive);
    }
}
