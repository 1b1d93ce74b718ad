/*
 * Assembles a small physics scene in four steps: camera, ground, chain of boxes, then the widgets
 * of DemoPanel. Build is an iterator, so each step runs only when the caller asks for the next
 * value, and the values rise to 1 as progress. One height function both shapes the ground and
 * places the boxes, which keeps the two in agreement.
 */
using Hillrail.Engine.Physics;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>A plain scene that exercises the platform until the game's own scenes exist: hills, a chain of boxes and a line of text.</summary>
public sealed class DemoScene : ISceneBuilder
{
    /// <summary>The name the scene is registered under.</summary>
    public const string Name = "Demo";

    public IEnumerable<float> Build(Scene scene)
    {
        var camera = scene.CreateGameObject("Camera", new Vector2(0f, 1.5f));
        camera.AddComponent(new Camera { OrthographicSize = 6f, BackgroundColor = new Color(126, 200, 242) });
        yield return 0.3f;
        BuildGround(scene);
        yield return 0.6f;
        BuildChain(scene);
        yield return 0.8f;
        DemoPanel.Build(scene);
        yield return 1f;
    }

    private static void BuildGround(Scene scene)
    {
        var ground = scene.CreateGameObject("Ground");
        var outline = new List<Vector2>();
        for (var x = -12f; x <= 12f; x += 0.5f)
            outline.Add(new Vector2(x, GroundY(x)));
        // Two low corners close the filled shape beneath the 49 surface points; they are removed
        // again before the collider and the line are made, so those follow the surface alone.
        outline.Add(new Vector2(12f, -8f));
        outline.Add(new Vector2(-12f, -8f));
        ground.AddComponent(new ShapeRenderer { Color = new Color(92, 168, 72) }).SetPoints(outline.ToArray());
        outline.RemoveRange(outline.Count - 2, 2);
        ground.AddComponent<EdgeCollider2D>().SetPoints(outline.ToArray());
        ground.AddComponent(new LineRenderer { Color = new Color(70, 60, 55), Width = 0.08f, SortingOrder = 2 }).SetPoints(outline.ToArray());
    }

    private static void BuildChain(Scene scene)
    {
        var half = new Vector2(0.75f, 0.4f);
        Rigidbody2D? previous = null;
        for (var i = 0; i < 5; i++)
        {
            // The step of 1.7 is the box length of 1.5 plus a 0.1 overhang at both ends: centres
            // at 2.8 and 1.1 put both hinge anchors at x 1.95.
            var x = 2.8f - i * 1.7f;
            var box = scene.CreateGameObject($"Box{i}", new Vector2(x, GroundY(x) + 1.2f));
            box.AddComponent(new ShapeRenderer { Color = i == 0 ? new Color(40, 90, 170) : new Color(220, 80, 60), SortingOrder = 1 })
                .SetPoints([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)]);
            var body = box.AddComponent<Rigidbody2D>();
            body.Mass = 2f;
            box.AddComponent<BoxCollider2D>().Size = half * 2f;
            if (previous is not null)
                Hinge(box, previous, half);
            previous = body;
        }
    }

    private static void Hinge(GameObject box, Rigidbody2D ahead, Vector2 half)
    {
        var hinge = box.AddComponent<HingeJoint2D>();
        // Off, so that the connected anchor given below is used rather than one worked out from
        // the bodies' positions.
        hinge.AutoConfigureConnectedAnchor = false;
        hinge.Anchor = new Vector2(half.X + 0.1f, 0f);
        hinge.ConnectedAnchor = new Vector2(-half.X - 0.1f, 0f);
        hinge.ConnectedBody = ahead;
    }

    /// <summary>
    /// Stays between −1.8 and −0.2, and is −1 at x 0.
    /// </summary>
    private static float GroundY(float x) => MathF.Sin(x * 0.45f) * 0.8f - 1f;
}
