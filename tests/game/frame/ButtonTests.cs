/*
 * Drives tool tabs, tutorial steps, scene buttons and sliding popups by simulated taps and direct
 * calls. The test framework builds the class anew for each test, so the constructor brings a fresh
 * player to the home scene and Dispose ends it. Show then adds the parts that a test has built and
 * steps once before they are used. Results are read from GlobalValue, the hub's event and the
 * parts themselves.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

/// <summary>The shared buttons and popups, on a canvas laid over the home screen.</summary>
public sealed class ButtonTests : IDisposable
{
    private readonly Player player = new();

    public ButtonTests() => player.ReachHome();

    private static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATabBringsBackItsLastToolAndAChosenToolTakesNoSecondPress()
    {
        static UiRect Tool(string name, ToolEnum tool, ToolGroupEnum group) =>
            Kit.Tool(name, $"Tools/{name}", new ToolTypeButton { toolType = tool, toolGroupType = group });
        static UiRect Tab(ToolGroupEnum group, UiRect panel, bool open) => Kit.Tab(
            $"{group}Tab",
            $"Tools/Group{group}",
            new GroupToolTypeButton { groupToolType = group, groupRectTrans = panel },
            open);
        var cutting = Kit.ToolPanel(
            "Cutting",
            Tool("Comb", Tool_Comb, ToolGroupEnum.Scissors),
            Tool("Spray", Tool_Spray, ToolGroupEnum.Scissors));
        var curling = Kit.ToolPanel("Curling", Tool("Braid", Tool_Braid, ToolGroupEnum.Curl));
        Show(
            Kit.Tray("Tray", cutting, curling),
            Kit.TabRow(
                Tab(ToolGroupEnum.Scissors, cutting, open: true),
                Tab(ToolGroupEnum.Curl, curling, open: false)));

        player.Tap("Comb");
        // Comb refuses a press because it is already picked, Braid because its panel belongs to
        // the closed tab.
        Assert.False(player.CanPress("Comb") || player.CanPress("Braid"));
        player.Tap("Spray");
        Assert.True(player.CanPress("Comb"));

        // Curl has no last tool yet, so opening it leaves none picked. Going back to Scissors
        // restores Spray, the last one pressed there, and not Comb.
        player.Tap("CurlTab");
        Assert.Equal(None, GlobalValue.CurrentPickedTool);
        Assert.False(player.CanPress("Comb"));
        player.Tap("Braid");
        player.Tap("ScissorsTab");
        Assert.Equal(Tool_Spray, GlobalValue.CurrentPickedTool);
    }

    /// <summary>
    /// Each row holds the character, the step stored before the call, the tool just done and the
    /// tool to point at next. Null means that no event comes and the stored step stays. For char1,
    /// Tool_Soap done from None is stored and points at Tool_Shower; Tool_Comb done while Tool_Wig
    /// is stored changes nothing; None done replaces even Tool_Wig and points at Tool_Soap.
    /// </summary>
    [Fact]
    public void TheTutorialPointsOnwardOnlyFromANewStep()
    {
        (string Character, ToolEnum Stored, ToolEnum Done, ToolEnum? Next)[] steps =
        [
            ("char1", None, Tool_Soap, Tool_Shower),
            ("char1", None, Tool_Wind, Tool_Braid),
            ("char10", None, Tool_Spray, Tool_Razor),
            ("char1", None, Tool_Trimmer, Tool_Razor),
            ("char5", None, Tool_Razor, Tool_Braid),
            ("char1", None, Tool_Magic_Sun, Tool_Soap),
            ("char1", None, Tool_ScreenShot, Tool_AcceptPhoto),
            ("char1", Tool_Wig, Tool_Wig, null),
            ("char1", Tool_Wig, Tool_Comb, null),
            ("char1", Tool_Wig, None, Tool_Soap),
        ];
        ToolEnum? pointedAt;
        Hub.OnEnableTutorialToolType += tool => pointedAt = tool;
        GlobalValue.isOnTutorialMode = true;

        foreach (var (character, stored, done, next) in steps)
        {
            (GlobalValue.sttCHAR, GlobalValue.TutorialStep, pointedAt) = (character, stored, null);
            Hub.SetTutorialStepDone(done);
            Assert.Equal((next, next is null ? stored : done), (pointedAt, GlobalValue.TutorialStep));
        }
    }

    [Fact]
    public void AFlowButtonLoadsOnceThroughTheGateAndLocksTheOthers()
    {
        var next = new FlowMenuButton { UseOnShowInterstitial = true }.LeadingTo(SceneList.ChooseCharScene, Tool_Spray);
        Show(Kit.Flow("Next", "Next", Plate.Green, next));
        int loads = 0;
        Stage.SceneLoaded += _ => loads++;
        Hub.EnableTutorialToolType(Tool_Spray);
        Assert.True(next.tutorialHand!.IsActive);

        // The second click comes before the scene has loaded and must not start another load;
        // meanwhile the home screen's own Play button is locked too.
        next.OnClickButton();
        next.OnClickButton();
        Assert.False(player.CanPress("Play"));
        player.Find("char1");

        Assert.Equal(1, loads);
        Assert.Null(AdsBridgeScript.instance.OnSuccessfulWatchAds);
    }

    [Fact]
    public void APopupHiddenWhileItSlidesStaysHiddenAndAQuestionWaitsForItsSlide()
    {
        var list = Kit.SlidingPopup("List", Kit.Panel("Panel", 600, 600).At(0, -1200));
        var question = Kit.ConfirmPopup();
        bool isConfirmed = false;
        question.confirmAction = () => isConfirmed = true;
        Show(list.Object, question.Object);

        list.DoMoveY(0, 0.5f);
        question.DoMoveY(0, 0.5f);
        // Both slides last 0.5 seconds, so at 0.4 they are still moving: the list is hidden in
        // mid-slide, and the question refuses a press until its own slide ends.
        player.Wait(0.4f);
        list.HidePopup();
        Assert.False(player.CanPress("Yes"));
        player.Tap("Yes");

        // The question's slide has ended by now, so a list that had kept sliding after it was
        // hidden would no longer be at -1200.
        Assert.Equal(-1200, list.popupTransform.LocalPosition.Y);
        Assert.True(isConfirmed && question.IsDestroyed);
    }

    private void Show(params IEnumerable<ScenePart> parts)
    {
        // One order above the interface, the bench is not covered by the home screen's own canvas.
        Stage.ActiveScene.Add(Kit.Canvas("Bench", Canvas.UiOrder + 1, parts));
        player.Step();
    }
}
