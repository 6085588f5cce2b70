namespace Lumadine.Game;

/// <summary>What flies about when hair is washed, cut and styled.</summary>
internal static class SalonEffects
{
    /// <summary>Over the character and whatever it wears.</summary>
    public const int Order = 20;

    private static readonly string[] foams = ["Foam1", "Foam2", "Foam3"];

    public static StrandEffects OfStrands { get; } = new()
    {
        bubbleList = [.. foams.Select(foam => Bubble(foam, width: 0.55f))],
        shavingFoamBubblePrefab = [Bubble("ShavingFoam", width: 0.45f)],
        smokeParticle = Puff("Smoke", width: 0.5f, rise: 0.9f),
        snowParticle = Puff("Snowflake", width: 0.28f, rise: -1.2f),
        lightParticle = Puff("SunSpark", width: 0.3f, rise: 0.4f),
        hairDrop_Scissors = Clippings(count: 1, width: 0.3f),
        hairDrop_Trimmer = Clippings(count: 2, width: 0.22f),
        hairDrop_Shave = Clippings(count: 4, width: 0.15f),
        mat = new Material(),
        matICE = new Material { Color = Color.FromHex("9FE0FF") },
        matSUN = new Material { Color = Color.FromHex("FFC83D") },
        ButterflyPrefab = new Template<ButterflyEffect>(() =>
            new SceneObject("Butterfly", new SpriteRenderer().As(out var wings)).Add(new ButterflyEffect
            {
                selfSpriteRenderer = wings,
                frameList = [.. "1232".Select(frame => Sized($"Butterfly{frame}", 1.7f))],
            })),
        StarEffectPrefab = new Template<StarEffect>(() =>
            new SceneObject("Star", new SpriteRenderer(Sized("Star", 1.3f)).As(out var star))
                .Add(new StarEffect { selfSpriteRenderer = star })),
    };

    private static ITemplate<ParticleEmitter> Sparkles { get; } = Burst("Sparkle", () => new ParticleEmitter
    {
        Sprites = [Sized("Sparkle", 0.24f)],
        Burst = 1,
        Area = new Vector2(0.6f),
        Lifetime = new(0.25f, 0.5f),
        Speed = new(0.1f, 0.6f),
        Size = new(0.4f, 1),
    });

    /// <summary>A small puff at the nozzle that thins away as it drifts a little, so that the dress never looks dyed.</summary>
    private static ITemplate<ParticleEmitter> DyeSmoke { get; } = Burst("DyeSmoke", () => new ParticleEmitter
    {
        Sprites = [Sized("Smoke", 0.22f)],
        Burst = 1,
        Lifetime = new(0.25f, 0.45f),
        Speed = new(0.05f, 0.15f),
        StartAngle = new(0, 360),
        SizeOverLife = new((0, 0.6f), (1, 1)),
        AlphaOverLife = new((0, 1), (1, 0)),
    });

    /// <summary>A room's touch controller, with its cut trail.</summary>
    public static TouchController Touch()
    {
        var trail = new LineRenderer
        {
            SortingOrder = Order,
            Width = 0.07f,
            WidthCurve = new((0, 0), (0.8f, 1), (1, 0.3f)),
        };
        return new SceneObject("TouchController", trail)
            .Add(new TouchController { cutLineRenderer = trail, StarPar = Sparkles, colorSmoke = DyeSmoke });
    }

    /// <summary>One of the "Effects" pictures, so many world units wide.</summary>
    public static Sprite Sized(string picture, float width)
    {
        var texture = Resources.Texture($"Effects/{picture}");
        return new Sprite(texture, SpriteLayout.Centred with { PixelsPerUnit = texture.Width / width });
    }

    private static Template<SpriteRenderer> Bubble(string picture, float width) =>
        new(() => new SceneObject(picture).Add(new SpriteRenderer(Sized(picture, width))));

    /// <summary>Whoever takes a puff gives it back.</summary>
    private static Template<ParticleEmitter> Puff(string picture, float width, float rise) =>
        new(() => new SceneObject(picture).Add(new ParticleEmitter
        {
            SortingOrder = Order,
            Sprites = [Sized(picture, width)],
            Color = Color.White with { A = 0.7f },
            Burst = 2,
            Area = new Vector2(0.3f),
            Lifetime = new(0.6f, 0.95f),
            Speed = new(0.1f, 0.4f),
            Size = new(0.6f, 1),
            Spin = new(-90, 90),
            Gravity = new Vector2(0, rise),
            AlphaOverLife = new((0.2f, 1), (1, 0)),
        }));

    /// <summary>
    /// Snipped locks that drop away from the blades at once, tumbling down past the shoulders, and fade before they reach
    /// the floor, rather than hanging about the cut in a heap.
    /// </summary>
    private static Template<ParticleEmitter> Clippings(int count, float width) => Burst("Clippings", () => new ParticleEmitter
    {
        Sprites = [Sized("HairClipping", width)],
        Burst = count,
        Area = new Vector2(0.2f),
        Lifetime = new(0.9f, 1.3f),
        Heading = new(235, 305),
        Speed = new(2, 3.5f),
        Size = new(0.5f, 0.85f),
        StartAngle = new(0, 360),
        Spin = new(-160, 160),
        Gravity = new Vector2(0, -12),
        AlphaOverLife = new((0.1f, 0.9f), (0.9f, 0)),
    });

    private static Template<ParticleEmitter> Burst(string name, Func<ParticleEmitter> build) => new(() =>
    {
        var emitter = build();
        emitter.SortingOrder = Order;
        return new SceneObject(name, new ReturnWhenFinished()).Add(emitter);
    });
}
