using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// A drawing in the world that does not change from frame to frame (the ground, the rails and sleepers, stations,
/// scenery). The device painter tessellates it once into a vertex buffer and then draws that buffer with the
/// camera's transform in one call, tessellating again only after <see cref="Invalidate"/> or a large change of zoom.
/// It may hold flat shapes only: no sprites and no text. Painters without a device just paint it each time.
/// Dispose it when the drawing is thrown away, to free the buffer.
/// </summary>
public sealed class StaticShape(Action<IPainter> paint) : IDisposable
{
    /// <summary>Paints the shape with any painter.</summary>
    public void Paint(IPainter painter) => paint(painter);

    /// <summary>The drawing changed: it is tessellated again the next time it is drawn.</summary>
    public void Invalidate() => Stale = true;

    public void Dispose()
    {
        Buffer?.Dispose();
        Buffer = null;
        Triangles = 0;
    }

    /// <summary>True until the shape is first tessellated, and after <see cref="Invalidate"/>.</summary>
    internal bool Stale { get; set; } = true;

    /// <summary>The tessellated triangles on the device; null while none are.</summary>
    internal VertexBuffer? Buffer { get; set; }

    internal int Triangles { get; set; }

    /// <summary>The lowest and highest its triangles reach, in world units, when tessellated.</summary>
    internal (float Min, float Max) Heights { get; set; }

    /// <summary>Window pixels per world unit when it was tessellated (circles take their segments from it).</summary>
    internal float PixelsPerUnit { get; set; }
}
