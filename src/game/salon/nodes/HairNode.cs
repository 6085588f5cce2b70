namespace Lumadine.Game;

/// <summary>
/// One joint of a strand. It hangs along its parent's downward axis, eases to an angle, relaxes, and carries bubbles
/// and charms.
/// </summary>
public sealed class HairNode : Component
{
    private const float EaseSeconds = 0.5f;

    /// <summary>An ease that nobody stopped by then keeps the node from relaxing.</summary>
    private const float HoldSeconds = 1;

    /// <summary>A segment that stands on its head gets at least this push, or it would stay there.</summary>
    private const float LeastTopple = 5;

    private readonly Puff puff = new();
    private SpriteRenderer? currentBubble;
    private ButterflyEffect? currentButterfly;
    private StarEffect? currentStar;
    private bool isOnUpdateHair;
    private bool isEnablePhysic;
    private float intialEulerAngle;
    private float targetEulerAngle;
    private float timer;
    private float parentRotateAngle;

    public required StrandEffects Effects { get; init; }

    public HairNode? parentHairNode { get; init; }

    public SceneObject? childHairNode { get; set; }

    public HairNodePhysSimulator? hairPhysSimulator { get; init; }

    /// <summary>Degrees a second for each unit of restoring force.</summary>
    public float rotateSpeed { get; init; }

    public bool hasBubble => currentBubble is not null;

    public bool hasButterfly => currentButterfly is not null;

    public bool hasStar => currentStar is not null;

    public Vector2 Position => Object.Position;

    /// <summary>The way it points, in the world.</summary>
    public Vector2 Axis => -Object.LocalToWorld.Y.Normalized();

    /// <summary>The target as an angle that an ease from the start reaches the short way round.</summary>
    public static float ShortWayTo(float start, float TargetEulerAngle) =>
        TargetEulerAngle + (start - TargetEulerAngle > 180 ? 360 : 0);

    /// <summary>A node needs no face circle of its own: the strand keeps it, for the comb.</summary>
    public void SetFaceCircleCollider(SceneObject CirclePos, float CircleHardRadius, float CircleSoftRadius)
    {
    }

    public void RotateHairToTarget(float TargetEulerAngle)
    {
        (isOnUpdateHair, timer, intialEulerAngle) = (true, 0, Object.LocalAngle);
        targetEulerAngle = ShortWayTo(intialEulerAngle, TargetEulerAngle);
    }

    public void StopUpdateHair() => isOnUpdateHair = false;

    public void EnablePhysic() => isEnablePhysic = parentHairNode is not null;

    public void DisablePhysic() => isEnablePhysic = false;

    public void PullHairNode(Vector2 dragVector, bool isChainMode) => hairPhysSimulator?.PullHair(dragVector, isChainMode);

    /// <summary>How far the segment above leans, plus how far the chain bends here.</summary>
    public float CalculateMotorForce()
    {
        var up = (parentHairNode!.Position - Position).Normalized();
        var down = childHairNode is null ? Vector2.Zero : (childHairNode.Position - Position).Normalized();
        return Maths.Cross(up, -Vector2.UnitY) + Maths.Cross(up, down);
    }

    public void RotateWithMinimumValue(float RotateAngle)
    {
        bool isUpright = Axis.Y > Maths.Direction(LeastTopple).X;
        RotateNode(isUpright && Math.Abs(RotateAngle) < LeastTopple ? (RotateAngle < 0 ? -LeastTopple : LeastTopple) : RotateAngle);
    }

    /// <summary>Turns for its child, and takes back what it last asked of its own parent.</summary>
    public void RotateNode(float RotateAngle) => Object.LocalAngle += parentRotateAngle - RotateAngle;

    public void SpawnBubble(ITemplate<SpriteRenderer> bubbleTransform, int sortingOrder) =>
        currentBubble ??= Attach(bubbleTransform, sortingOrder, Chance.Range(0, 360));

    public void SpawnBubbleForShavingFoam(ITemplate<SpriteRenderer> bubbleTransform, int sortingOrder) =>
        SpawnBubble(bubbleTransform, sortingOrder);

    public void SpawnButterfly(ITemplate<ButterflyEffect> butterflyPrefab, int sortingOrder) =>
        (currentButterfly = AttachCharm(butterflyPrefab, sortingOrder)).StartFly();

    public void SpawnStar(ITemplate<StarEffect> starPrefab, int sortingOrder) =>
        (currentStar = AttachCharm(starPrefab, sortingOrder)).StartSparkle();

    public void DespawnBubble() => Drop(ref currentBubble);

    public void DespawnButterfly() => Drop(ref currentButterfly);

    public void DespawnStar() => Drop(ref currentStar);

    public void HideButterfly() => currentButterfly?.Object.IsActive = false;

    public void UnhideButterfly() => currentButterfly?.Object.IsActive = true;

    public void HideStar() => currentStar?.Object.IsActive = false;

    public void UnhideStar() => currentStar?.Object.IsActive = true;

    /// <summary>The smoke of the hot tools.</summary>
    public void CurlHair() => Coroutine_SpawnSmokeOnHair();

    public void WavyHair() => Coroutine_SpawnSmokeOnHair();

    public void StraightenHair() => Coroutine_SpawnSmokeOnHair();

    /// <summary>Plaiting leaves no trace on the node itself.</summary>
    public void BraidHair()
    {
    }

    public void Magic_1_Hair() => Coroutine_SpawnSnowOnHair();

    public void Magic_2_Hair() => Coroutine_SpawnLightOnHair();

    protected override void Update()
    {
        if (isOnUpdateHair)
        {
            if (timer > HoldSeconds)
            {
                return;
            }

            if ((timer += Time.Delta) <= EaseSeconds)
            {
                Object.LocalAngle = float.Lerp(intialEulerAngle, targetEulerAngle, timer / EaseSeconds);
            }
        }

        if (isEnablePhysic)
        {
            parentRotateAngle = CalculateMotorForce() * Time.Delta * rotateSpeed;
            parentHairNode!.RotateWithMinimumValue(parentRotateAngle);
        }
    }

    protected override void OnDisable()
    {
        DespawnBubble();
        DespawnButterfly();
        DespawnStar();
        puff.End();
    }

    private void Coroutine_SpawnSmokeOnHair() => puff.Show(this, Effects.smokeParticle, Position);

    private void Coroutine_SpawnSnowOnHair() => puff.Show(this, Effects.snowParticle, Position);

    private void Coroutine_SpawnLightOnHair() => puff.Show(this, Effects.lightParticle, Position);

    private static void Drop<T>(ref T? attachment) where T : Component
    {
        ObjectPool.Despawn(attachment);
        attachment = null;
    }

    private T Attach<T>(ITemplate<T> template, int sortingOrder, float angle) where T : Component
    {
        var attachment = ObjectPool.Spawn(template, Position, Object);
        (attachment.Object.LocalDepth, attachment.Object.LocalAngle) = (-1, angle);
        attachment.Object.Get<SpriteRenderer>().SortingOrder = sortingOrder;
        return attachment;
    }

    private T AttachCharm<T>(ITemplate<T> template, int sortingOrder) where T : Component
    {
        var charm = Attach(template, sortingOrder, Chance.Range(0, 179.9f));
        charm.Object.LocalScale = new Vector2(Chance.Range(0.15f, 0.35f));
        return charm;
    }
}
