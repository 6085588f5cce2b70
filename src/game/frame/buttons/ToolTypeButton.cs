/*
 * Runs a tool's life from press to release. OnClickButton starts the feedback and animation,
 * stores the tool in GlobalValue and tells the hub; the hub's event then reaches OnChosenToolType,
 * where the other buttons of the group stop animating and catch the pointer again. isPlayingAnim
 * pairs each PlayAnim with one StopPlayingAnim, which returns the object to the height and scale
 * that OnCreate recorded.
 */
namespace Lumadine.Game;

/// <summary>The base of every tool button: it puts its tool into the player's hand, and bounces while it is.</summary>
public class ToolTypeButton : PunchingButton, IPressHandler
{
    private const float BounceSeconds = 0.5f;
    private const float BounceHeight = 15;
    private const float BounceStretch = 1.1f;
    private const float OutMixSeconds = 0.25f;

    private Tween? moveTween;
    private Tween? scaleTween;
    /// <summary>
    /// The wait between "Show_Up" and "Idle", kept so that it can be called off when the tool is
    /// dropped early.
    /// </summary>
    private Routine? idleToCome;
    private readonly TutorialListener tutorial;

    public ToolTypeButton() =>
        tutorial = new(OnEnableTutorialToolType, over: () => selfButton.IsInteractable = true);

    public ToolEnum toolType { get; set; }

    public ToolGroupEnum toolGroupType { get; set; }

    /// <summary>Tells apart the buttons of one group that carry the same tool.</summary>
    public int buttonIndex { get; set; } = -1;

    /// <summary>It acts when the pointer goes down, not on a completed click.</summary>
    public bool EventOnTouch { get; set; } = true;

    public SceneObject? tutorialHand { get; set; }

    public SceneObject? onHairHand { get; set; }

    /// <summary>Shines behind the tool while it animates.</summary>
    public SceneObject? Glow { get; set; }

    /// <summary>Plays "Show_Up", "Idle" and "Out" in place of the bounce.</summary>
    public SkeletonImage? spineAnim { get; set; }

    /// <summary>
    /// While this is false both PlayAnim and StopPlayingAnim return at once, so clearing it in the
    /// middle of an animation would leave that animation running.
    /// </summary>
    public bool canPlayAnim { get; set; } = true;

    public bool isPlayingAnim { get; private set; }

    /// <summary>The images that catch the pointer.</summary>
    public List<Image> imageListOfButton { get; } = [];

    /// <summary>Once chosen, it cannot be pressed again until another tool of its group has been.</summary>
    public bool canDisableRaycast { get; set; } = true;

    public bool IsOnTutorialMode => !tutorial.HasLeft;

    protected float initPosY { get; set; }

    protected float initScaleY { get; set; }

    public virtual void OnPointerDown()
    {
        // Buttons with EventOnTouch act here; the rest act through the Clicked event that OnCreate
        // subscribes to, so one press is not handled twice.
        if (EventOnTouch && selfButton.IsInteractable)
        {
            OnClickButton();
        }
    }

    public virtual void OnClickButton()
    {
        // The images let the pointer through until OnChosenToolType hears of another choice in the
        // group.
        if (canDisableRaycast)
        {
            CatchPointer(false);
        }
        Punch();
        PlaySoundOnClick();
        PlayAnim();
        // Compared before the new tool is stored below, so that picking up the tool already in
        // hand is not logged again.
        if (GlobalValue.CurrentPickedTool != toolType)
        {
            GameLogger.DisplayCurrentTool(toolType.ToString());
        }
        // Must read tutorialHand before the next step hides it. The second hand shows if the first
        // was pointing here, or if the tutorial has not yet come as far as this tool.
        if (IsOnTutorialMode && (tutorialHand?.IsActive == true || GlobalValue.TutorialStep < toolType))
        {
            onHairHand?.IsActive = true;
        }
        tutorialHand?.IsActive = false;
        GlobalValue.CurrentPickedTool = toolType;
        Hub.ChooseToolTypeAndDisableOthers(toolType, toolGroupType, buttonIndex);
    }

    public virtual void PlayAnim()
    {
        // A second start would overwrite the tween fields, and the first pair could then no longer
        // be killed.
        if (!canPlayAnim || isPlayingAnim)
        {
            return;
        }
        isPlayingAnim = true;
        Glow?.IsActive = true;
        if (spineAnim?.State is { } state)
        {
            // "Idle" and "Out" play on track 1, above track 0, so one left over from the last time
            // would cover "Show_Up".
            state.ClearTrack(1);
            float seconds = state.SetAnimation(0, "Show_Up", loop: false).Animation.Duration;
            idleToCome = After(seconds, () => state.SetAnimation(1, "Idle", loop: true));
            return;
        }
        // Both targets are reckoned from the recorded values: a button at height 20 and scale 1
        // swings between 20 and 35, and between 1 and 1.1, taking half a second each way.
        moveTween = Object.TweenLocalY(initPosY + BounceHeight, BounceSeconds).Looped(backAndForth: true);
        scaleTween = Object.TweenScaleY(initScaleY * BounceStretch, BounceSeconds).Looped(backAndForth: true);
    }

    public virtual void StopPlayingAnim()
    {
        if (!canPlayAnim || !isPlayingAnim)
        {
            return;
        }
        isPlayingAnim = false;
        Glow?.IsActive = false;
        // Otherwise an "Idle" still waiting would start later on track 1 and replace "Out".
        idleToCome?.Stop();
        spineAnim?.State.SetAnimation(1, "Out", loop: false).MixDuration = OutMixSeconds;
        moveTween?.Kill();
        scaleTween?.Kill();
        // A killed tween leaves the object wherever it was in its swing, so Y is put back by hand;
        // X is not touched.
        Object.LocalPosition = Object.LocalPosition with { Y = initPosY };
        Object.LocalScale = Object.LocalScale with { Y = initScaleY };
    }

    public virtual void OnEnableAllButton() => selfButton.IsInteractable = true;

    public virtual void OnChosenToolType(ToolEnum chosenToolType, int ButtonIndex, ToolGroupEnum chosenToolGroupType)
    {
        // A choice in another group changes nothing here, and neither does this button's own. The
        // same tool with another buttonIndex does count as another choice.
        if (chosenToolGroupType != toolGroupType || (chosenToolType == toolType && ButtonIndex == buttonIndex))
        {
            return;
        }
        StopPlayingAnim();
        CatchPointer(true);
        // The hand stays if the awaited tool was taken from a sibling button.
        if (chosenToolType != toolType)
        {
            tutorialHand?.IsActive = false;
        }
    }

    protected override void OnCreate()
    {
        // Read once, so EventOnTouch must be set before the component is created.
        if (!EventOnTouch)
        {
            selfButton.Clicked += OnClickButton;
        }
        Hub.OnDisableAllButton += OnDisableAllButton;
        Hub.OnEnableAllButton += OnEnableAllButton;
        Hub.OnChooseToolType += OnChosenToolType;
        tutorial.Listen();
        (initPosY, initScaleY) = (Object.LocalPosition.Y, Object.LocalScale.Y);
    }

    protected override void OnDestroy()
    {
        Hub.OnDisableAllButton -= OnDisableAllButton;
        Hub.OnEnableAllButton -= OnEnableAllButton;
        Hub.OnChooseToolType -= OnChosenToolType;
        tutorial.Leave();
    }

    private void CatchPointer(bool catches) => imageListOfButton.ForEach(image => image.CatchesPointer = catches);

    private void OnDisableAllButton() => selfButton.IsInteractable = false;

    /// <summary>
    /// Follows each announced step both ways: the hand shows for this tool and hides for any other.
    /// </summary>
    private void OnEnableTutorialToolType(ToolEnum chosenToolType) =>
        tutorialHand?.IsActive = chosenToolType == toolType;
}
