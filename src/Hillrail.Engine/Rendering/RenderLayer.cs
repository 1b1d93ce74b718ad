using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// A picture kept on the graphics device between frames. A drawable paints into it (<see cref="IPainter.BeginLayer"/>)
/// only when what it shows has changed, and draws it every frame as one quad (<see cref="IPainter.DrawLayer"/>), so
/// the device handles two triangles instead of thousands. The picture holds premultiplied colours over transparency,
/// with the window's own anti-aliasing, so drawing it gives what painting its contents there would have given.
/// A painter without a device keeps no layers; the drawable then paints directly. Dispose it with its drawable.
/// </summary>
public sealed class RenderLayer : IDisposable
{
    /// <summary>The layer's width in pixels; 0 before it is first painted.</summary>
    public int Width => Target?.Width ?? 0;

    /// <summary>The layer's height in pixels; 0 before it is first painted.</summary>
    public int Height => Target?.Height ?? 0;

    /// <summary>True once painted and not disposed since.</summary>
    public bool HasContent => Target is { IsDisposed: false } && Painted;

    /// <summary>
    /// A pixel the drawable keeps solid white, or null. Flat shapes drawn between quads of the layer then sample it
    /// instead of switching texture, so they stay in the same draw call.
    /// </summary>
    public Point? SolidTexel { get; set; }

    /// <summary>
    /// White discs the drawable keeps in the layer, each centred in its region with the radius given (pixels),
    /// smallest first. Round dots drawn between quads of the layer are then drawn from them, in the same draw call.
    /// </summary>
    public IReadOnlyList<(Rectangle Region, float Radius)> Discs { get; set; } = [];

    /// <summary>True (the default) when the layer takes the window's multisampling; a layer of glyphs needs none.</summary>
    public bool Multisampled { get; init; } = true;

    internal RenderTarget2D? Target { get; private set; }

    internal bool Painted { get; set; }

    /// <summary>The first row anything reaches, as of the last time the layer was painted whole; 0 when not known.</summary>
    internal int PaintedTop { get; set; }

    public void Dispose()
    {
        Target?.Dispose();
        Target = null;
        Painted = false;
    }

    /// <summary>Makes sure a target of the size is held; true when a new one was made (it holds nothing yet).</summary>
    internal bool Ensure(GraphicsDevice device, int width, int height)
    {
        if (Target is { IsDisposed: false } held && held.Width == width && held.Height == height)
            return false;
        Dispose();
        Target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None,
            Multisampled ? device.PresentationParameters.MultiSampleCount : 0, RenderTargetUsage.PreserveContents);
        return true;
    }
}
