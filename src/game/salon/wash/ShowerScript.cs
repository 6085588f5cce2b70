/*
 * Runs the shower as a tool with three phases: down, drag and up. Update derives them from the
 * shared stroke by comparing this frame with the last, and they are also open to the pick handler
 * interface. Down selects the shower and starts water and looping sound, drag rinses hair and
 * beard and follows the pointer, and up returns the head to rest, silences it and reports the
 * tutorial step.
 */
namespace Lumadine.Game;

/// <summary>The shower head, which slides along the top of the room and rinses the strands below it.</summary>
public sealed class ShowerScript : Component, IPickHandler
{
    private const float RailY = 4;

    private static readonly Color newHairColor = new(0.7f, 0.7f, 0.7f);

    private bool followsStroke;

    public required ParticleEmitter parRain { get; init; }

    /// <summary>Where it rests.</summary>
    public required Vector2 posBeginHoaSen { get; init; }

    public required SceneObject hand { get; init; }

    public required AudioClip clip { get; init; }

    private static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    private static AudioSource Speaker => SoundController.instance.effectAudioSource;

    public void OnPickDown()
    {
        if (GlobalValue.CurrentPickedTool != ToolEnum.Tool_Shower)
        {
            // Logged before the assignment below, while the change of tool can still be seen.
            GameLogger.DisplayCurrentTool(nameof(ToolEnum.Tool_Shower));
        }
        GlobalValue.CurrentPickedTool = ToolEnum.Tool_Shower;
        FollowPointer();
        Speaker.Loops = true;
        Speaker.Play(clip);
        parRain.Play();
        hand.IsActive = false;
        Hub.ChooseToolTypeAndDisableOthers(ToolEnum.Tool_Shower, ToolGroupEnum.None, -1);
    }

    public void OnPickDrag()
    {
        var rig = CharScripts.instance;
        rig.PlayShowerAnim();
        // The head moves only after rinsing, so the strands are rinsed at the x where the previous
        // call left it.
        Rinse(rig.ListMyHair);
        Rinse(rig.ListMyBeard);
        FollowPointer();
    }

    public void OnPickUp()
    {
        Object.Position = posBeginHoaSen;
        TurnOff();
        Hub.SetTutorialStepDone(ToolEnum.Tool_Shower);
    }

    /// <summary>Only the shower's own step shows the hand; it goes when the shower is taken.</summary>
    public void OnEnableTutorialToolType(ToolEnum chosenToolType)
    {
        if (chosenToolType == ToolEnum.Tool_Shower)
        {
            hand.IsActive = true;
        }
    }

    /// <summary>
    /// Once all tools are open no tutorial step needs the hand, so both handlers go. OnDestroy
    /// calls this again, which is harmless, as removing an absent handler does nothing.
    /// </summary>
    public void OnEnableAllToolType()
    {
        Hub.OnEnableTutorialToolType -= OnEnableTutorialToolType;
        Hub.OnEnableAllToolType -= OnEnableAllToolType;
    }

    protected override void OnCreate()
    {
        Object.Position = posBeginHoaSen;
        Hub.OnEnableTutorialToolType += OnEnableTutorialToolType;
        Hub.OnEnableAllToolType += OnEnableAllToolType;
    }

    /// <summary>Picked from the tray, it works like the other tools: by a stroke that starts anywhere.</summary>
    protected override void Update()
    {
        // Changing the tool in mid-stroke makes this false as well, so the shower is put away just
        // as when the pointer is released.
        bool isStroking = GlobalValue.CurrentPickedTool == ToolEnum.Tool_Shower && TouchController.instance?.isTouching == true;
        if (isStroking && followsStroke)
        {
            OnPickDrag();
        }
        else if (isStroking)
        {
            OnPickDown();
        }
        else if (followsStroke)
        {
            OnPickUp();
        }
        // Holds last frame's state for the next comparison. A stroke of three frames gives down,
        // drag, drag, and then up on the frame after.
        followsStroke = isStroking;
    }

    protected override void OnDestroy()
    {
        OnEnableAllToolType();
        Singleton<SoundController>.OrNull?.effectAudioSource.Loops = false;
    }

    private void Rinse(List<HairController> strands)
    {
        foreach (var strand in strands)
        {
            strand.UpdateHair_OnShower(newHairColor, Object.Position.X);
        }
    }

    /// <summary>
    /// Only x follows the pointer: at (1.5, -2) the head hangs at (1.5, 4).
    /// </summary>
    private void FollowPointer() => Object.Position = Pointer.WorldPosition with { Y = RailY };

    /// <summary>
    /// The speaker is shared with the other tools' effects, so a loop left on would make their
    /// sounds repeat.
    /// </summary>
    private void TurnOff()
    {
        parRain.Stop();
        Speaker.Stop();
        (Speaker.Clip, Speaker.Loops) = (null, false);
    }
}
