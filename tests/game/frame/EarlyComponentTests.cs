/*
 * Assembles an age question, a paged tool bar, a settings popup and a pooled particle from bare
 * parts, and works them by taps, direct calls and elapsed time. Controllers receive their buttons,
 * hands and lists through fields, but the same objects must also go into the group given to Show,
 * or they would not be on the canvas. The constructor reaches the home scene first, as the parts
 * are added to the active scene. Slides, timers and scene loads take time, so a Wait or Until
 * comes before their checks.
 */
namespace Lumadine.Game.Tests;

/// <summary>The early components that no screen carries any more, on a canvas laid over the home screen.</summary>
public sealed class EarlyComponentTests : IDisposable
{
    private readonly Player player = new();

    public EarlyComponentTests() => player.ReachHome();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheDropDownAgeQuestionOpensItsListUntilAnsweredAndCountsAgesDown()
    {
        var options = new VirtualList<Button>
        {
            CellTemplate = new Template<Button>(() => Kit.Label("Option", "").Sized(300, 60).Pressable().Get<Button>()),
            Pitch = new Vector2(300, 60),
        };
        var sheet = new UiRect("Options", options).Sized(300, 300).At(0, -200);
        // The options are "?", "> 20" and then the ages from 20 down to 3. From index 2 on, the
        // age is 22 minus the index: index 2 gives 20, and index 19, the last, gives 3.
        var dropdown = new Dropdown
        {
            Caption = new Text(),
            Sheet = sheet.Object.Hidden(),
            List = options,
            Options = ["?", "> 20", .. Enumerable.Range(3, 18).Reverse().Select(age => $"{age}")],
        };
        var popup = new AskAgePopupController
        {
            confirmButton = Kit.Button("AgeConfirm", "Check").At(0, -500).Get<Button>(),
            ageDropdown = dropdown,
            tutorialHand_Dropdown = Kit.Hand().Object,
            tutorialHand_ConfirmBtn = Kit.Hand().Object.Hidden(),
        };
        Show(Kit.Group(
            "AgePopup",
            popup,
            new UiRect("Ages", new Image { CatchesPointer = true }, dropdown).Sized(300, 80).At(0, 200),
            sheet,
            popup.confirmButton.Object,
            popup.tutorialHand_Dropdown,
            popup.tutorialHand_ConfirmBtn));
        GlobalValue.HasSetAge = false;

        // With the dropdown still on "?", confirming stores no age. It opens the list and hides
        // the first hand instead, and the popup stays for a second try.
        player.Tap("AgeConfirm");
        Assert.True(dropdown.Sheet.IsActive);
        Assert.False(popup.tutorialHand_Dropdown.IsActive);
        Assert.False(GlobalValue.HasSetAge);

        dropdown.Value = 19;
        player.Tap("AgeConfirm");
        Assert.Equal((true, 3), (GlobalValue.HasSetAge, GlobalValue.PlayerAge));
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void TheEarlyToolBarFlipsItsPagesOnceAMoveAndTheTabWaitsForItsStep()
    {
        // The slots Tool_pos10, Tool_pos20 and Tool_pos30 lie at x = -2, 0 and 2. Neither they nor
        // the tools are set on the bar below, which can know them only by name, so a renamed one
        // would no longer be moved.
        var slots = new[] { -2f, 0, 2 }.Select((x, i) => new SceneObject($"Tool_pos{i + 1}0") { Position = new(x, 1) });
        var tools = new[] { "Tool_Scissor", "Tool_DrugGrow", "Tool_DrugComb", "Tool_Sprayer", "Tool_Cur1", "Tool_Cur2" }
            .Select(name => new SceneObject(name));
        foreach (var part in slots.Concat(tools))
        {
            Stage.ActiveScene.Add(part);
        }
        UiRect Plain(string name, float x) => Kit.Button(name, "Check").At(x, -400);
        var bar = new ButtonTool
        {
            btnCut = Plain("EarlyCut", -300).Get<Button>(),
            btnPaint = Plain("EarlyPaint", -150).Get<Button>(),
            btnDecorate = Plain("EarlyDecorate", 0).Get<Button>(),
            btnNext = Plain("NextPage", 150).Get<Button>(),
            btnBack = Plain("PageBack", 300).Get<Button>(),
        };
        var room = new FlowController();
        var tab = new TabButtonScript
        {
            hand = Kit.Hand().Object.Hidden(),
            toolType = ToolEnum.Tool_Comb,
            flowController = room,
            toolButton = Plain("CombTab", 0).At(0, 300).Get<Button>(),
        };
        Show(Kit.Group(
            "EarlyBar",
            bar,
            room,
            tab,
            new ButtonCreateChar(),
            new SetEnableByDate(),
            bar.btnCut.Object,
            bar.btnPaint.Object,
            bar.btnDecorate.Object,
            bar.btnNext.Object,
            bar.btnBack.Object,
            tab.toolButton.Object,
            tab.hand));

        // PageBack is tapped while the pages still move and must be ignored. Tool_Cur2, the sixth
        // tool, therefore ends in the third slot at (2, 1), and Tool_DrugComb from the first page
        // is parked at (0, -6). Tapped again after the move, PageBack returns Tool_Scissor to the
        // first slot at (-2, 1).
        player.Tap("NextPage");
        player.Tap("PageBack");
        player.Wait(0.3f);
        Assert.Equal(new Vector2(2, 1), Stage.Find("Tool_Cur2")!.Position);
        Assert.Equal(new Vector2(0, -6), Stage.Find("Tool_DrugComb")!.Position);
        player.Tap("PageBack");
        player.Wait(0.3f);
        Assert.Equal(new Vector2(-2, 1), Stage.Find("Tool_Scissor")!.Position);

        (GlobalValue.currentScene, GlobalValue.isOnTutorialMode) = (SceneType.CLEAN_SCENE, true);
        (ToolEnum Step, bool IsOpen, bool HasHand)[] steps =
        [
            (ToolEnum.Tool_Towel, false, false),
            (ToolEnum.Tool_Comb, true, true),
            (ToolEnum.Tool_Scissors_Thining, true, false),
        ];
        // Tool_Towel leaves the tab shut, the tab's own Tool_Comb opens it and shows the hand, and
        // Tool_Scissors_Thining keeps it open without a hand.
        foreach (var (step, isOpen, hasHand) in steps)
        {
            // Cleared so that a step stored by the row before cannot decide how this one turns
            // out.
            GlobalValue.TutorialStep = ToolEnum.None;
            room.SetActiveTools((int)step);
            Assert.Equal((isOpen, hasHand), (tab.toolButton.IsInteractable, tab.hand.IsActive));
            if (hasHand)
            {
                // The tap answers the hand, which the next row expects to be gone.
                player.Tap("CombTab");
            }
        }
    }

    /// <summary>
    /// PopUp(0) raises the shared flag and enables the first canvas. PopUp(1) then finds the flag
    /// raised and closes instead of opening, so the flag falls and the second canvas ends disabled.
    /// </summary>
    [Fact]
    public void TheEarlySettingsScreenHasOneOpenFlagForAllItsCanvases()
    {
        var canvases = new[] { new Canvas(), new Canvas() };
        var settings = new PopUpScript { settingCanvas = canvases };
        Show(Kit.Group("Settings", settings, Kit.Group("First", canvases[0]), Kit.Group("Second", canvases[1])));

        settings.PopUp(0);
        Assert.True(settings.isOpen && canvases[0].IsEnabled);
        settings.PopUp(1);
        Assert.False(settings.isOpen || canvases[1].IsEnabled);
    }

    [Fact]
    public void TheOperationsThatNoScreenCallsStillDoTheirPart()
    {
        var services = KivoroManager.instance;
        int sessions = App.Settings.GetInt(BaseScene.SESSION_NO);
        // The same scene is logged twice, yet the session number may grow by one only.
        services.LogCurrentScene("HomeScene", nameof(HomeScripts));
        services.LogCurrentScene("HomeScene", nameof(HomeScripts));
        Assert.Equal(sessions + 1, App.Settings.GetInt(BaseScene.SESSION_NO));

        // The online request, hidden at once, must report no status; the single entry in the list
        // comes from the offline request.
        var banners = new List<Constants.AdsStatus>();
        services.ShowBannerAds((status, _) => banners.Add(status));
        services.HideBannerAds();
        player.IsOffline = true;
        services.ShowBannerAds((status, _) => banners.Add(status));
        Assert.Equal([Constants.AdsStatus.NotInternet], banners);

        // Both ways of copying must make a new inner array, since a shared one would let a change
        // in the copy reach the original.
        List<int[]> original = [[1, 2]];
        Assert.NotSame(original[0], ObjectCopier.CloneJson(original)![0]);
        Assert.NotSame(original[0], original.Clone()[0]);
        Assert.Equal(original, original.Clone());

        var shadow = new SceneObject("ProtectShadow").Hidden();
        SceneController.instance.protectShadow = shadow;
        // Whatever its name suggests, this call is expected to leave the Catching scene loaded and
        // the shadow shown, so the wait is for that scene to be there.
        SceneController.instance.UnLoadAdditiveSceneCatchBug();
        player.Until(() => Stage.FindScene(nameof(SceneList.Catching)) is not null && !Stage.IsLoading);
        Assert.True(shadow.IsActive);
        SceneController.instance.LoadHomeScene();
        player.Until(nameof(SceneList.HomeScene));
    }

    [Fact]
    public void ASpentParticleGoesBackToItsPoolAndComesBackWithAFreshTimer()
    {
        // With a timer of 0.5 seconds the spark is active after 0.4 and gone after 0.6. The second
        // spawn must return the same object, still active 0.4 seconds later; an old count carried
        // over would have ended it by then.
        var template = new Template<SceneObject>(() => new SceneObject("Spark", new AutoDespawnParticle { despawnTimer = 0.5f }));
        var spark = ObjectPool.Spawn(template, Vector2.Zero);
        player.Wait(0.4f);
        Assert.True(spark.IsActive);
        player.Wait(0.2f);
        Assert.False(spark.IsActive);

        Assert.Same(spark, ObjectPool.Spawn(template, Vector2.Zero));
        player.Wait(0.4f);
        Assert.True(spark.IsActive);
    }

    private void Show(params IEnumerable<ScenePart> parts)
    {
        Stage.ActiveScene.Add(Kit.Canvas("Bench", Canvas.UiOrder + 1, parts));
        player.Step();
    }
}
