using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// A particle effect simulated by the engine in game time: while playing it emits at <see cref="EmissionRate"/> and in
/// <see cref="Bursts"/> along its object's up axis within <see cref="SpreadAngle"/>; particles fall with
/// <see cref="Gravity"/>, and their size and colour move from the start to the end values over their life. A cycle
/// lasts <see cref="Duration"/>; a looping effect starts the next cycle, another one stops emitting. The host draws each
/// particle as a copy of <see cref="ParticleMesh"/> with <see cref="Material"/>, tinted by its colour.
/// </summary>
public sealed class ParticleEffect : RegisteredComponent, IFrameUpdate
{
    private SeededSequence _random;
    private bool _seeded;
    private const int InitialCapacity = 64;
    private Particle[] _particles = [];
    private int _count;
    private float _cycleTime;
    private float _emissionDebt;
    private int _nextBurst;

    /// <summary>Seconds per cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Whether a new cycle starts when one ends.</summary>
    public bool Looping { get; set; }

    /// <summary>Whether the effect starts playing whenever it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; }

    // Room for the one burst that most effects have: a level has dozens of effects.
    /// <summary>Particles emitted at once at given times of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = new(1);

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Slowest start speed in units per second.</summary>
    public float MinSpeed { get; set; } = 2f;

    /// <summary>Fastest start speed in units per second.</summary>
    public float MaxSpeed { get; set; } = 4f;

    /// <summary>Half-angle in degrees of the cone around the object's up axis that particles leave in (180: all round).</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>
    /// Where particles appear in the object's own space: an effect at a point of a gate or a coin sits on that object,
    /// without an object of its own to carry it there.
    /// </summary>
    public Vector3 Offset { get; set; }

    /// <summary>Radius of the ball around <see cref="Offset"/> where particles appear.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Downward acceleration in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Diameter at emission.</summary>
    public float StartSize { get; set; } = 0.3f;

    /// <summary>Diameter at the end of life.</summary>
    public float EndSize { get; set; } = 0.1f;

    /// <summary>Colour at emission.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of life (fade by lowering alpha).</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>At most this many particles live at once; further emission is dropped.</summary>
    public int MaxParticles { get; set; } = 500;

    /// <summary>The shape each particle is drawn as.</summary>
    public Mesh ParticleMesh { get; set; } = DefaultMesh;

    /// <summary>The material the particles are drawn with (its colour is replaced by each particle's).</summary>
    public Material Material { get; set; } = DefaultMaterial;

    /// <summary>True while the effect emits.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while it emits or has live particles.</summary>
    public bool IsEmittingOrLive => IsPlaying || _count > 0;

    /// <summary>Live particles.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>A small low-poly ball of diameter 1, shared by effects that set no mesh.</summary>
    public static Mesh DefaultMesh { get; } = MeshBuilder.Sphere(0.5f, 8, 5);

    /// <summary>
    /// Unlit see-through white, shared by effects that set no material (a level has dozens of effects, and a copy each
    /// was most of what an effect cost to build): give an effect its own material before changing its look.
    /// </summary>
    public static Material DefaultMaterial { get; } = new("Particle", Color.White) { Unlit = true, Blend = BlendMode.Transparent };

    /// <summary>Starts a new cycle from its beginning (live particles stay).</summary>
    public void Play()
    {
        IsPlaying = true;
        _cycleTime = 0f;
        _emissionDebt = 0f;
        _nextBurst = 0;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            _count = 0;
        }
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && _count < MaxParticles; i++)
        {
            if (_count == _particles.Length)
            {
                Array.Resize(ref _particles, Math.Min(Math.Max(_particles.Length * 2, InitialCapacity), Math.Max(MaxParticles, 1)));
            }

            _particles[_count++] = NewParticle();
        }
    }

    /// <summary>Diameter of a particle now.</summary>
    public float SizeOf(in Particle particle) => float.Lerp(StartSize, EndSize, particle.LifeFraction);

    /// <summary>Colour of a particle now.</summary>
    public Color ColorOf(in Particle particle) => Color.Lerp(StartColor, EndColor, particle.LifeFraction);

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        base.OnCreate();
        // Made with the effect rather than at its first particle, so the first emission allocates nothing; an effect
        // set up inside a template build already knows its limit here, and a small burst gets a small buffer. A buffer
        // of an effect destroyed before, in a level loaded earlier, serves again.
        Seed();
        PrepareAhead();
    }

    /// <summary>Takes the particle buffer now, which its creation hook would take.</summary>
    public override void PrepareAhead()
    {
        if (_particles.Length == 0)
        {
            _particles = ParticleBufferPool.For(World).Rent(Math.Min(InitialCapacity, Math.Max(MaxParticles, 1)));
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDestroyed()
    {
        base.OnDestroyed();
        ParticleBufferPool.For(World).Return(_particles);
        _particles = [];
        _count = 0;
    }

    // Seeded from the world's seed and the effect's creation number, so a seeded world replays its particles.
    private void Seed()
    {
        if (!_seeded)
        {
            _random = new SeededSequence(World.Random.DerivedSeed(Sequence));
            _seeded = true;
        }
    }

    /// <inheritdoc/>
    internal override void SequenceRenewed() => _seeded = false;

    /// <inheritdoc/>
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <inheritdoc/>
    public void OnUpdate() => Simulate(World.Time.DeltaTime);

    /// <summary>Advances the effect by <paramref name="seconds"/>: ages and moves particles, then emits.</summary>
    public void Simulate(float seconds)
    {
        var fall = new Vector3(0f, -Gravity * seconds, 0f);
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }

            p.Velocity += fall;
            p.Position += p.Velocity * seconds;
        }

        if (IsPlaying)
        {
            EmitForCycle(seconds);
        }
    }

    private void EmitForCycle(float seconds)
    {
        _cycleTime += seconds;
        _emissionDebt += EmissionRate * float.Min(seconds, float.Max(0f, Duration - (_cycleTime - seconds)));
        int due = (int)_emissionDebt;
        _emissionDebt -= due;
        Emit(due);
        while (_nextBurst < Bursts.Count && Bursts[_nextBurst].Time <= _cycleTime)
        {
            Emit(Bursts[_nextBurst++].Count);
        }

        if (_cycleTime >= Duration)
        {
            if (Looping)
            {
                _cycleTime -= Duration;
                _nextBurst = 0;
            }
            else
            {
                IsPlaying = false;
            }
        }
    }

    private Particle NewParticle()
    {
        Seed();
        ref var random = ref _random;
        // A direction within the spread cone around local up, then into world space.
        float cosSpread = float.Cos(float.Clamp(SpreadAngle, 0f, 180f) * Rotations.Deg2Rad);
        float z = 1f - (random.NextSingle() * (1f - cosSpread));
        float around = random.NextSingle() * 2f * float.Pi;
        float side = float.Sqrt(float.Max(0f, 1f - (z * z)));
        var local = new Vector3(side * float.Cos(around), z, side * float.Sin(around));
        var direction = Vector3.Transform(local, Transform.Rotation);
        float speed = MinSpeed + ((MaxSpeed - MinSpeed) * random.NextSingle());
        var offset = EmitRadius > 0f ? direction * (EmitRadius * random.NextSingle()) : Vector3.Zero;
        var origin = Offset == Vector3.Zero ? Transform.Position : Transform.TransformPoint(Offset);
        return new Particle { Position = origin + offset, Velocity = direction * speed, Lifetime = Lifetime };
    }
}
