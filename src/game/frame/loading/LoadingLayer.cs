namespace Lumadine.Game;

/// <summary>The cover between scenes, whose square window shrinks to nothing or grows past the screen.</summary>
public sealed class LoadingLayer : Component
{
    private const float SizesASecond = 2;

    private bool isOpenning;
    private bool isClosing;

    public event Action? OnFinishClosing;

    public event Action? OnFinishOpenning;

    /// <summary>The cover that was created last.</summary>
    public static LoadingLayer instance => Singleton<LoadingLayer>.Instance;

    /// <summary>The side of a window that uncovers everything: the screen's diagonal.</summary>
    public static float maxSize => Screen.Size.Length();

    public required UiRect unmaskRectTrans { get; init; }

    private static bool IsAtHome => Stage.ActiveScene.Name == nameof(SceneList.HomeScene);

    public void StartLoadingLayer()
    {
        Object.Get<UiGraphic>().CatchesPointer = true;
        unmaskRectTrans.Sized(maxSize);
        isClosing = true;
    }

    public void StopLoadingLayer()
    {
        isOpenning = true;
        GlobalValue.hasLoadHomeScene |= IsAtHome;
    }

    protected override void OnCreate() => Singleton<LoadingLayer>.Replace(this);

    protected override void Start() => Object.IsActive = !(IsAtHome && GlobalValue.hasLoadHomeScene);

    protected override void Update()
    {
        float step = SizesASecond * maxSize * Time.Delta;
        if (isOpenning && Grow(step) >= maxSize)
        {
            OnFinishOpenning?.Invoke();
            Object.IsActive = false;
        }
        if (isClosing && Grow(-step) <= 0)
        {
            isClosing = false;
            OnFinishClosing?.Invoke();
        }
    }

    /// <summary>A window that is shut shows no edge.</summary>
    protected override void AfterUpdate() => unmaskRectTrans.IsActive = unmaskRectTrans.Size.X > 0;

    private float Grow(float step) => unmaskRectTrans.Sized(unmaskRectTrans.Size.X + step).Size.X;
}
