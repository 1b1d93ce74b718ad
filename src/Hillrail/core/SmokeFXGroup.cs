using Hillrail.Engine.Effects;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The smoke of one engine, puffing from its chimney: soft grey discs that rise, drift back, grow and fade.
/// Puffs stay in the world where they were born, so a moving engine leaves a trail. Stopping lets the puffs in the
/// air fade out.
/// </summary>
public sealed class SmokeFXGroup : Component
{
    /// <summary>Drawn behind the vehicle bodies.</summary>
    public const float SmokeSortKey = 4f;

    /// <summary>The puffs.</summary>
    public ParticleSystem? smokeParticles;

    /// <summary>Puts smoke on the chimney of <paramref name="body"/>, an engine of <paramref name="tier"/> drawn facing +x; it starts stopped.</summary>
    public static SmokeFXGroup AttachTo(GameObject body, int tier)
    {
        var go = body.Scene.CreateGameObject("Smoke", Art.EnginePainter.ChimneyTop(tier), body.Transform);
        return go.AddComponent<SmokeFXGroup>();
    }

    /// <summary>True while it puffs.</summary>
    public bool IsSmoking => smokeParticles is { IsEmitting: true };

    /// <summary>Starts puffing, with whatever hangs below it.</summary>
    public void SmoothStart()
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].GameObject.GetComponent<ParticleSystem>()?.Play();
        smokeParticles?.Play();
    }

    /// <summary>Stops puffing; the puffs in the air fade out.</summary>
    public void SmoothStop()
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].GameObject.GetComponent<ParticleSystem>()?.Stop();
        smokeParticles?.Stop();
    }

    protected override void Awake() => smokeParticles = GameObject.AddComponent(Puffs());

    private static ParticleSystem Puffs() => new()
    {
        PlayOnAwake = false,
        Capacity = 48,
        EmissionRate = 9f,
        Lifetime = new ValueRange(1.4f, 2.2f),
        StartSpeed = new ValueRange(0.7f, 1.1f),
        Spread = 0.25f,
        Gravity = new Vector2(-0.35f, 0.25f),
        Drag = 0.8f,
        Emitter = EmitterShape.Circle,
        EmitterSize = new Vector2(0.05f, 0f),
        StartSize = new ValueRange(0.16f, 0.24f),
        EndSize = new ValueRange(0.8f, 1.1f),
        StartColor = new Color(236, 236, 240, 220),
        EndColor = new Color(200, 204, 212, 0),
        SortKey = SmokeSortKey,
    };
}
