/*
 * Takes a click through the double-click guard to its feedback and, when UseChangeScene is set, on
 * to ChangeScene, which enters the target at once or from the advert bridge's callback. From Start
 * to OnDestroy the button also obeys the hub's events that enable, disable, show and hide it. The
 * tutorial listener joins in only for buttons marked UseOnTutorial.
 */
namespace Lumadine.Game;

/// <summary>The base of the buttons that are no tools. Most of them lead to another scene.</summary>
public class FlowMenuButton : GuardedButton
{
    private readonly TutorialListener tutorial;

    /// <summary>
    /// The second argument is the listener's own way to make the button pressable again, apart from
    /// the hub's enabling event.
    /// </summary>
    public FlowMenuButton() =>
        tutorial = new(OnEnableTutorialToolType, over: () => selfButton.IsInteractable = true);

    public bool UseChangeScene { get; set; }

    public SceneList targetScene { get; set; }

    public bool UseOnShowInterstitial { get; set; }

    public string requestString { get; set; } = "";

    public bool UseOnTutorial { get; set; }

    /// <summary>The tutorial step at which its hand shows.</summary>
    public ToolEnum unlockStep { get; set; }

    public SceneObject? tutorialHand { get; set; }

    public bool IsOnTutorialMode => !tutorial.HasLeft;

    public override void OnClickButton()
    {
        if (!AcceptPress())
        {
            return;
        }
        tutorialHand?.IsActive = false;
        PlaySoundOnClick();
        Punch();
        if (UseChangeScene)
        {
            ChangeScene();
        }
    }

    public virtual void OnDisableAllButton() => selfButton.IsInteractable = false;

    public virtual void OnEnableAllButton() => selfButton.IsInteractable = true;

    public virtual void OnEnableTutorialToolType(ToolEnum chosenToolType)
    {
        if (chosenToolType == unlockStep)
        {
            tutorialHand?.IsActive = true;
        }
    }

    protected override void Start()
    {
        base.Start();
        Hub.OnDisableAllButton += OnDisableAllButton;
        Hub.OnEnableAllButton += OnEnableAllButton;
        Hub.OnShowAllToolType += OnShowAllToolType;
        Hub.OnHideAllToolType += OnHideAllToolType;
        // Read once here, so UseOnTutorial must be set before Start runs.
        if (UseOnTutorial)
        {
            tutorial.Listen();
        }
    }

    protected override void OnDestroy()
    {
        Hub.OnDisableAllButton -= OnDisableAllButton;
        Hub.OnEnableAllButton -= OnEnableAllButton;
        Hub.OnShowAllToolType -= OnShowAllToolType;
        Hub.OnHideAllToolType -= OnHideAllToolType;
        tutorial.Leave();
    }

    private void ChangeScene()
    {
        Hub.DisableAllButton();
        // A load already under way keeps its own target, and this press leads nowhere.
        if (LoadSceneController.instance.isLoadingScene)
        {
            return;
        }
        // Locked before the paths part, so that the lock already holds while the advert bridge has
        // yet to call back.
        LoadSceneController.instance.LockLoadSceneAsync();
        if (UseOnShowInterstitial)
        {
            AdsBridgeScript.instance.Pass(requestString, OnShowInterstitialSuccess);
        }
        else
        {
            LoadSceneController.Enter(targetScene);
        }
    }

    private void OnShowInterstitialSuccess() => LoadSceneController.Enter(targetScene);

    /// <summary>
    /// The subscription outlives hiding, since it ends only in OnDestroy; that is how a hidden
    /// button can hear that it should show again.
    /// </summary>
    private void OnShowAllToolType() => Object.IsActive = true;

    private void OnHideAllToolType() => Object.IsActive = false;
}
