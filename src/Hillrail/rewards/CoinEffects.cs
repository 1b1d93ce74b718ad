using Hillrail.Art;
using Hillrail.Engine.Effects;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>The coins' particle effects, each made stopped, with a fixed pool: a glow while flying, sparkles on pickup, a rain trail.</summary>
public static class CoinEffects
{
    /// <summary>Sparkles drawn over the coin's picture.</summary>
    public const float EffectSortKey = CoinGraphic.CoinSortKey + 1f;

    /// <summary>A soft halo of glints that travels with the coin.</summary>
    public static ParticleSystem Glow(bool experience) => new()
    {
        PlayOnAwake = false,
        Capacity = 16,
        EmissionRate = 14f,
        Lifetime = new ValueRange(0.25f, 0.5f),
        StartSpeed = new ValueRange(0.1f, 0.4f),
        Spread = MathF.Tau,
        Emitter = EmitterShape.Circle,
        EmitterSize = new Vector2(0.22f),
        StartSize = new ValueRange(0.05f, 0.09f),
        EndSize = 0.01f,
        StartColor = Palette.Lighter(experience ? CoinPainter.XpFace : Palette.Gold, 0.6f),
        EndColor = Color.Transparent,
        Space = SimulationSpace.Local,
        SortKey = EffectSortKey,
    };

    /// <summary>A ring of sparks bursting out where the coin is collected.</summary>
    public static ParticleSystem Pickup(bool experience) => new()
    {
        PlayOnAwake = false,
        Capacity = 24,
        EmissionRate = 0f,
        Lifetime = new ValueRange(0.35f, 0.6f),
        StartSpeed = new ValueRange(1.5f, 3f),
        Spread = MathF.Tau,
        Drag = 3f,
        StartSize = new ValueRange(0.06f, 0.11f),
        EndSize = 0.02f,
        StartColor = experience ? CoinPainter.XpFace : Palette.Gold,
        EndColor = new Color(255, 255, 255, 0),
        Shape = ParticleShape.Streak,
        StreakLength = 0.12f,
        Space = SimulationSpace.World,
        SortKey = EffectSortKey,
    };

    /// <summary>A fading streak of gold left behind a coin falling from the sky.</summary>
    public static ParticleSystem RainTrail() => new()
    {
        PlayOnAwake = false,
        Capacity = 40,
        EmissionRate = 40f,
        Lifetime = new ValueRange(0.3f, 0.5f),
        StartSpeed = 0f,
        StartSize = new ValueRange(0.08f, 0.12f),
        EndSize = 0.02f,
        StartColor = Palette.Lighter(Palette.Gold, 0.3f),
        EndColor = Palette.GoldDeep with { A = 0 },
        Space = SimulationSpace.World,
        SortKey = CoinGraphic.CoinSortKey - 0.5f,
    };
}
