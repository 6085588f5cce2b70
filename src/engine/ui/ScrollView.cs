namespace Lumadine.Engine;

/// <summary>
/// Slides its content along one axis by drag, fling and wheel. It brings its own mask, and catches the pointer over its
/// whole rectangle.
/// </summary>
public class ScrollView : Component, IDragHandler
{
    private const float SpeedKeptASecond = 0.1f;
    private const float RestingSpeed = 20;

    /// <summary>A press that stops the view at more than this speed is not meant for what lies under it.</summary>
    private const float CatchSpeed = 250;

    private const float SpringRate = 14;
    private const float OverpullShare = 0.35f;
    private const float WheelStep = 120;

    private float pull;
    private float? goal;

    public event Action? Scrolled;

    public bool IsHorizontal { get; init; }

    /// <summary>Holds what is scrolled. Its top left corner starts on the view's, and it is as wide across.</summary>
    public UiRect Content { get; } = new("Content") { Pivot = Vector2.UnitY };

    /// <summary>How long the content is along the axis.</summary>
    public float ContentLength
    {
        get => Content.SizeDelta[Axis];
        set => Content.SizeDelta = Vector2.Zero.WithElement(Axis, value);
    }

    /// <summary>How far it is scrolled from the start. Setting it stops any movement.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            (Velocity, goal) = (0, null);
            Slide(value);
        }
    }

    /// <summary>Units a second, towards the end.</summary>
    public float Velocity { get; private set; }

    public bool IsDragged { get; private set; }

    public bool IsMoving => IsDragged || Velocity != 0 || goal is not null;

    public float ViewLength => UiRect.Size[Axis];

    public float LastOffset => Math.Max(0, ContentLength - ViewLength);

    private protected int Axis => IsHorizontal ? 0 : 1;

    /// <summary>Slides smoothly to an offset.</summary>
    public void GlideTo(float offset) => (Velocity, goal) = (0, Confine(offset));

    void IDragHandler.OnBeginDrag()
    {
        (IsDragged, goal) = (true, null);
        pull = Offset - Along(PointerRouter.PressPosition);
    }

    void IDragHandler.OnDrag()
    {
        float wanted = pull + Along(Pointer.Position);
        float reached = float.Lerp(Confine(wanted), wanted, OverpullShare);
        Velocity = float.Lerp(Velocity, (reached - Offset) / Math.Max(Time.RealDelta, 0.001f), 0.4f);
        Slide(reached);
    }

    void IDragHandler.OnEndDrag()
    {
        IsDragged = false;
        if (Math.Abs(Velocity) < RestingSpeed)
        {
            ComeToRest();
        }
    }

    /// <summary>Stops a fling under the pointer, and answers whether that is all the press does.</summary>
    internal bool Catch()
    {
        bool wasFast = Math.Abs(Velocity) > CatchSpeed;
        if (Velocity != 0)
        {
            ComeToRest();
        }

        return wasFast;
    }

    internal void TurnWheel(float notches) => GlideTo(RestingPlace((goal ?? Offset) - notches * WheelStep));

    protected override void OnCreate()
    {
        Content.AnchorMin = IsHorizontal ? Vector2.Zero : Vector2.UnitY;
        Content.AnchorMax = IsHorizontal ? Vector2.UnitY : Vector2.One;
        Object.With(new Mask(), Content);
        Content.SiblingIndex = 0;
        (Object.Find<UiGraphic>() ?? Object.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
    }

    protected override void OnDisable()
    {
        if (IsMoving)
        {
            IsDragged = false;
            Offset = goal ?? Confine(RestingPlace(Offset));
        }
    }

    protected override void Update()
    {
        if (IsDragged)
        {
            return;
        }

        if (goal is { } target)
        {
            Approach(target);
        }
        else if (Velocity != 0)
        {
            Coast();
        }
    }

    private protected virtual float Confine(float offset) => Math.Clamp(offset, 0, LastOffset);

    /// <summary>Where the view stays when it is left at an offset.</summary>
    private protected virtual float RestingPlace(float offset) => offset;

    private protected virtual void OnRest()
    {
    }

    private void Approach(float target)
    {
        if (Math.Abs(target - Offset) < 0.5f)
        {
            Offset = target;
            OnRest();
        }
        else
        {
            Slide(float.Lerp(target, Offset, MathF.Exp(-SpringRate * Time.RealDelta)));
        }
    }

    private void Coast()
    {
        Slide(Offset + Velocity * Time.RealDelta);
        bool isPastAnEnd = Confine(Offset) != Offset;
        Velocity *= isPastAnEnd ? MathF.Exp(-3 * SpringRate * Time.RealDelta) : MathF.Pow(SpeedKeptASecond, Time.RealDelta);
        if (Math.Abs(Velocity) < (Confine(RestingPlace(Offset)) == Offset ? RestingSpeed : CatchSpeed))
        {
            ComeToRest();
        }
    }

    private void ComeToRest() => GlideTo(RestingPlace(Offset));

    private void Slide(float offset)
    {
        Content.AnchoredPosition = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        Scrolled?.Invoke();
    }

    /// <summary>A pixel's place along the axis, growing in the direction in which a drag adds to the offset.</summary>
    private float Along(Vector2 pixel) =>
        Object.ToLocal(Camera.Main.ScreenToWorld(pixel))[Axis] * (IsHorizontal ? -1 : 1);
}
