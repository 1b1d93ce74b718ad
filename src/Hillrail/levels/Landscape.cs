using Hillrail.Core;
using Hillrail.Core.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The scenery of the game scene: sun, clouds, two layers of hills, the ground with its rails and sleepers, and
/// trees along the line. It is built a piece at a time so the loading screen can count it.
/// </summary>
public static class Landscape
{
    /// <summary>Half the width of the scenery in world units.</summary>
    public const float HalfWidth = 14f;

    private const int Trees = 20;
    private const int CircleSides = 20;
    private const float SleeperStretch = 4f;

    /// <summary>How many pieces <see cref="Build"/> yields: sky, two hill layers, ground, the sleeper stretches and the trees.</summary>
    public static readonly int Pieces = 4 + (int)MathF.Ceiling(2f * HalfWidth / SleeperStretch) + Trees;

    /// <summary>The height of the ground at <paramref name="x"/>.</summary>
    public static float GroundY(float x) => MathF.Sin(x * 0.35f) * 0.6f - 1.5f;

    /// <summary>Builds the scenery; each step yields the number of pieces built so far.</summary>
    public static IEnumerable<int> Build(Scene scene)
    {
        var pieces = 0;
        var root = scene.CreateGameObject("Landscape").Transform;
        Sky(scene, root);
        yield return ++pieces;
        Hills(scene, root, "FarHills", Palette.HillFar, -4f, 1.1f, 0.21f, 1.3f);
        yield return ++pieces;
        Hills(scene, root, "MidHills", Color.Lerp(Palette.HillFar, Palette.HillNear, 0.5f), -4f, 0.7f, 0.43f, 0.1f);
        yield return ++pieces;
        Ground(scene, root);
        yield return ++pieces;
        for (var x = -HalfWidth; x < HalfWidth; x += SleeperStretch)
        {
            Sleepers(scene, root, x, x + SleeperStretch);
            yield return ++pieces;
        }
        for (var i = 0; i < Trees; i++)
        {
            Tree(scene, root, -HalfWidth + 1f + i * (2f * HalfWidth - 2f) / (Trees - 1), i);
            yield return ++pieces;
        }
    }

    private static void Sky(Scene scene, Transform root)
    {
        Disc(scene, root, "SunHalo", new Vector2(1.6f, 5.6f), 1.25f, Palette.SunHalo, -9f);
        Disc(scene, root, "Sun", new Vector2(1.6f, 5.6f), 0.8f, Palette.Sun, -8f);
        foreach (var (x, y) in new[] { (-2f, 4.2f), (2.4f, 3f) })
        {
            Disc(scene, root, "Cloud", new Vector2(x, y), 0.55f, Palette.Cloud, -7f);
            Disc(scene, root, "Cloud", new Vector2(x + 0.6f, y + 0.25f), 0.7f, Palette.Cloud, -7f);
            Disc(scene, root, "Cloud", new Vector2(x + 1.3f, y), 0.5f, Palette.Cloud, -7f);
        }
    }

    private static void Hills(Scene scene, Transform root, string name, Color color, float bottom, float height, float frequency, float phase)
    {
        var outline = new List<Vector2>();
        for (var x = -HalfWidth; x <= HalfWidth; x += 0.5f)
            outline.Add(new Vector2(x, MathF.Sin(x * frequency + phase) * height + 0.3f));
        outline.Add(new Vector2(HalfWidth, bottom));
        outline.Add(new Vector2(-HalfWidth, bottom));
        scene.CreateGameObject(name, root).AddComponent(new ShapeRenderer { Color = color, SortingOrder = -6f }).SetPoints(outline.ToArray());
    }

    // Earth with a band of grass on top, and the rail along the top edge.
    private static void Ground(Scene scene, Transform root)
    {
        var top = new List<Vector2>();
        for (var x = -HalfWidth; x <= HalfWidth; x += 0.5f)
            top.Add(new Vector2(x, GroundY(x)));
        Band(scene, root, "Earth", top, 8f, Palette.Earth, -3f);
        Band(scene, root, "Grass", top, 0.45f, Palette.HillNear, -2f);
        scene.CreateGameObject("Rail", root).AddComponent(new LineRenderer { Color = Palette.Rail, Width = 0.08f, SortingOrder = 2 }).SetPoints(top.ToArray());
    }

    private static void Band(Scene scene, Transform root, string name, List<Vector2> top, float depth, Color color, float order)
    {
        var strip = new Vector2[top.Count * 2];
        for (var i = 0; i < top.Count; i++)
        {
            strip[2 * i] = top[i];
            strip[2 * i + 1] = top[i] - new Vector2(0f, depth);
        }
        scene.CreateGameObject(name, root).AddComponent(new ShapeRenderer { Kind = ShapeKind.Strip, Color = color, SortingOrder = order }).SetPoints(strip);
    }

    private static void Sleepers(Scene scene, Transform root, float from, float to)
    {
        for (var x = from; x < to; x += 0.4f)
        {
            var sleeper = scene.CreateGameObject("Sleeper", new Vector2(x, GroundY(x)), root);
            sleeper.AddComponent(new ShapeRenderer { Color = Palette.Darker(Palette.Earth), SortingOrder = 1 })
                .SetPoints([new(-0.08f, -0.1f), new(0.08f, -0.1f), new(0.08f, 0.02f), new(-0.08f, 0.02f)]);
        }
    }

    // Trees stand a little behind the line, alternating in size.
    private static void Tree(Scene scene, Transform root, float x, int i)
    {
        var size = i % 3 == 0 ? 0.75f : 0.55f;
        var foot = new Vector2(x, GroundY(x) + 0.25f);
        var trunk = scene.CreateGameObject("Trunk", foot, root);
        trunk.AddComponent(new ShapeRenderer { Color = Palette.Darker(Palette.Earth), SortingOrder = -1f })
            .SetPoints([new(-0.07f, 0f), new(0.07f, 0f), new(0.07f, size * 1.2f), new(-0.07f, size * 1.2f)]);
        var crown = foot + new Vector2(0f, size * 1.4f);
        Disc(scene, root, "Crown", crown, size * 0.62f, Palette.Darker(Palette.HillNear), -1f);
        Disc(scene, root, "Crown", crown, size * 0.55f, Color.Lerp(Palette.HillNear, Palette.HillFar, 0.4f), -0.9f);
    }

    private static void Disc(Scene scene, Transform root, string name, Vector2 centre, float radius, Color color, float order)
    {
        var points = new Vector2[CircleSides];
        for (var i = 0; i < CircleSides; i++)
        {
            var a = MathF.Tau * i / CircleSides;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        scene.CreateGameObject(name, centre, root).AddComponent(new ShapeRenderer { Color = color, SortingOrder = order }).SetPoints(points);
    }
}
