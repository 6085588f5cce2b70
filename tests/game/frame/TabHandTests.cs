namespace Lumadine.Game.Tests;

public sealed class TabHandTests
{
    /// <summary>A first visit points at the tool to use; the tab that already shows it points nowhere.</summary>
    [Theory]
    [InlineData("CutScene", "GroupScissors")]
    [InlineData("PhotoScene", "GroupChangeBackground")]
    public void AnOpenTabShowsNoHandOnAFirstVisit(string room, string openTab)
    {
        using var player = new Player();
        player.RideTo(1, room);
        player.Wait(0.5f);

        var tabs = Stage.FindAll<GroupToolTypeButton>().ToList();
        var open = Assert.Single(tabs, tab => !tab.selfButton.IsInteractable);
        Assert.Equal(openTab, open.Object.Name);
        Assert.False(open.tutorialHand!.IsActive);
        Assert.Contains(Stage.FindAll<ToolTypeButton>(), tool => tool.tutorialHand?.IsActive == true);
    }
}
