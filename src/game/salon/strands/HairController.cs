namespace Lumadine.Game;

/// <summary>
/// One strand: a chain of nodes that hangs from a root on the head, and the line drawn through the active ones. This
/// file holds its shape and its frame; each group of tools has a file of its own.
/// </summary>
public partial class HairController : Component
{
    /// <summary>Points of the line for each node.</summary>
    public const int numberOfPoint = 10;

    private const int LastGrowPoint = numberOfPoint - 1;
    private const int StubPoints = 2;
    private const float StubLength = 0.2f;
    private const float pointStep = 1f / numberOfPoint;
    private const int Visible = -1;

    private TouchController? listeningTo;

    public required HairNode hairRoot { get; init; }

    /// <summary>From the root down, each the child of the one before.</summary>
    public required IReadOnlyList<HairNode> hairNodeList { get; init; }

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>The stubble that the trimmer leaves.</summary>
    public required SpriteRenderer rootSpriteRenderer { get; init; }

    public required StrandEffects Effects { get; init; }

    public float nodeDistance { get; init; } = 0.4f;

    /// <summary>The length that the choice of texture is measured against.</summary>
    public int maxHairNodeQty { get; init; } = 12;

    /// <summary>The root on the head that it follows.</summary>
    public SceneObject? parentTransform { get; set; }

    public bool isBackHair { get; set; }

    public float rootAngleForTrimmedHair { get; set; }

    public int currentHairNodeQty { get; private set; }

    /// <summary>How far the last node's piece of the line is drawn, from 0 to 9.</summary>
    public int currentGrowPoint { get; private set; } = LastGrowPoint;

    /// <summary>It is the two-point stub that the big trimmer leaves.</summary>
    public bool isOnTrimmedHairStyle { get; private set; }

    /// <summary>Under a wig, the line's point count to come back to; otherwise -1.</summary>
    public int positionCount { get; private set; } = Visible;

    /// <summary>The middle of the face, behind which back hair is out of the comb's reach.</summary>
    public SceneObject? circlePos { get; private set; }

    private bool IsHidden => positionCount != Visible;

    private bool IsFullyGrown => currentHairNodeQty == hairNodeList.Count && currentGrowPoint == LastGrowPoint;

    private static CharScripts? Character => Singleton<CharScripts>.OrNull;

    public void SetFaceCircleCollider(SceneObject CirclePos, float CircleHardRadius, float CircleSoftRadius)
    {
        circlePos = CirclePos;
        hairRoot.SetFaceCircleCollider(CirclePos, CircleHardRadius, CircleSoftRadius);
    }

    public void SetRootObjectSmall() => rootSpriteRenderer.Object.LocalScale = new Vector2(0.1f, 0.05f);

    public void SetTransformParent(SceneObject ParentTransform) => parentTransform = ParentTransform;

    public void SetBackHair(bool IsBackHair) => isBackHair = IsBackHair;

    public void SetRootAngleForTrimmedHair(float angle) => rootAngleForTrimmedHair = angle;

    public void SetLeftHair(bool isLeftHair) => hairNodeList[0].Object.LocalAngle = isLeftHair ? -90 : 90;

    /// <summary>Hides it under a wig, or shows it again.</summary>
    public void SetInvisibleHair(bool isInvisible)
    {
        if (isInvisible == IsHidden)
        {
            return;
        }

        if (rootSpriteRenderer.IsEnabled)
        {
            rootSpriteRenderer.SortingOrder = isInvisible ? HiddenStubbleOrder : StubbleOrder;
        }

        (positionCount, lineRenderer.PointCount) = isInvisible ? (lineRenderer.PointCount, 0) : (Visible, positionCount);
        if (isInvisible)
        {
            HideButterflyAndStar();
        }
        else
        {
            UnhideButterflyAndStar();
        }
    }

    /// <summary>Lays the line from midpoint to midpoint of the chain, bending at each node.</summary>
    public void UpdateHair_LineRenderer()
    {
        var points = lineRenderer.Points;
        if (points.Length < StubPoints)
        {
            return;
        }

        points[0] = hairRoot.Position;
        points[1] = Vector2.Lerp(hairNodeList[0].Position, hairNodeList[1].Position, currentHairNodeQty > 0 ? 0.5f : StubLength);
        for (int i = 1, next = 2; i < currentHairNodeQty; i++)
        {
            var bend = hairNodeList[i].Position;
            var (from, to) = (points[next - 1], (bend + hairNodeList[i].childHairNode!.Position) / 2);
            for (int step = 1; step <= numberOfPoint && next < points.Length; step++)
            {
                float t = step * pointStep;
                points[next++] = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t);
            }
        }
    }

    protected override void OnEnable()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        ListenTo(TouchController.instance);
    }

    protected override void OnDisable()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        ListenTo(null);
    }

    protected override void AfterUpdate()
    {
        if (IsHidden)
        {
            return;
        }

        if (TouchController.instance is { isTouching: true })
        {
            TakeStroke();
        }
        else
        {
            CountRelaxationDown();
        }

        Object.Position = parentTransform?.Position ?? Object.Position;
        UpdateHair_LineRenderer();
    }

    /// <summary>The one place where the length changes, so that nodes and line always agree.</summary>
    private protected void SetShape(int nodes, int growPoint = 0, bool isStub = false)
    {
        (currentHairNodeQty, currentGrowPoint, isOnTrimmedHairStyle) = (nodes, growPoint, isStub);
        lineRenderer.WidthCurve = WidthCurve;
        lineRenderer.PointCount = nodes switch
        {
            0 => isStub ? StubPoints : 0,
            1 => StubPoints,
            _ => StubPoints + (nodes - 2) * numberOfPoint + growPoint + 1,
        };
        for (int i = 0; i < hairNodeList.Count; i++)
        {
            hairNodeList[i].Object.IsActive = i < nodes;
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        ListenTo(TouchController.instance);
        if (scene.Name is not (nameof(SceneList.CleanScene) or nameof(SceneList.ChooseFloorScene)))
        {
            Dry();
            foreach (var node in hairNodeList)
            {
                node.DespawnBubble();
            }
        }
    }

    private void ListenTo(TouchController? controller)
    {
        listeningTo?.StartTouching -= StartTouchOnScreen;
        listeningTo?.StopTouching -= StopTouchOnScreen;
        listeningTo = controller;
        listeningTo?.StartTouching += StartTouchOnScreen;
        listeningTo?.StopTouching += StopTouchOnScreen;
    }
}
