/*
 * Carries a ride from ChooseFloor, which sets the target and direction, through Update, which
 * moves cabin and character together, to Arrive, which has the floor opened. Start places the
 * cabin at the room just left, then either finishes the return or waits for the character to be
 * built. The floors act on this class's events, and an automatic ride after closing doors sets off
 * only when FinishClosingFloor is called. isElevatorMoving drives Update, and isOpeningFloor shuts
 * out new choices.
 */
namespace Lumadine.Game;

/// <summary>The elevator: it carries the character to a floor that was tapped, or on to the next room.</summary>
public sealed class ChooseFloorController : Component
{
    /// <summary>
    /// The height of one slot: at slot 2 the cabin stands at -765.2 + 760 = -5.2.
    /// </summary>
    public const int FloorHeight = 380;

    /// <summary>Where the cabin stands at the lowest floor.</summary>
    public const float GroundY = -765.2f;

    private const float RiderScale = 0.08f;

    private readonly HashSet<SceneType> lockedFloors = [];
    private SceneType targetFloorSceneType = SceneType.CHOOSE_CHAR_SCENE;
    private bool movingUp;
    private bool isAutoNextFloor;
    /// <summary>
    /// A ride was asked for before the character was ready; OnInitPlayerSuccessful makes up for it.
    /// </summary>
    private bool IsMoveToNextFloor;

    /// <summary>Carries the floor, and whether it passes the advert gate.</summary>
    public event Action<SceneType, bool>? OnOpenFloor;

    public event Action<SceneType>? OnCloseFloor;

    public event Action<SceneType>? OnChooseFloor;

    public static ChooseFloorController instance => Singleton<ChooseFloorController>.Instance;

    public required UiRect elevatorRectTransform { get; init; }

    /// <summary>The floors, with their slots counted from the bottom.</summary>
    public required Dictionary<SceneType, (UiRect Floor, int Slot)> roomDict { get; init; }

    public required SceneObject handTutorial { get; init; }

    public required Button selectCharacterButton { get; init; }

    public required float elevatorVelocity { get; init; }

    /// <summary>How near to a floor counts as being there.</summary>
    public required float epsilon { get; init; }

    public bool ShowInterstitialWhenChangeScene { get; init; }

    public bool isElevatorMoving { get; private set; }

    /// <summary>A floor is opening or about to, so taps are ignored.</summary>
    public bool isOpeningFloor { get; private set; }

    private static CharScripts Rig => CharScripts.instance;

    private static bool IsCharacterBuilt => Rig is { myChar: not null, hasInitedHair: true };

    private int totalRoom => roomDict.Count;

    public void ChooseFloor(SceneType floorSceneType)
    {
        // Raised before the check below, so listeners hear of taps that start no ride as well.
        OnChooseFloor?.Invoke(floorSceneType);
        handTutorial.IsActive = false;
        if (isOpeningFloor)
        {
            return;
        }

        float distance = DistanceAbove(floorSceneType);
        // A floor within epsilon still counts as a ride if it was not the target before, so that
        // Arrive runs and opens it. If it was already the target, nothing moves.
        isElevatorMoving = Math.Abs(distance) > epsilon || floorSceneType != targetFloorSceneType;
        (targetFloorSceneType, movingUp) = (floorSceneType, distance <= 0);
        if (Math.Abs(distance) > epsilon)
        {
            PlaySound("ElevatorMove");
        }
    }

    /// <summary>Sets off for the next room. When that has no floor to use, the player chooses instead.</summary>
    public void MoveToNextFloor()
    {
        // Cleared first, because ChooseFloor would otherwise return before setting a target; set
        // again afterwards to keep taps out during the ride.
        isOpeningFloor = false;
        if (CanUse(GlobalValue.nextScene))
        {
            ChooseFloor(GlobalValue.nextScene);
            isOpeningFloor = true;
        }
        else
        {
            isAutoNextFloor = false;
        }
    }

    public void MoveToNextFloorAfterInitingCharacter()
    {
        // Without a finished character the wish is only noted, and the ride starts once the
        // character is complete.
        IsMoveToNextFloor = !IsCharacterBuilt;
        if (IsCharacterBuilt && !isOpeningFloor)
        {
            MoveToNextFloor();
        }
    }

    public void OpenFloor(SceneType floorIndex)
    {
        selectCharacterButton.IsInteractable = false;
        OnOpenFloor?.Invoke(floorIndex, ShowInterstitialWhenChangeScene);
    }

    public void CloseFloor(SceneType floorIndex) => OnCloseFloor?.Invoke(floorIndex);

    public void FinishClosingFloor()
    {
        // After a ride that the player is to choose, closed doors call for nothing more.
        if (isAutoNextFloor)
        {
            MoveToNextFloor();
        }
    }

    /// <summary>Sends a floor to the top; those above it come down one slot.</summary>
    public void LockFloor(SceneType lockedFloor)
    {
        lockedFloors.Add(lockedFloor);
        int lockedSlot = roomDict[lockedFloor].Slot;
        // The list is taken before the loop starts, since the loop rewrites the slots that the
        // filter reads.
        foreach (var (room, (floor, slot)) in roomDict.Where(entry => entry.Value.Slot >= lockedSlot).ToList())
        {
            // With five floors, locking slot 1 sends that floor to slot 4, up by 1140, and brings
            // slots 2, 3 and 4 down by 380 each.
            int newSlot = room == lockedFloor ? totalRoom - 1 : slot - 1;
            floor.AnchoredPosition += new Vector2(0, (newSlot - slot) * FloorHeight);
            roomDict[room] = (floor, newSlot);
        }
    }

    /// <summary>Puts the character into the cabin, and opens the cover.</summary>
    public void StopLoading()
    {
        // The rig takes the cabin's place and scale, while the model inside it gets an offset that
        // depends on the character's type.
        Rig.Object.Position = elevatorRectTransform.Position;
        Rig.Object.LocalScale = new Vector2(RiderScale);
        Rig.myChar?.Object.LocalPosition =
            GlobalValue.PositionListForCharacter[GlobalValue.GameCharacterType()].AsVector2();
        LoadingLayer.instance.StopLoadingLayer();
        GlobalValue.IsLoadSavedData = false;
    }

    protected override void OnCreate()
    {
        Singleton<ChooseFloorController>.Replace(this);
        if (Rig is { myChar: null, IsInitCharacter: false })
        {
            // The cover opens only for a passenger, and a replay that failed may have left none.
            Rig.IsInitCharacter = Rig.IsLoadDefaultCharacter = true;
        }
    }

    protected override void Start()
    {
        handTutorial.IsActive = RoomTutorial.TakeFirstVisit(GlobalValue.HasReachChooseFloorScene);
        var left = GlobalValue.currentScene;
        // A scene that has no floor, such as the character choice, leaves the cabin where the
        // layout put it.
        if (roomDict.TryGetValue(left, out var room))
        {
            elevatorRectTransform.AnchoredPosition += new Vector2(0, room.Slot * FloorHeight);
        }
        if (IsCharacterBuilt)
        {
            ReturnFrom(left);
        }
        else
        {
            Rig.CompleteInitCharacter += OnInitPlayerSuccessful;
        }
    }

    /// <summary>
    /// Removing a handler that was never added, or is already gone, does nothing, so no check is
    /// needed.
    /// </summary>
    protected override void OnDestroy() => Rig.CompleteInitCharacter -= OnInitPlayerSuccessful;

    protected override void Update()
    {
        if (!isElevatorMoving)
        {
            return;
        }

        float distance = DistanceAbove(targetFloorSceneType);
        // Tests for passing the floor, not for hitting it, since one frame's step can jump over
        // the exact height: going up, a distance that turns from -3 to 2 has arrived.
        if (movingUp ? distance >= 0 : distance <= 0)
        {
            Arrive();
            return;
        }
        // The velocity is in units per second, so the ride takes about as long at any frame rate.
        elevatorRectTransform.AnchoredPosition += new Vector2(0, (movingUp ? 1 : -1) * elevatorVelocity * Time.Delta);
        Rig.Object.Position = elevatorRectTransform.Position;
    }

    private static void PlaySound(string name) => SoundController.instance.PlayClick(Resources.Clip($"Sound/{name}"));

    private bool CanUse(SceneType room) => roomDict.ContainsKey(room) && !lockedFloors.Contains(room);

    /// <summary>
    /// Negative while the cabin is below the floor: from the ground to slot 1 it is -380, which
    /// means a ride up.
    /// </summary>
    private float DistanceAbove(SceneType room) =>
        elevatorRectTransform.AnchoredPosition.Y - GroundY - roomDict[room].Slot * FloorHeight;

    /// <summary>An automatic ride starts when the doors have closed, or at once when there are none to close.</summary>
    private void ReturnFrom(SceneType left)
    {
        // The ride is automatic if the room just left is not the next one and is either the wig
        // room or one with a floor. isOpeningFloor goes with it, to hold off taps until
        // MoveToNextFloor takes over.
        isAutoNextFloor = isOpeningFloor =
            left != GlobalValue.nextScene && (left == SceneType.WIG_SCENE || roomDict.ContainsKey(left));
        if (CanUse(left))
        {
            CloseFloor(left);
        }
        else
        {
            // No doors will report back here, so the step that follows their closing is taken
            // directly.
            FinishClosingFloor();
        }
        StopLoading();
    }

    private void OnInitPlayerSuccessful()
    {
        // Unsubscribed first, so that it runs once for each subscription.
        Rig.CompleteInitCharacter -= OnInitPlayerSuccessful;
        Log.Info("OnInitPlayerSuccessful");
        if (IsMoveToNextFloor)
        {
            IsMoveToNextFloor = false;
            MoveToNextFloor();
        }
        StopLoading();
    }

    /// <summary>
    /// From here isOpeningFloor stays set while the floor opens. An automatic ride opens it
    /// directly; a manual one logs the scene and waits for the advert bridge to call back.
    /// </summary>
    private void Arrive()
    {
        (isOpeningFloor, isElevatorMoving) = (true, false);
        PlaySound("ElevatorDing");
        Log.Info(isAutoNextFloor ? "Atuo Scene" : "Manual Scene");
        if (isAutoNextFloor)
        {
            OpenFloor(targetFloorSceneType);
            return;
        }

        string scene = targetFloorSceneType.SceneName();
        GameLogger.DisplayLoadScene(scene);
        AdsBridgeScript.instance.Pass($"show_ads_menu_to_{scene}", OnShowInterstitialSuccess);
    }

    private void OnShowInterstitialSuccess()
    {
        // Only a manual ride empties the player's hand here; an automatic one does not pass this
        // way.
        GlobalValue.CurrentPickedTool = ToolEnum.None;
        OpenFloor(targetFloorSceneType);
    }
}
