/*
 * Builds the salon mini-game and wires its chairs and gauges to a ServicesController. Each
 * MiniGame_CharacterRequest value gets one service chair, and its number picks both the chair's
 * sign and its column. No customer is in the scene at first: the controller receives two
 * templates, which call Customer whenever a boy or a girl is made.
 */
namespace Lumadine.Game;

/// <summary>A busy salon: three service chairs under their mirrors, and three waiting chairs in front.</summary>
internal static class ServicesScene
{
    private const float FirstChairX = 130;
    private const float ChairPitch = 230;

    /// <summary>
    /// Indexed by the number of the request, so the order has to follow the enum. A request
    /// numbered 3 or higher would throw in SignOf.
    /// </summary>
    private static readonly string[] signs = ["Scissors_Straight", "Curl", "GroupDye"];

    public static Sprite SignOf(MiniGame_CharacterRequest request) => Resources.Sprite($"Tools/{signs[(int)request]}");

    public static IEnumerable<SceneObject> Build()
    {
        var panels = Kit.MiniGamePanels("Busy salon", "Services/Help", "Drag each customer to the right chair!");
        // GetValues returns the values sorted by number, so the array runs from the left chair to
        // the right one.
        ServicesChairScript[] services = [.. Enum.GetValues<MiniGame_CharacterRequest>().Select(ServiceChair)];
        WaitingChairScript[] seats = [.. Enumerable.Range(0, 3).Select(WaitingChair)];
        var clock = Kit.ClockGauge(out var digits).Sized(200, 84).Placed(240, Kit.Corner);
        var score = Kit.ScoreGauge(out var figure).Sized(210, 84).Placed(470, Kit.Corner);
        // The clock component is added disabled and has to be enabled before it runs. Add returns
        // the component, not the UiRect, which is why its result can be assigned here.
        var controller = new ServicesController
        {
            Panels = panels,
            clockController = clock.Add(new ClockMinigame { timerText = digits, IsEnabled = false }),
            scoreController = score.Add(new ScoreMinigame { scoreText = figure }),
            boyPrefab = new Template<MiniGameCharacterController>(() => Customer(isMale: true)),
            girlPrefab = new Template<MiniGameCharacterController>(() => Customer(isMale: false)),
            ServiceChairs = services,
            waitingChairArray = seats,
        };
        var chairs = Kit.Group(
            "Chairs", [.. services.Select(chair => chair.Object), .. seats.Select(seat => seat.Object)]);
        return
        [
            Kit.Camera(),
            Kit.Backdrop("Services/Backdrop"),
            Kit.Canvas("Salon", chairs, clock, score),
            .. panels.Roots,
            new SceneObject("Controller", controller),
        ];
    }

    /// <summary>
    /// Requests 0, 1 and 2 stand at x = 130, 360 and 590, the same columns as the waiting chairs
    /// further down.
    /// </summary>
    private static ServicesChairScript ServiceChair(MiniGame_CharacterRequest request)
    {
        var sign = new UiRect("Sign", new Image(SignOf(request))).Sized(140).At(0, 220);
        return Kit.Picture($"{request}Chair", $"Services/{request}Chair", sign)
            .Placed(FirstChairX + (int)request * ChairPitch, 540)
            .Add(new ServicesChairScript { serviceTypeTag = sign });
    }

    private static WaitingChairScript WaitingChair(int index) =>
        Kit.Picture("WaitingChair", "Services/WaitingChair")
            .Placed(FirstChairX + index * ChairPitch, 1110)
            .Add(new WaitingChairScript(index));

    private static MiniGameCharacterController Customer(bool isMale)
    {
        // Each call makes new parts, so no two customers share a figure or a bubble. They are kept
        // in locals because they go both into the tree and into the controller below.
        var figure = new SkeletonImage(SkeletonData.Load(isMale ? "Skeleton/Boy" : "Skeleton/Girl"), "Idle");
        var effect = new SkeletonImage(SkeletonData.Load("Skeleton/Service"));
        var wish = new Image();
        var bubble = Kit.Picture(
            "Bubble",
            "Services/Bubble",
            new UiRect("Wish", wish).Sized(110).At(-46, 12),
            new UiRect("Service", new Image()).Sized(92).At(50, 12));
        // The box is raised by 90 to sit around the same height as the effect, which stays hidden
        // for now, and the bubble hangs above them at 225.
        var customer = new UiRect(
            "Customer",
            new BoxCollider(200, 420) { Offset = new Vector2(0, 90) },
            new UiRect("Figure", figure),
            new UiRect("Effect", effect).At(0, 90).Hidden(),
            bubble.At(0, 225));
        return customer.Add(new MiniGameCharacterController(isMale)
        {
            selfAnim = figure,
            effectAnim = effect,
            requestMessageParent = bubble,
            requestMessage = wish,
        });
    }
}
