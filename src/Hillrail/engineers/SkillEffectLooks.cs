using Hillrail.Art;
using Hillrail.Engine.Effects;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

/// <summary>
/// The particles of each kind of skill: speed streaks behind the engine, tap sparks, the lightning of the gold
/// strike, golden glitter rising for the gold boost, glinting sky for the gold rain, a shimmer for the paying engines,
/// the swirl, flash and trail of the time warp, and clock sparks for the faster time. Each is made stopped.
/// </summary>
public static class SkillEffectLooks
{
    /// <summary>Just in front of the vehicles.</summary>
    public const float SortKey = 6f;

    /// <summary>The main particles of <paramref name="kind"/>.</summary>
    public static ParticleSystem MainEffect(SkillData.BONUS_TYPE kind) => kind switch
    {
        SkillData.BONUS_TYPE.SPEED_PASSIVE => Streaks(new Color(150, 230, 255), 0f),
        SkillData.BONUS_TYPE.SPEED_TAP => Burst(Palette.Lamp, 0.6f, 24),
        SkillData.BONUS_TYPE.GOLD_STRIKE => Lightning(),
        SkillData.BONUS_TYPE.GOLD_BOOST => Glitter(new Vector2(12f, 1f), MathHelper.PiOver2, Palette.Gold),
        SkillData.BONUS_TYPE.GOLD_RAIN => Glitter(new Vector2(12f, 1f), -MathHelper.PiOver2, Palette.Lighter(Palette.Gold, 0.3f)),
        SkillData.BONUS_TYPE.GOLD_ENGINE => Glitter(new Vector2(6f, 2f), MathHelper.PiOver2, Palette.GoldDeep),
        SkillData.BONUS_TYPE.TIME_WARP => Swirl(),
        _ => Streaks(new Color(200, 170, 255), 0f),
    };

    /// <summary>The flash where the train vanishes in a time warp.</summary>
    public static ParticleSystem WarpFlash() => Burst(new Color(200, 160, 255), 0.8f, 60);

    /// <summary>The trail where the train comes back.</summary>
    public static ParticleSystem WarpTrail() => Burst(new Color(140, 220, 255), 1f, 50);

    private static ParticleSystem Streaks(Color colour, float duration) => new()
    {
        PlayOnAwake = false,
        Capacity = 60,
        Duration = duration,
        EmissionRate = 30f,
        Lifetime = new ValueRange(0.3f, 0.6f),
        StartSpeed = new ValueRange(3f, 5f),
        Direction = MathF.PI,
        Spread = 0.25f,
        Emitter = EmitterShape.Box,
        EmitterSize = new Vector2(0.4f, 1f),
        Shape = ParticleShape.Streak,
        StreakLength = 0.35f,
        StartSize = 0.06f,
        EndSize = 0.02f,
        StartColor = colour,
        EndColor = colour with { A = 0 },
        SortKey = SortKey,
    };

    private static ParticleSystem Burst(Color colour, float duration, int capacity) => new()
    {
        PlayOnAwake = false,
        Capacity = capacity,
        Duration = duration,
        EmissionRate = capacity / duration,
        Lifetime = new ValueRange(0.3f, 0.7f),
        StartSpeed = new ValueRange(1.5f, 3.5f),
        Spread = MathF.Tau,
        Emitter = EmitterShape.Circle,
        EmitterSize = new Vector2(0.5f),
        StartSize = new ValueRange(0.06f, 0.14f),
        EndSize = 0.02f,
        StartColor = colour,
        EndColor = colour with { A = 0 },
        SortKey = SortKey,
    };

    private static ParticleSystem Lightning() => new()
    {
        PlayOnAwake = false,
        Capacity = 40,
        Duration = 0.25f,
        EmissionRate = 160f,
        Lifetime = new ValueRange(0.15f, 0.3f),
        StartSpeed = new ValueRange(8f, 12f),
        Direction = -MathHelper.PiOver2,
        Spread = 0.15f,
        Emitter = EmitterShape.Box,
        EmitterSize = new Vector2(0.3f, 0.2f),
        Shape = ParticleShape.Streak,
        StreakLength = 0.9f,
        StartSize = 0.09f,
        EndSize = 0.04f,
        StartColor = new Color(255, 250, 190),
        EndColor = new Color(120, 200, 255, 0),
        SortKey = SortKey,
    };

    private static ParticleSystem Glitter(Vector2 area, float direction, Color colour) => new()
    {
        PlayOnAwake = false,
        Capacity = 400,
        EmissionRate = 120f,
        Lifetime = new ValueRange(1.5f, 3f),
        StartSpeed = new ValueRange(1.5f, 3f),
        Direction = direction,
        Spread = 0.5f,
        Emitter = EmitterShape.Box,
        EmitterSize = area,
        Shape = ParticleShape.RoundedQuad,
        StartSize = new ValueRange(0.14f, 0.28f),
        EndSize = 0.04f,
        StartRotation = new ValueRange(0f, MathF.Tau),
        Spin = new ValueRange(-4f, 4f),
        StartColor = colour,
        EndColor = Palette.Lamp with { A = 0 },
        // It hangs on the camera: the glitter keeps to the view while the view follows the train.
        Space = SimulationSpace.Local,
        SortKey = SortKey,
    };

    private static ParticleSystem Swirl() => new()
    {
        PlayOnAwake = false,
        Capacity = 120,
        Duration = 1f,
        EmissionRate = 110f,
        Lifetime = new ValueRange(0.5f, 0.9f),
        StartSpeed = new ValueRange(0.5f, 2f),
        Spread = MathF.Tau,
        Emitter = EmitterShape.Circle,
        EmitterSize = new Vector2(1.2f),
        Spin = new ValueRange(-6f, 6f),
        Shape = ParticleShape.RoundedQuad,
        StartSize = new ValueRange(0.1f, 0.2f),
        EndSize = 0.02f,
        StartColor = new Color(170, 120, 255),
        EndColor = new Color(90, 220, 255, 0),
        SortKey = SortKey,
    };
}
