using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Effects;

/// <summary>
/// A pool of at most <see cref="Capacity"/> particles, born at a rate or in bursts from an emitter shape,
/// moved by speed, gravity and drag on game time, growing or shrinking and fading from a start to an end colour.
/// The pool is made once: no allocation per frame. Births use an <see cref="EffectRandom"/> seeded by
/// <see cref="Seed"/>, so the same set-up always plays the same way.
/// </summary>
public sealed partial class ParticleSystem : Component, IWorldDrawable
{
    /// <summary>The pool size a new system starts with.</summary>
    public const int DefaultCapacity = 100;

    /// <summary>The largest pool allowed.</summary>
    public const int MaxCapacity = 100_000;

    private readonly EffectRandom random = new(1);
    private Particle[] particles = new Particle[DefaultCapacity];
    private int count;
    private uint seed = 1;
    private float emitDebt;
    private float playTime;

    /// <summary>The most particles alive at once; changing it empties the pool.</summary>
    public int Capacity
    {
        get => particles.Length;
        set
        {
            if (value is < 1 or > MaxCapacity)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(Capacity)}: a particle pool holds 1 to {MaxCapacity}.");
            if (value == particles.Length)
                return;
            particles = new Particle[value];
            count = 0;
        }
    }

    /// <summary>The seed of the births; setting it starts the random sequence again.</summary>
    public uint Seed
    {
        get => seed;
        set
        {
            seed = value;
            random.Reset(value);
        }
    }

    /// <summary>Starts emitting when the component wakes.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds of emission after <see cref="Play"/>; 0 emits until <see cref="Stop"/>.</summary>
    public float Duration { get; set; }

    /// <summary>Particles born per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Seconds each particle lives.</summary>
    public ValueRange Lifetime { get; set; } = 1f;

    /// <summary>Units per second at birth.</summary>
    public ValueRange StartSpeed { get; set; } = 1f;

    /// <summary>The middle of the cone of birth directions, radians (π/2 is up), turned with the object.</summary>
    public float Direction { get; set; } = MathHelper.PiOver2;

    /// <summary>Half the opening of the cone, radians; π sends particles every way.</summary>
    public float Spread { get; set; }

    /// <summary>Acceleration in units per second squared (a negative y falls).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed is lost, per second: speed shrinks by e^(-drag·t).</summary>
    public float Drag { get; set; }

    /// <summary>Diameter at birth, in units.</summary>
    public ValueRange StartSize { get; set; } = 0.2f;

    /// <summary>Diameter at death, in units.</summary>
    public ValueRange EndSize { get; set; } = 0.2f;

    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at death; a transparent end colour fades the particle out.</summary>
    public Color EndColor { get; set; } = Color.Transparent;

    /// <summary>Rotation at birth, radians (sprites).</summary>
    public ValueRange StartRotation { get; set; } = 0f;

    /// <summary>Turning speed, radians per second (spinning coins).</summary>
    public ValueRange Spin { get; set; } = 0f;

    /// <summary>How each particle is drawn.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Circle;

    /// <summary>The picture of <see cref="ParticleShape.Sprite"/> particles; without one they are drawn as discs.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seconds of motion a streak spans behind its particle.</summary>
    public float StreakLength { get; set; } = 0.05f;

    /// <summary>Where particles are born.</summary>
    public EmitterShape Emitter { get; set; } = EmitterShape.Point;

    /// <summary>The box's width and height, or the disc's radius in X, in the object's units.</summary>
    public Vector2 EmitterSize { get; set; } = Vector2.One;

    /// <summary>Whether particles stay in the world or move with the object.</summary>
    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    /// <inheritdoc />
    public float SortKey { get; set; }

    /// <summary>True while particles are being born over time.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => count;

    /// <summary>True while any particle lives or more will be born.</summary>
    public bool IsAlive => count > 0 || (IsEmitting && EmissionRate > 0);

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts (or restarts) emitting over time.</summary>
    public void Play()
    {
        IsEmitting = true;
        playTime = 0f;
        emitDebt = 0f;
    }

    /// <summary>Stops births; live particles play out.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Gives birth to <paramref name="amount"/> particles now, as many as the pool has room for; returns how many were born.</summary>
    public int Burst(int amount)
    {
        if (amount < 0)
            throw new ArgumentOutOfRangeException(nameof(amount), amount, $"{nameof(Burst)}: a burst cannot be negative.");
        return Spawn(amount);
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake)
            Play();
    }

    protected internal override void Update()
    {
        // Most systems sit idle (a coin's pickup burst, a wet track's trails): nothing to move, nothing to emit.
        if (count == 0 && !IsEmitting)
            return;
        var dt = Runtime.Time.DeltaTime;
        if (dt <= 0f)
            return;
        Simulate(dt);
        if (IsEmitting)
            Emit(dt);
    }
}
