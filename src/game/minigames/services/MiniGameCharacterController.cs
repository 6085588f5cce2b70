/*
 * Runs one customer from arrival to departure. SetState must come first, as it hands over the seat
 * and the request, dresses the customer and shows the wish. Update then counts the wait while the
 * pick handlers let the player carry the customer about. Either patience runs out in Update, or
 * OnPickUp finds the right chair free and near and starts the service. Both endings set the score
 * at once, which ends IsWaiting and so shuts out the other, and both finish in Leave.
 */
namespace Lumadine.Game;

/// <summary>A customer, who waits with a wish and is either served or leaves disappointed.</summary>
public sealed class MiniGameCharacterController(bool isMale) : Component, IPickHandler
{
    private const float PatienceSeconds = 7;

    private static readonly Vector2 seatOffset = new(0, 24);

    private WaitingChairScript currentWaitingChair = null!;
    private MiniGame_HairState wantedHairState;
    private MiniGame_Color colorRequest;
    private Vector2 grip;
    private float waitTimer;
    /// <summary>
    /// 0 while undecided, -1 once patience is lost, 1 to 3 once served. IsWaiting depends on 0
    /// meaning undecided.
    /// </summary>
    private int score;
    private bool isOnDrag;

    public required SkeletonImage selfAnim { get; init; }

    public required SkeletonImage effectAnim { get; init; }

    public required SceneObject requestMessageParent { get; init; }

    public required Image requestMessage { get; init; }

    public MiniGame_CharacterRequest servicesRequest { get; private set; }

    public bool IsWaiting => score == 0 && !Game.isGameOver;

    /// <summary>
    /// The request's enum value is the index, so the chairs must be listed in enum order.
    /// </summary>
    public ServicesChairScript ServiceChair => Game.ServiceChairs[(int)servicesRequest];

    private static ServicesController Game => ServicesController.instance;

    private CustomerLook Look => new(selfAnim.Skeleton, isMale);

    /// <summary>
    /// Shade 0 is undyed, so dyes are shifted by one: Yellow (0) gives 1 and Red (2) gives 3.
    /// </summary>
    private int WantedShade => servicesRequest == MiniGame_CharacterRequest.Dye ? (int)colorRequest + 1 : 0;

    public void SetState(WaitingChairScript waitingChair, MiniGame_CharacterRequest request)
    {
        (currentWaitingChair, servicesRequest) = (waitingChair, request);
        Object.LocalPosition = seatOffset;
        colorRequest = Chance.Pick(Enum.GetValues<MiniGame_Color>());
        (var currentHairState, wantedHairState) = Chance.Pick(ChangesFor(request));
        Look.RandomClothes();
        Look.GenerateHair(currentHairState, shade: 0);
        // The sprite is named for the wanted result: long curly hair in Purple reads
        // "Long_Curly_2".
        requestMessage.Sprite = Resources.Sprite($"Services/{wantedHairState}_{WantedShade}");
        requestMessageParent.FindNamed("Service")!.Get<Image>().Sprite = ServicesScene.SignOf(request);
    }

    public void OnPickDown()
    {
        isOnDrag = IsWaiting;
        // Keeps the gap between customer and pointer, so that the customer doesn't jump when
        // picked up.
        grip = Object.Position - Pointer.WorldPosition;

        // In front of the neighbours while being carried.
        Object.Parent!.SiblingIndex = Object.Parent.Parent!.Children.Count - 1;
    }

    public void OnPickDrag()
    {
        if (isOnDrag)
        {
            Object.Position = Pointer.WorldPosition + grip;
        }
    }

    public void OnPickUp()
    {
        // IsWaiting is asked again because the game may have ended during the drag.
        if (isOnDrag && IsWaiting && !ServiceChair.isBusy && CheckDistanceToServiceChair(ServiceChair))
        {
            DropAtServicesChair();
        }
        isOnDrag = false;
        // Local to the parent: after a drop that is already the service chair, otherwise it sends
        // the customer back to the waiting seat.
        Object.LocalPosition = seatOffset;
    }

    protected override void Update()
    {
        waitTimer += Time.Delta;
        // A carried customer can't give up, but the timer runs on, so one put back after 7 seconds
        // leaves on the next update.
        if (IsWaiting && waitTimer >= PatienceSeconds && !isOnDrag)
        {
            score = -1;
            selfAnim.State.SetAnimation(0, "Sad", loop: true);
            Game.PlaySound(Resources.Clip("Sound/CustomerAngry"));
            // The seat stays taken for this second, so no new customer appears on top of the sad
            // one.
            After(1, () => Leave(currentWaitingChair.SetFreeWaitingChair));
        }
    }

    private static (MiniGame_HairState From, MiniGame_HairState To)[] ChangesFor(MiniGame_CharacterRequest request) =>
        request switch
        {
            MiniGame_CharacterRequest.Cut =>
            [
                (MiniGame_HairState.Long_Curly, MiniGame_HairState.Short_Curly),
                (MiniGame_HairState.Long_Straight, MiniGame_HairState.Short_Straight),
            ],
            MiniGame_CharacterRequest.Curl =>
            [
                (MiniGame_HairState.Long_Straight, MiniGame_HairState.Long_Curly),
                (MiniGame_HairState.Short_Straight, MiniGame_HairState.Short_Curly),
            ],
            _ => [.. Enum.GetValues<MiniGame_HairState>().Select(state => (state, state))],
        };

    /// <summary>
    /// Both axes must be under 1: a gap of (0.9, 0.5) counts, (1, 0) does not.
    /// </summary>
    private bool CheckDistanceToServiceChair(ServicesChairScript serviceChair) =>
        Vector2.Abs(Object.Position - serviceChair.Object.Position) is { X: < 1, Y: < 1 };

    private void DropAtServicesChair()
    {
        // Dropped at 1.9 seconds earns 3, at 2 earns 2, and from 5 on earns 1, even when carried
        // past the patience limit.
        score = waitTimer switch { < 2 => 3, < 5 => 2, _ => 1 };
        requestMessageParent.IsActive = false;
        // The seat is freed at the drop, so its next countdown overlaps this service.
        currentWaitingChair.SetFreeWaitingChair();
        Object.SetParent(ServiceChair.Object);
        ServiceChair.SetBusyState();
        PlayEffect();
        StartRoutine(FinishServiceAndGetScore());
    }

    private void PlayEffect()
    {
        var effect = effectAnim.Skeleton;
        effect.SetSkin(servicesRequest switch
        {
            MiniGame_CharacterRequest.Curl => "F1",
            MiniGame_CharacterRequest.Cut => "F2",
            _ => "F3",
        });
        // Turns the shade back into a dye index. Cut and Curl have shade 0, which would give -1,
        // so they use 0.
        int dye = Math.Max(WantedShade - 1, 0);
        effect.Slot("F3_Tool_0").SetAttachment($"F3_Tool_{dye}");
        effect.Slot("F3_Effects_0").SetAttachment($"F3_Effects_{dye}");
        effectAnim.Object.IsActive = true;
        effectAnim.State.SetAnimation(0, "Idle", loop: false);
        SoundController.instance.PlayClick(Resources.Clip($"Sound/Service{servicesRequest}"));
    }

    private IEnumerator<Wait> FinishServiceAndGetScore()
    {
        yield return Wait.Seconds(1);
        effectAnim.Object.IsActive = false;
        Look.GenerateHair(wantedHairState, WantedShade);
        selfAnim.State.SetAnimation(0, "Happy", loop: true);
        Game.PlaySound(Resources.Clip("Sound/CustomerHappy"));
        yield return Wait.Seconds(1);
        Leave(ServiceChair.SetFreeState);
    }

    private void Leave(Action freeChair)
    {
        freeChair();
        Game.AddToRequestPool(servicesRequest);
        // After the game is over the chair and request are still given back, but the customer
        // stays and nothing is scored.
        if (!Game.isGameOver)
        {
            Game.SpawnScore(score, Object.Position + Vector2.UnitY);
            Object.DestroyNow();
        }
    }
}
