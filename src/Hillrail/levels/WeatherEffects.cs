using Hillrail.Engine.Effects;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// Builds the weather's effect objects, hidden, on a holder that stays on the camera: rain as falling streaks in
/// three strengths, snow as drifting flakes in two, sand as streaks blown across the view in two. Each kind's objects
/// are named by the kind and their index, which is how the weather manager finds them.
/// </summary>
public static class WeatherEffects
{
    /// <summary>The holder's name.</summary>
    public const string RootName = "Weather";

    /// <summary>In front of the world, behind the interface.</summary>
    public const float WeatherSortKey = 30f;

    // Wide and tall enough for the widest and tallest view of the level camera.
    private const float ViewWidth = 44f;
    private const float ViewHeight = 20f;

    /// <summary>The object name of effect <paramref name="index"/> of <paramref name="type"/>.</summary>
    public static string Name(WeatherMgr.WEATHER_TYPE type, int index) => type + "_" + index;

    /// <summary>Builds every effect on <paramref name="camera"/>: rain above the view, snow all over it, sand beyond its left edge.</summary>
    public static void Build(Scene scene, Camera camera)
    {
        var holder = scene.CreateGameObject(RootName).AddComponent<Parallax>();
        holder.ViewCamera = camera;
        var root = holder.Transform;
        var above = new Vector2(0f, ViewHeight / 2f + 1f);
        var left = new Vector2(-ViewWidth / 2f - 1f, 0f);
        for (var i = 0; i < 3; i++)
            Hidden(scene, root, Name(WeatherMgr.WEATHER_TYPE.RAIN, i), Rain(i), above);
        for (var i = 0; i < 2; i++)
            Hidden(scene, root, Name(WeatherMgr.WEATHER_TYPE.SNOW, i), Snow(i), Vector2.Zero);
        for (var i = 0; i < 2; i++)
            Hidden(scene, root, Name(WeatherMgr.WEATHER_TYPE.SAND, i), Sand(i), left);
    }

    /// <summary>The effect objects of <paramref name="type"/> under the holder, in index order.</summary>
    public static GameObject[] Find(Scene scene, WeatherMgr.WEATHER_TYPE type)
    {
        var found = new List<GameObject>();
        for (var i = 0; scene.Find(Name(type, i)) is { } effect; i++)
            found.Add(effect);
        return [.. found];
    }

    // Each effect stands where its kind is born on the camera holder.
    private static void Hidden(Scene scene, Transform root, string name, ParticleSystem effect, Vector2 at)
    {
        var go = scene.CreateGameObject(name, at, root);
        go.AddComponent(effect);
        go.SetActive(false);
    }

    private static ParticleSystem Rain(int strength) => new()
    {
        Capacity = 250 + 250 * strength,
        Seed = (uint)(17 + strength),
        EmissionRate = 120f + 160f * strength,
        Lifetime = new ValueRange(1.1f, 1.4f),
        StartSpeed = new ValueRange(16f + 3f * strength, 20f + 4f * strength),
        Direction = -MathHelper.PiOver2 - 0.12f - 0.04f * strength,
        Spread = 0.02f,
        StartSize = 0.045f,
        EndSize = 0.045f,
        StartColor = new Color(210, 225, 245, 190),
        EndColor = new Color(210, 225, 245, 120),
        Shape = ParticleShape.Streak,
        StreakLength = 0.05f + 0.01f * strength,
        Emitter = EmitterShape.Box,
        EmitterSize = new Vector2(ViewWidth + 6f, 0.5f),
        Space = SimulationSpace.Local,
        SortKey = WeatherSortKey,
    };

    private static ParticleSystem Snow(int strength) => new()
    {
        Capacity = 700 + 600 * strength,
        Seed = (uint)(29 + strength),
        EmissionRate = 70f + 80f * strength,
        Lifetime = new ValueRange(5f, 8f),
        StartSpeed = new ValueRange(1.6f + strength, 2.4f + 1.5f * strength),
        Direction = -MathHelper.PiOver2 - 0.2f * strength,
        Spread = 0.35f,
        StartSize = new ValueRange(0.08f, 0.18f + 0.04f * strength),
        EndSize = new ValueRange(0.08f, 0.16f),
        StartColor = new Color(255, 255, 255, 235),
        EndColor = new Color(255, 255, 255, 160),
        Shape = ParticleShape.Circle,
        Emitter = EmitterShape.Box,
        // Flakes are born all over the view, so a snowfall is there as soon as it starts.
        EmitterSize = new Vector2(ViewWidth + 8f, ViewHeight + 2f),
        Space = SimulationSpace.Local,
        SortKey = WeatherSortKey,
    };

    private static ParticleSystem Sand(int strength) => new()
    {
        Capacity = 700 + 600 * strength,
        Seed = (uint)(41 + strength),
        EmissionRate = 180f + 160f * strength,
        Lifetime = new ValueRange(2.6f, 3.4f),
        StartSpeed = new ValueRange(13f + 4f * strength, 18f + 5f * strength),
        Direction = -0.06f,
        Spread = 0.08f,
        StartSize = new ValueRange(0.06f, 0.12f),
        EndSize = 0.05f,
        StartColor = new Color(250, 226, 180, 220),
        EndColor = new Color(236, 190, 120, 90),
        Shape = ParticleShape.Streak,
        StreakLength = 0.06f,
        Emitter = EmitterShape.Box,
        EmitterSize = new Vector2(1f, ViewHeight),
        Space = SimulationSpace.Local,
        SortKey = WeatherSortKey,
    };
}
