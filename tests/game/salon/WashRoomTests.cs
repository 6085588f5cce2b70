using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

public sealed class WashRoomTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    private static SceneObject ShowerHand => Stage.FindAll<ShowerScript>().Single().hand;

    /// <summary>A child who skips the shower still sees where it is; taking it puts the hand away.</summary>
    [Fact]
    public void TheShowersHandStaysUntilTheShowerIsTaken()
    {
        player.RideTo(1, "CleanScene");
        Assert.False(ShowerHand.IsActive);

        Stroke(Tool_Soap);
        Assert.True(ShowerHand.IsActive);

        Stroke(Tool_Wind);
        Assert.Equal(Tool_Wind, GlobalValue.TutorialStep);
        Assert.True(ShowerHand.IsActive);

        Stroke(Tool_Shower);
        Assert.False(ShowerHand.IsActive);
    }

    [Fact]
    public void ABubbleThatDriftsOutOfTheRoomIsGoneAndNothingElseIs()
    {
        player.RideToVisited(1, "CleanScene");
        SceneObject Drifter(string tag)
        {
            var drifter = new SceneObject(tag, new CircleCollider(0.2f) { SeeksContacts = true }) { Tag = tag };
            Stage.ActiveScene.Add(drifter);
            return drifter;
        }

        var bubble = Drifter("Bubble");
        var speck = Drifter("Speck");
        player.Step();
        player.Step();
        Assert.False(bubble.IsDestroyed);

        bubble.Position = speck.Position = new Vector2(0, 8);
        player.Step();
        player.Step();

        Assert.True(bubble.IsDestroyed);
        Assert.False(speck.IsDestroyed);
    }

    private void Stroke(ToolEnum tool)
    {
        player.Pick(ToolGroupEnum.None, tool);
        player.Scrub();
        player.Release();
        player.Wait(1);
    }
}
