using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The scenery behind the track: sun, clouds and two layers of hills that stay behind the camera wherever the track
/// takes it, the nearer hills passing faster than the far ones. It is built a piece at a time so the loading screen
/// can count it.
/// </summary>
public static class Landscape
{
    /// <summary>Half the width a hill layer covers around the camera, beyond any screen's half width.</summary>
    public const float HalfWidth = 14f;

    private const int CircleSides = 20;
    private const float FarHillsFrequency = 0.21f;
    private const float MidHillsFrequency = 0.43f;

    /// <summary>How many pieces <see cref="Build"/> yields: the sky and two hill layers.</summary>
    public const int Pieces = 3;

    /// <summary>Builds the scenery behind <paramref name="camera"/>; each step yields the number of pieces built so far.</summary>
    public static IEnumerable<int> Build(Scene scene, Camera camera)
    {
        var sky = Layer(scene, "Sky", camera, 0f, 0f);
        Sky(scene, sky);
        yield return 1;
        var far = Layer(scene, "FarHills", camera, 0.15f, MathF.Tau / FarHillsFrequency);
        Hills(scene, far, Palette.HillFar, -7f, 1.1f, FarHillsFrequency, 1.3f);
        yield return 2;
        var mid = Layer(scene, "MidHills", camera, 0.35f, MathF.Tau / MidHillsFrequency);
        Hills(scene, mid, Color.Lerp(Palette.HillFar, Palette.HillNear, 0.5f), -7f, 0.7f, MidHillsFrequency, 0.1f);
        yield return 3;
    }

    // Layers stand relative to the camera: the camera looks 1.5 above the track.
    private static Transform Layer(Scene scene, string name, Camera camera, float lag, float period)
    {
        var layer = scene.CreateGameObject(name, new Vector2(0f, -1.5f)).AddComponent<Parallax>();
        layer.ViewCamera = camera;
        layer.Lag = lag;
        layer.Period = period;
        return layer.Transform;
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

    // The outline runs one period beyond the covered width on either side, so a layer slid back by up to a period still covers it.
    private static void Hills(Scene scene, Transform root, Color color, float bottom, float height, float frequency, float phase)
    {
        var period = MathF.Tau / frequency;
        var outline = new List<Vector2>();
        for (var x = -HalfWidth - period; x <= HalfWidth + period; x += 0.5f)
            outline.Add(new Vector2(x, MathF.Sin(x * frequency + phase) * height + 0.3f));
        outline.Add(new Vector2(HalfWidth + period, bottom));
        outline.Add(new Vector2(-HalfWidth - period, bottom));
        scene.CreateGameObject("Hills", root).AddComponent(new ShapeRenderer { Color = color, SortingOrder = -6f }).SetPoints(outline.ToArray());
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
