/*
 * Lays two tool buttons, one for growing a beard and one for the comb, over a real salon room and
 * checks how the room's FlowController locks, unlocks and points at them. Each test calls Lay
 * first, which rides to the room, builds the buttons and turns the tutorial on. The tests then
 * give the controller a step through SetActiveTools and read the buttons' state, their hands and
 * the global tutorial values.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

/// <summary>The plain tool button, which no room carries any more, laid over a salon room and led by its controller.</summary>
public sealed class OlderToolButtonTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// In CutScene a step that one of the buttons carries leaves only that button open and shows
    /// its hand. A step neither carries, such as the butterfly, opens both with no hand, as does
    /// the beard step in CleanScene.
    /// </summary>
    [Theory]
    [InlineData("CleanScene", Tool_GrowBeard, true, true, false)]
    [InlineData("CutScene", Tool_GrowBeard, true, false, true)]
    [InlineData("CutScene", Tool_Comb, false, true, false)]
    [InlineData("CutScene", Tool_Magic_Butterfly, true, true, false)]
    public void TheRoomsStepUnlocksItsButtonOrEveryButton(
        string room, ToolEnum step, bool growerIsOpen, bool combIsOpen, bool growerHasHand)
    {
        var (controller, grower, comb) = Lay(room);

        controller.SetActiveTools((int)step);

        Assert.Equal((growerIsOpen, combIsOpen), (grower.toolButton.IsInteractable, comb.toolButton.IsInteractable));
        Assert.Equal((growerHasHand, step == Tool_Comb), (grower.hand.IsActive, comb.hand.IsActive));
    }

    [Fact]
    public void OutsideTheTutorialTheStepChangesNoButton()
    {
        var (controller, grower, _) = Lay("CutScene");
        // Lay turns the tutorial on, so it has to be switched off afterwards. With it on, this
        // same comb step would lock the grower.
        GlobalValue.isOnTutorialMode = false;

        controller.SetActiveTools((int)Tool_Comb);

        Assert.True(grower.toolButton.IsInteractable);
        Assert.False(grower.hand.IsActive);
    }

    [Fact]
    public void ATapPicksTheToolSparklesForAWhileAndMovesTheHandToTheHair()
    {
        var (controller, grower, _) = Lay("CutScene");
        controller.SetActiveTools((int)Tool_GrowBeard);

        player.Tap("OlderGrower");

        Assert.Equal((Tool_GrowBeard, Tool_GrowBeard), (GlobalValue.CurrentPickedTool, GlobalValue.TutorialStep));
        Assert.False(grower.hand.IsActive);
        Assert.True(controller.hand!.IsActive);
        // The emitter is built not to play on enable, so sparkles here can only come from the tap;
        // they must have ended 3.2 seconds later.
        Assert.True(grower.chosenParticle!.IsEmitting);
        player.Wait(3.2f);
        Assert.False(grower.chosenParticle.IsEmitting);
    }

    private (FlowController Room, ToolButtonScript Grower, ToolButtonScript Comb) Lay(string room)
    {
        player.RideToVisited(1, room);
        var controller = Stage.FindAll<FlowController>().Single();
        // Each button gets its own hidden hand and silent emitter, so a change on one can be told
        // from a change on the other.
        ToolButtonScript Button(string name, ToolEnum tool, float x) => new()
        {
            hand = Kit.Hand().Object.Hidden(),
            toolType = tool,
            toolButton = Kit.Button(name, "Check").At(x, 0).Get<Button>(),
            chosenParticle = new SceneObject("Sparkle").Add(new ParticleEmitter { Sprites = [Resources.Sprite("Ui/Hand")], PlaysOnEnable = false, Rate = 10 }),
            flowController = controller,
        };
        var grower = Button("OlderGrower", Tool_GrowBeard, -150);
        var comb = Button("OlderComb", Tool_Comb, 150);
        var parts = new[] { grower, comb }.SelectMany(button => new ScenePart[]
        {
            button,
            button.toolButton.Object,
            button.hand,
            button.chosenParticle!.Object,
        });
        Stage.ActiveScene.Add(Kit.Canvas("Bench", Canvas.UiOrder + 1, parts));
        // One step runs with the new canvas in place before the tutorial values are set, so tests
        // begin with the tutorial on and no step chosen.
        player.Step();
        (GlobalValue.isOnTutorialMode, GlobalValue.TutorialStep) = (true, None);
        return (controller, grower, comb);
    }
}
