namespace Quorvel.Engine;

/// <summary>One particle as it is drawn: a square sprite in its emitter's space.</summary>
public struct Particle
{
    public Vector2 Position;
    public float Rotation;
    public float Size;
    public Color Color;

    internal Vector2 Velocity;
    internal float Spin;
    internal float StartSize;
    internal float Age;
}

/// <summary>Throws out small sprites that fly, turn, shrink and fade on game time, in its node's own space.</summary>
/// <param name="count">The particles of one run.</param>
/// <param name="lifetime">The seconds that each of them lives.</param>
public sealed class ParticleEmitter(string spriteName, int count, float lifetime) : Widget(0, 0)
{
    private const float FadeFrom = 0.5f;

    private readonly Particle[] particles = new Particle[count];
    private int alive;
    private int emitted = count;
    private float elapsed;

    public string SpriteName => spriteName;

    public float Lifetime => lifetime;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, alive);

    /// <summary>Whether a run is still to emit particles or has some in flight.</summary>
    public bool IsPlaying => alive > 0 || emitted < Count;

    /// <summary>The seconds over which a run emits its particles; 0 is one burst.</summary>
    public float Duration { get; init; }

    public float StartDelay { get; init; }

    /// <summary>Whether a new run follows each run. Give a looping emitter a duration of at least its lifetime.</summary>
    public bool Loop { get; init; }

    /// <summary>Whether a run begins whenever the emitter comes to life.</summary>
    public bool AutoPlay { get; init; } = true;

    public bool Additive { get; init; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colours to draw from at random, in place of <see cref="StartColor"/>.</summary>
    public IReadOnlyList<Color>? Colors { get; init; }

    public (float Min, float Max) StartSize { get; init; } = (12, 12);

    /// <summary>A particle's size at its death, as a multiple of its size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Layout units a second.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The middle of the fan in which particles leave, in degrees from straight up.</summary>
    public float Direction { get; set; }

    /// <summary>The width of that fan in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The rotation of every new particle, or null for a random one.</summary>
    public float? StartRotation { get; set; }

    /// <summary>The fastest that a particle turns, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The downward pull in layout units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles lose their speed; about 8 gives a burst that eases out in a third of a second.</summary>
    public float Drag { get; init; }

    public float SimulationSpeed { get; set; } = 1;

    private int Count => particles.Length;

    /// <summary>Begins a new run. Where the last one still fills the emitter, its particles make room.</summary>
    public void Play()
    {
        elapsed = 0;
        emitted = 0;
    }

    /// <summary>Ends the run and removes its particles.</summary>
    public void Clear()
    {
        alive = 0;
        emitted = Count;
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected internal override void Animate()
    {
        if (alive == 0 && emitted == Count)
            return;

        var delta = Time.Delta * SimulationSpeed;
        for (var i = alive - 1; i >= 0; i--)
        {
            if (!Advance(ref particles[i], delta))
                particles[i] = particles[--alive];
        }

        Emit(elapsed += delta);
    }

    private static float Draw((float Min, float Max) range) => Rng.Cosmetic.Range(range.Min, range.Max);

    private static float Jitter(float width) => Draw((-width / 2, width / 2));

    private void Emit(float time)
    {
        for (; emitted < Count && time >= StartDelay + Duration * emitted / Count; emitted++)
            particles[alive < Count ? alive++ : emitted] = NewParticle();

        if (Loop && emitted == Count)
        {
            elapsed = time - Duration;
            emitted = 0;
        }
    }

    private Particle NewParticle()
    {
        var size = Draw(StartSize);
        return new Particle
        {
            Position = new Vector2(Jitter(Area.X), Jitter(Area.Y)),
            Rotation = StartRotation ?? Jitter(360),
            Size = size,
            StartSize = size,
            Color = Colors?[Rng.Cosmetic.Range(0, Colors.Count)] ?? StartColor,
            Velocity = Geometry.Direction(Direction + Jitter(Spread)) * Draw(Speed),
            Spin = Jitter(2 * Spin),
        };
    }

    private bool Advance(ref Particle particle, float delta)
    {
        var life = (particle.Age += delta) / lifetime;
        particle.Velocity -= (particle.Velocity * Drag + Vector2.UnitY * Gravity) * delta;
        particle.Position += particle.Velocity * delta;
        particle.Rotation += particle.Spin * delta;
        particle.Size = particle.StartSize * float.Lerp(1, EndScale, Ease.QuadOut(life));
        particle.Color = particle.Color.WithAlpha(StartColor.A * (1 - Ease.Phase(life, FadeFrom, 1)));
        return life < 1;
    }
}
