using System.Runtime.InteropServices;

namespace Lumadine.Engine;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Chance.Range(Least, Most);
}

/// <summary>Sends out sprites that fly, turn and fade by themselves, in world units.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private float age;
    private float owed;

    /// <summary>The last particle is gone, and no more will come.</summary>
    public event Action? Finished;

    /// <summary>Each particle is one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>Each particle has one of these, times the emitter's own colour.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>When set, its texture and tint take the place of the sprites' own.</summary>
    public Material? Material { get; set; }

    /// <summary>Particles sent out at once when it is played.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds that it has seemingly been running already when it is played.</summary>
    public float HeadStart { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The size of the box around the object that particles start in.</summary>
    public Vector2 Area { get; set; }

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>Degrees from the object's x axis.</summary>
    public Between Heading { get; set; } = new(0, 360);

    /// <summary>Times the sprite's own size.</summary>
    public Between Size { get; set; } = 1;

    public Between StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>The sprite's x axis points the way it flies.</summary>
    public bool FacesHeading { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles drift from side to side.</summary>
    public float Sway { get; set; }

    public Curve SizeOverLife { get; set; } = Curve.One;

    public Curve AlphaOverLife { get; set; } = new((0.7f, 1), (1, 0));

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    public void Play()
    {
        (IsEmitting, age, owed) = (true, 0, Burst);
        for (float time = 0; time < HeadStart; time += 0.1f)
        {
            Advance(0.1f);
        }
    }

    /// <summary>Sends no more; those under way fly on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes the particles under way.</summary>
    public void Clear() => particles.Clear();

    protected internal override void Draw(DrawList list)
    {
        var tint = Color * (Material?.Color ?? Color.White);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            var drift = new Vector2(Sway * MathF.Sin(particle.Age * 2 + particle.SwayPhase), 0);
            float angle = FacesHeading ? Maths.SignedAngle(Vector2.UnitX, particle.Velocity) : particle.Angle;
            var size = new Vector2(particle.Size * SizeOverLife.Evaluate(life));
            var color = tint * particle.Color with { A = particle.Color.A * AlphaOverLife.Evaluate(life) };
            list.AddQuad(
                Material?.MainTexture ?? particle.Sprite.Texture,
                particle.Sprite.Bounds,
                Rect.Unit,
                Maths.Transform(particle.Position + drift, angle, size),
                color);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void AfterUpdate()
    {
        if (IsEmitting || particles.Count > 0)
        {
            Advance(Time.Delta);
            if (!IsEmitting && particles.Count == 0)
            {
                Finished?.Invoke();
            }
        }
    }

    private void Advance(float seconds)
    {
        if (IsEmitting)
        {
            age += seconds;
            for (owed += Rate * seconds; owed >= 1; owed--)
            {
                particles.Add(NewParticle());
            }
            IsEmitting = Rate > 0 && age < Duration;
        }
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity += (Gravity - particle.Velocity * Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle NewParticle() => new()
    {
        Sprite = Chance.Pick(Sprites),
        Color = Chance.Pick(Colors),
        Position = Object.Position + Area * new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f)),
        Velocity = Maths.Direction(Object.Angle + Heading.Draw()) * Speed.Draw(),
        Lifetime = Lifetime.Draw(),
        Size = Size.Draw(),
        Angle = StartAngle.Draw(),
        Spin = Spin.Draw(),
        SwayPhase = Chance.Range(0, MathF.Tau),
    };

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float SwayPhase;
    }
}
