using Hillrail.Engine.Effects;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The burst that greets a vehicle the player has just bought or upgraded: gold and white sparkles thrown up over
/// the whole body, and a soft puff of workshop dust at its wheels. It draws in front of the bodies.
/// </summary>
public sealed class SpawnEffect : Component
{
    /// <summary>In front of the bodies and their cards' shadows, behind the interface.</summary>
    public const float EffectSortKey = 6f;

    private const int SparkleCount = 36;
    private const int DustCount = 18;

    /// <summary>The sparkles.</summary>
    public ParticleSystem? sparkles;

    /// <summary>The dust at the wheels.</summary>
    public ParticleSystem? dust;

    /// <summary>Makes the effect under <paramref name="parent"/>, waiting to be played.</summary>
    public static SpawnEffect Create(Scene scene, Transform parent) =>
        scene.CreateGameObject("spawneffect", parent).AddComponent<SpawnEffect>();

    /// <summary>Plays the burst over a body of <paramref name="size"/> whose floor-level centre is <paramref name="at"/>.</summary>
    public void PlayAt(Vector2 at, Vector2 size)
    {
        Transform.Position = at;
        if (sparkles is not null)
        {
            sparkles.Transform.LocalPosition = new Vector2(0f, size.Y * 0.5f);
            sparkles.EmitterSize = new Vector2(Math.Max(size.X, 0.4f), Math.Max(size.Y, 0.3f));
            sparkles.Burst(SparkleCount);
        }
        if (dust is not null)
        {
            dust.EmitterSize = new Vector2(Math.Max(size.X, 0.4f), 0.1f);
            dust.Burst(DustCount);
        }
    }

    protected override void Awake()
    {
        sparkles = Part("Sparkles", new ParticleSystem
        {
            PlayOnAwake = false,
            Capacity = SparkleCount * 2,
            Lifetime = new ValueRange(0.8f, 1.3f),
            StartSpeed = new ValueRange(1.8f, 3.4f),
            Spread = 0.9f,
            Gravity = new Vector2(0f, -3f),
            Drag = 1.2f,
            Emitter = EmitterShape.Box,
            StartSize = new ValueRange(0.1f, 0.2f),
            EndSize = 0.04f,
            StartColor = Art.Palette.Lighter(Art.Palette.Gold, 0.25f),
            EndColor = new Color(255, 255, 255, 0),
            Shape = ParticleShape.RoundedQuad,
            StartRotation = new ValueRange(0f, MathHelper.TwoPi),
            Spin = new ValueRange(-6f, 6f),
            SortKey = EffectSortKey,
        });
        dust = Part("Dust", new ParticleSystem
        {
            PlayOnAwake = false,
            Capacity = DustCount * 2,
            Lifetime = new ValueRange(0.5f, 0.9f),
            StartSpeed = new ValueRange(0.3f, 0.8f),
            Spread = MathHelper.PiOver2,
            Drag = 2f,
            Emitter = EmitterShape.Box,
            StartSize = new ValueRange(0.12f, 0.2f),
            EndSize = new ValueRange(0.4f, 0.55f),
            StartColor = new Color(250, 248, 240, 200),
            EndColor = new Color(230, 226, 214, 0),
            SortKey = EffectSortKey - 0.5f,
        });
    }

    private ParticleSystem Part(string name, ParticleSystem system) =>
        Scene.CreateGameObject(name, Transform).AddComponent(system);
}
