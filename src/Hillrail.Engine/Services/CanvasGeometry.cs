using Hillrail.Engine.Hosting;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Services;

/// <summary>How the window maps onto the canvas the overlays draw in: 1080 reference pixels across, the height following the window.</summary>
public static class CanvasGeometry
{
    /// <summary>The canvas size in reference pixels for a window of the screen's size.</summary>
    public static Vector2 Size(Screen screen)
    {
        var scale = SceneRenderer.CanvasScale(screen.Width, screen.Height);
        return new Vector2(screen.Width / scale, screen.Height / scale);
    }

    /// <summary>Turns a window point (pixels, y down) into canvas reference pixels.</summary>
    public static Vector2 ToCanvas(Screen screen, Vector2 windowPoint) =>
        windowPoint / SceneRenderer.CanvasScale(screen.Width, screen.Height);
}
