namespace Lumadine.Game;

/// <summary>A salon room's pointer: it starts and ends strokes, and knows which family of strands owns the current one.</summary>
public sealed partial class TouchController : Component
{
    private Family? owner;

    public event Action? StartTouching;

    public event Action? StopTouching;

    private enum Family
    {
        Hair,
        Beard,
        UpperBeard,
    }

    /// <summary>Null between rooms.</summary>
    public static TouchController? instance => Singleton<TouchController>.OrNull;

    /// <summary>No stroke starts on these while they show, but one starts when the held pointer leaves them.</summary>
    public List<UiRect> listBlockTransform { get; } = [];

    /// <summary>A press on one of these starts no stroke, wherever it goes afterwards.</summary>
    public List<BoxCollider> listBlockBoxCollider { get; } = [];

    /// <summary>The tutorial's hint on the hair.</summary>
    public SceneObject? onHairHand { get; set; }

    public bool isTouching { get; private set; }

    public Vector2 currentTouchPos { get; private set; }

    public float currentPosX => currentTouchPos.X;

    public float currentPosY => currentTouchPos.Y;

    /// <summary>Where the pointer was in the frame before.</summary>
    public Vector2 intialTouchPos { get; private set; }

    public Vector2 deltaVector => currentTouchPos - intialTouchPos;

    public BoolEnum canInteractHair => FlagOf(Family.Hair);

    public BoolEnum canInteractBeard => FlagOf(Family.Beard);

    public BoolEnum canInteractUpperBeard => FlagOf(Family.UpperBeard);

    public void ClaimInteractAuthorize_Hair() => owner ??= Family.Hair;

    public void ClaimInteractAuthorize_Beard() => owner ??= Family.Beard;

    public void ClaimInteractAuthorize_UpperBeard() => owner ??= Family.UpperBeard;

    /// <summary>Besides the listed areas, any control blocks: a popup must not let the scissors through.</summary>
    public bool CheckIfTouchValid() =>
        !listBlockBoxCollider.Exists(box => box.IsRunning && box.Contains(currentTouchPos))
        && !listBlockTransform.Exists(rect => rect.IsActiveInScene && rect.Contains(Pointer.WorldPosition))
        && !Pointer.IsOverUi;

    /// <summary>A pixel column of the screen as a world x.</summary>
    public static float ConvertToTransformPosX(float mousePosX) => Camera.Main.ScreenToWorld(new Vector2(mousePosX, 0)).X;

    /// <summary>A pixel row of the screen as a world y.</summary>
    public static float ConvertToTransformPosY(float mousePosY) => Camera.Main.ScreenToWorld(new Vector2(0, mousePosY)).Y;

    protected override void OnCreate() => Singleton<TouchController>.Claim(this);

    protected override void Update()
    {
        if (Pointer.WentDown)
        {
            owner = null;
            intialTouchPos = currentTouchPos = PointerInWorld;
        }

        if (Pointer.IsDown && !isTouching && CheckIfTouchValid())
        {
            StartStroke();
        }

        if (isTouching && Pointer.IsDown)
        {
            (intialTouchPos, currentTouchPos) = (currentTouchPos, PointerInWorld);
            DisplayToolEffect();
        }
        else if (isTouching)
        {
            EndStroke();
        }
    }

    protected override void OnDisable()
    {
        if (isTouching)
        {
            isTouching = false;
            StopSoundEffect();
        }
    }

    private static Vector2 PointerInWorld =>
        new(ConvertToTransformPosX(Pointer.Position.X), ConvertToTransformPosY(Pointer.Position.Y));

    private BoolEnum FlagOf(Family family) => owner is null ? BoolEnum.NONIDENT : owner == family ? BoolEnum.TRUE : BoolEnum.FALSE;

    private void StartStroke()
    {
        isTouching = true;
        StartTouching?.Invoke();
        touchPosList.Clear();
        touchPosList.Add(currentTouchPos);
        onHairHand?.IsActive = false;
    }

    private void EndStroke()
    {
        isTouching = false;
        StopTouching?.Invoke();
        EndDisplayToolEffect();
        StopSoundEffect();
    }
}
