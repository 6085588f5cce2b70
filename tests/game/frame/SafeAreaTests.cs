namespace Lumadine.Game.Tests;

public sealed class SafeAreaTests
{
    /// <summary>A notch pushes the buttons along the top down by its depth, and a deep one by its depth past 100.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 40)]
    [InlineData(130, 30)]
    public void TheTopRowOfEachKindOfScreenMovesBelowANotch(float notch, float moved)
    {
        using var player = new Player();
        player.Device.SafeArea = new Rect(Vector2.Zero, new Vector2(Screen.Width, Screen.Height - notch));
        void AssertMoved(string name)
        {
            var rect = (UiRect)Stage.FindAll<SafeAreaSupport>().Single(part => part.Object.Name == name && part.Object.IsActiveInScene).Object;
            Assert.Equal(-Kit.Corner - moved, rect.AnchoredPosition.Y, 3);
        }

        player.Choose(1);
        AssertMoved("Back");
        player.RideTo("CutScene");
        AssertMoved("Home");
        player.Tap("Home");
        player.OpenMiniGame("MatchingGame");
        AssertMoved("Help");
    }
}
