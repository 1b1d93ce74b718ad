using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// Keeps a layer of scenery behind the camera wherever it goes: the layer rides along with the camera, sliding back by
/// <see cref="Lag"/> of the camera's travel so that distant scenery seems to pass slowly. A layer that repeats every
/// <see cref="Period"/> units slides back by at most one period, so it never runs out.
/// </summary>
public sealed class Parallax : Component
{
    /// <summary>The camera the layer stays behind.</summary>
    public Camera? ViewCamera;

    /// <summary>Share of the camera's travel the layer seems to make: 0 hangs still in the sky, 1 passes like the track.</summary>
    public float Lag;

    /// <summary>The width after which the layer repeats; 0 for a layer that never slides.</summary>
    public float Period;

    /// <summary>Where the layer stands when the camera is at the origin.</summary>
    public Vector2 Home;

    protected override void Awake() => Home = Transform.Position;

    protected override void LateUpdate()
    {
        if (ViewCamera is null)
            return;
        var camera = ViewCamera.Transform.Position;
        var slide = Period > 0f ? Wrap(camera.X * Lag, Period) : 0f;
        Transform.Position = Home + new Vector2(camera.X - slide, camera.Y);
    }

    private static float Wrap(float x, float period) => x - MathF.Floor(x / period) * period;
}
