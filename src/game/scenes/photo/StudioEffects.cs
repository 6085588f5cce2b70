/*
 * Builds the studio's six particle emitters and keeps them together in a record. Build describes
 * each effect; petals, blossoms and snow share the slow fall set up in Falling, while hearts,
 * shooting stars and rain bring their own motion. All of them pass through Emitter, which sets the
 * common order, head start and spawning band and puts the emitter on a scene object. None plays on
 * enable, so an effect has to be started by whoever holds the record.
 */
namespace Lumadine.Game;

/// <summary>The particle effects of the studio: blossom, hearts, shooting stars, rain and snow.</summary>
internal sealed record StudioEffects(
    ParticleEmitter Cherry1,
    ParticleEmitter Cherry2,
    ParticleEmitter Heart,
    ParticleEmitter Meteor,
    ParticleEmitter Rain,
    ParticleEmitter Snow)
{
    /// <summary>In front of the character and the raised stickers, and still seen by the photo.</summary>
    private const int Order = 20;

    /// <summary>
    /// Effects are born at this height, or at its negative for the hearts, so a full crossing is
    /// 11.2 units. Speed times lifetime has to stay near that, or particles vanish on the way.
    /// </summary>
    private const float Top = 5.6f;
    private const float Width = 6.4f;

    /// <summary>An effect starts with the screen already full of it.</summary>
    private const float HeadStart = 8;

    public IEnumerable<ParticleEmitter> All => [Cherry1, Cherry2, Heart, Meteor, Rain, Snow];

    /// <summary>
    /// Headings are in degrees, with 90 up and 270 down. Shooting stars at about 237 and rain at
    /// about 256 also drift left, so their emitters start right of the centre.
    /// </summary>
    public static StudioEffects Build() => new(
        Falling("CherryPetals", Sprites(0.32f, "CherryPetal"), rate: 9, speed: new(0.5f, 0.9f), sway: 0.5f),
        Falling("CherryBlossoms", Sprites(0.45f, "CherryBlossom"), rate: 2.5f, speed: new(0.6f, 1), sway: 0.3f),
        Emitter("Hearts", new(0, -Top), new ParticleEmitter
        {
            Sprites = Sprites(0.5f, "Heart"),
            Rate = 4,
            Heading = new(80, 100),
            Speed = new(0.9f, 1.4f),
            Lifetime = new(7, 9),
            Sway = 0.35f,
            Size = new(0.6f, 1.1f),
        }),
        Emitter("ShootingStars", new(1.5f, Top), new ParticleEmitter
        {
            Sprites = Sprites(1.1f, "Meteor"),
            Rate = 1.4f,
            Heading = new(232, 242),
            Speed = new(5, 7),
            Lifetime = new(1.6f, 2.2f),
            FacesHeading = true,
            Size = new(0.7f, 1.1f),
        }),
        Emitter("Rain", new(0.6f, Top), new ParticleEmitter
        {
            Sprites = Sprites(0.1f, "Rain"),
            Rate = 40,
            Heading = new(254, 258),
            Speed = new(9, 11),
            Lifetime = new(1.1f, 1.3f),
            FacesHeading = true,
            Size = new(0.8f, 1.2f),
        }),
        Falling("Snow", Sprites(0.3f, "Snowflake", "Snow"), rate: 10, speed: new(0.5f, 0.8f), sway: 0.4f));

    /// <summary>
    /// Every picture is scaled to the same width in world units, whatever the size of its texture.
    /// </summary>
    private static Sprite[] Sprites(float width, params string[] pictures) =>
        [.. pictures.Select(picture => SalonEffects.Sized(picture, width))];

    /// <summary>
    /// At 0.5 units a second for 11 seconds a slow flake falls 5.5 units, and at 0.9 for 14 seconds
    /// a quick one falls 12.6.
    /// </summary>
    private static ParticleEmitter Falling(string name, Sprite[] sprites, float rate, Between speed, float sway) =>
        Emitter(name, new(0, Top), new ParticleEmitter
        {
            Sprites = sprites,
            Rate = rate,
            Heading = new(260, 280),
            Speed = speed,
            Lifetime = new(11, 14),
            Sway = sway,
            Size = new(0.6f, 1.2f),
            StartAngle = new(0, 360),
            Spin = new(-60, 60),
        });

    private static ParticleEmitter Emitter(string name, Vector2 at, ParticleEmitter effect)
    {
        (effect.SortingOrder, effect.PlaysOnEnable, effect.HeadStart) = (Order, false, HeadStart);
        // A wide, flat band, set here for all effects, so an Area given in an initializer above
        // would be overwritten.
        effect.Area = new Vector2(Width, 0.2f);
        new SceneObject(name) { LocalPosition = at }.Add(effect);
        return effect;
    }
}
