using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;

namespace Hillrail.Levels;

/// <summary>
/// The scenery behind the track: the sky with its clouds, the sun and moon, three distant layers in the biome's
/// patterns and colours that fill the view from under the top bars down to the track at any window shape, the veil of
/// the light of the moment over the world, and the weather's effects. It is built a piece at a time so the loading
/// screen can count it; the sky controller and the weather manager find the pieces by name and type.
/// </summary>
public static class Landscape
{
    /// <summary>The near layer, in the biome's first pattern.</summary>
    public const string Layer1Name = "Layer1";

    /// <summary>The middle layer, in the biome's second pattern.</summary>
    public const string Layer2Name = "Layer2";

    /// <summary>The farthest layer, reaching up to the bars, in the first pattern again.</summary>
    public const string Layer3Name = "Layer3";

    /// <summary>How many pieces <see cref="Build"/> yields: the sky, the three layers and the weather.</summary>
    public const int Pieces = 3;

    /// <summary>Builds the scenery behind <paramref name="camera"/>; each step yields the number of pieces built so far.</summary>
    public static IEnumerable<int> Build(Scene scene, Camera camera)
    {
        var sky = scene.CreateGameObject("Sky");
        sky.AddComponent(new SkyView { ViewCamera = camera });
        sky.AddComponent(new SunMoonAnim { ViewCamera = camera });
        sky.AddComponent(new WorldShade { ViewCamera = camera });
        yield return 1;
        var far = Layer(scene, camera, Layer3Name, "far_hills", low: 0.5f, high: 1f, repeats: 2, order: -9f);
        var middle = Layer(scene, camera, Layer2Name, "far_hills", low: 0.2f, high: 0.68f, repeats: 3, order: -8f);
        var near = Layer(scene, camera, Layer1Name, "rolling_hills", low: -0.15f, high: 0.36f, repeats: 4, order: -7f);
        far.InFront = middle;
        middle.InFront = near;
        yield return 2;
        WeatherEffects.Build(scene, camera);
        yield return 3;
    }

    private static BackdropLayer Layer(Scene scene, Camera camera, string name, string pattern, float low, float high, int repeats, float order) =>
        scene.CreateGameObject(name).AddComponent(new BackdropLayer
        {
            ViewCamera = camera,
            Pattern = pattern,
            Low = low,
            High = high,
            Repeats = repeats,
            Order = order,
        });
}
