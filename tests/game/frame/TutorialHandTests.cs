namespace Lumadine.Game.Tests;

public sealed class TutorialHandTests
{
    /// <summary>A first visit points at the tool to use, and at its tab too, although the tab is open already.</summary>
    [Theory]
    [InlineData("CutScene", "GroupScissors")]
    [InlineData("PhotoScene", "GroupChangeBackground")]
    public void AnOpenTabShowsItsHandOnAFirstVisit(string room, string openTab)
    {
        using var player = new Player();
        player.RideTo(1, room);
        player.Wait(0.5f);

        var tabs = Stage.FindAll<GroupToolTypeButton>().ToList();
        var open = Assert.Single(tabs, tab => !tab.selfButton.IsInteractable);
        Assert.Equal(openTab, open.Object.Name);
        Assert.True(open.tutorialHand!.IsActive);
        Assert.Contains(Stage.FindAll<ToolTypeButton>(), tool => tool.tutorialHand?.IsActive == true);
    }

    /// <summary>The first photo's menu opens on the hand that leads to sharing it.</summary>
    [Fact]
    public void TheFirstOpeningOfTheGalleryMenuPointsAtSharing()
    {
        using var player = new Player();
        player.RideTo(1, "PhotoScene");
        player.Tap("Shutter");
        player.Tap("AcceptPhoto");
        player.Until("GalleryScene");
        player.Until(() => Stage.Find("MenuButton")!.FindNamed("Hand")!.IsActive, what: "a hand on the menu");

        player.Tap("MenuButton");
        Assert.True(GalleryController.instance.handOnShareButton.IsActiveInScene);
    }
}
