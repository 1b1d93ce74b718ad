using Hillrail.Engine.Physics;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Physics;

/// <summary>Small builders for the physics tests: grounds, boxes and triggers.</summary>
internal static class PhysicsScene
{
    /// <summary>Frames of 0.02 s, so every frame runs exactly one fixed step.</summary>
    public const double StepSeconds = 0.02;

    public static EdgeCollider2D Ground(Scene scene, params Vector2[] points)
    {
        var edge = scene.CreateGameObject("Ground").AddComponent<EdgeCollider2D>();
        edge.SetPoints(points);
        return edge;
    }

    /// <summary>A flat chain at height <paramref name="y"/> from x = -20 to 20, one point every half unit.</summary>
    public static EdgeCollider2D FlatGround(Scene scene, float y = 0f)
    {
        var points = new Vector2[81];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(-20f + i * 0.5f, y);
        return Ground(scene, points);
    }

    public static Rigidbody2D Box(Scene scene, string name, Vector2 position, float size = 1f)
    {
        var go = scene.CreateGameObject(name, position);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = new Vector2(size);
        return body;
    }

    public static BoxCollider2D StaticBox(Scene scene, string name, Vector2 position, int layer = 0, bool trigger = false)
    {
        var go = scene.CreateGameObject(name, position);
        go.Layer = layer;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        return box;
    }
}
