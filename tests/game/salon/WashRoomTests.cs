/*
 * Checks the wash room: the hand that points at the shower, bubbles that leave the room, and dirt
 * that needs soap before water. Stroke picks a tool, scrubs with it and lets a second pass, so
 * each check sees the settled result. The first test rides as a new visitor, because it follows
 * the tutorial; the others arrive as if they had been there before.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

public sealed class WashRoomTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Found again at each read; Single fails unless the room has exactly one shower.
    /// </summary>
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
        // The tutorial has gone on to the dryer although the shower was skipped, and the hand must
        // stay all the same.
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
            // The two drifters differ only in name and tag, so a different fate can come only from
            // those.
            var drifter = new SceneObject(tag, new CircleCollider(0.2f) { SeeksContacts = true }) { Tag = tag };
            Stage.ActiveScene.Add(drifter);
            return drifter;
        }

        var bubble = Drifter("Bubble");
        var speck = Drifter("Speck");
        player.Step();
        player.Step();
        // Checked first inside the room, so that the loss below is due to the move and not to the
        // bubble's making.
        Assert.False(bubble.IsDestroyed);

        // Both are moved to the same spot, and two steps let the contacts be noticed.
        bubble.Position = speck.Position = new Vector2(0, 8);
        player.Step();
        player.Step();

        Assert.True(bubble.IsDestroyed);
        Assert.False(speck.IsDestroyed);
    }

    /// <summary>Dirt in the hair stays under the shower alone, and goes with soap and then the shower.</summary>
    [Fact]
    public void SoapAndThenTheShowerWashTheDirtOut()
    {
        player.RideToVisited(1, "CleanScene");
        player.Step();

        // Specks fall at random; more are put in until there are enough to see.
        var roots = CharScripts.instance.ListMyHair.Take(CreateDirt.MostStrands).Select(strand => strand.hairRoot.Object).ToList();
        List<SceneObject> Specks() => [.. Stage.FindAll<CreateDirt>().Select(dirt => dirt.currentTrans).OfType<SceneObject>()];
        // Stops at five specks or after 200 rounds. Dirt that dropped no speck has a null
        // currentTrans, which OfType leaves out of the count.
        for (int round = 0; round < 200 && Specks().Count < 5; round++)
        {
            roots[round % roots.Count].Add(new CreateDirt { dirt = CleanModeScripts.instance.Dirt });
            player.Step();
        }
        // Held in a list of their own, so the same specks can be asked about after they are gone
        // from the stage.
        var specks = Specks();
        Assert.True(specks.Count >= 5, "too few specks to wash");

        // Water alone comes first, to show that it is the soap that makes the difference in the
        // second washing.
        Stroke(Tool_Shower);
        Assert.All(specks, speck => Assert.False(speck.IsDestroyed));

        Stroke(Tool_Soap);
        Stroke(Tool_Shower);
        Assert.All(specks, speck => Assert.True(speck.IsDestroyed));
    }

    private void Stroke(ToolEnum tool)
    {
        player.Pick(ToolGroupEnum.None, tool);
        player.Scrub();
        player.Release();
        player.Wait(1);
    }
}
