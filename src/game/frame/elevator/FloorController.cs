/*
 * Ties one floor's button, doors and room to the shared elevator. A press goes out through
 * ChooseFloor, and the elevator answers by events: opening slides the doors apart and then enters
 * the scene, closing slides them together and then reports back. The handlers compare scene types
 * first, because an event reaches every subscribed floor. Within this class the doors move only
 * through SetGap, which keeps gap in step with them.
 */
namespace Lumadine.Game;

/// <summary>A floor of the tower: it calls the elevator, works its doors and loads its room.</summary>
public sealed class FloorController : Component
{
    private const float DoorSeconds = 0.5f;
    private const float DoorTravel = 20;

    /// <summary>How far each door stands from its closed place.</summary>
    private float gap;

    public required SceneType floorSceneType { get; init; }

    public required SceneList floorSceneName { get; init; }

    /// <summary>The shade over the closed doors.</summary>
    public required SceneObject greyBG { get; init; }

    public required SceneObject blockSprite { get; init; }

    public required IReadOnlyList<CharacterType> listCharacterCanUseRoom { get; init; }

    public required UiRect leftDoor { get; init; }

    public required UiRect rightDoor { get; init; }

    private static ChooseFloorController Elevator => ChooseFloorController.instance;

    private Button selfButton => Object.Get<Button>();

    public void ChooseFloor()
    {
        Elevator.ChooseFloor(floorSceneType);
        selfButton.IsInteractable = false;
    }

    protected override void OnCreate()
    {
        Elevator.OnChooseFloor += OnChooseFloor;
        // The character is checked once, at creation. A floor that excludes it does not subscribe
        // to opening or closing, so those events leave its doors alone.
        if (listCharacterCanUseRoom.Contains(GlobalValue.GameCharacterType()))
        {
            selfButton.Clicked += ChooseFloor;
            Elevator.OnOpenFloor += OnOpenFloor;
            Elevator.OnCloseFloor += OnCloseFloor;
        }
        else
        {
            blockSprite.IsActive = true;
            Elevator.LockFloor(floorSceneType);
        }
    }

    /// <summary>
    /// The |= frees the buttons of the other floors and leaves the chosen floor's own button as it
    /// was.
    /// </summary>
    private void OnChooseFloor(SceneType chosenFloor) => selfButton.IsInteractable |= chosenFloor != floorSceneType;

    private void OnOpenFloor(SceneType FloorIndex, bool ShowInterstitialWhenChangeScene)
    {
        if (FloorIndex == floorSceneType)
        {
            SlideDoors(DoorTravel).OnComplete(() => LoadScene(ShowInterstitialWhenChangeScene));
        }
    }

    private void OnCloseFloor(SceneType FloorIndex)
    {
        if (FloorIndex == floorSceneType)
        {
            SetGap(DoorTravel);
            SlideDoors(0).OnComplete(() =>
            {
                greyBG.IsActive = true;
                Elevator.FinishClosingFloor();
            });
        }
    }

    /// <summary>
    /// Starts from the present gap and takes the same time for any distance. A running slide is
    /// stopped first, or both would write the gap.
    /// </summary>
    private Tween SlideDoors(float endGap)
    {
        greyBG.IsActive = false;
        SoundController.instance.effectAudioSource.PlayOneShot(Resources.Clip("Sound/ElevatorDoors"));
        this.KillTweens();
        return Tween.To(this, () => gap, SetGap, endGap, DoorSeconds).WithEase(Ease.Linear);
    }

    /// <summary>
    /// Moves both doors by the difference, so they keep their own places in the layout: from 20 to
    /// 15 the step is -5, which adds 5 to the left door's X and takes 5 from the right's.
    /// </summary>
    private void SetGap(float newGap)
    {
        var step = new Vector2(newGap - gap, 0);
        leftDoor.AnchoredPosition -= step;
        rightDoor.AnchoredPosition += step;
        gap = newGap;
    }

    private void LoadScene(bool ShowInterstitialWhenChangeScene)
    {
        if (ShowInterstitialWhenChangeScene)
        {
            AdsBridgeScript.instance.Pass("", () => LoadSceneController.Enter(floorSceneName));
        }
        else
        {
            LoadSceneController.Enter(floorSceneName);
        }
    }
}
