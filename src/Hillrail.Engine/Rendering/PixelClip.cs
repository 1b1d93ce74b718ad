using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// The window pixels a clip covers: the box min..min+size of a painter's space, through its matrix to pixels, widened
/// to whole pixels and cut to the clip already in force. The device painter and the overlays' recording both use it,
/// so a recorded clip covers exactly the pixels the device will clip to.
/// </summary>
internal static class PixelClip
{
    public static Rectangle Of(Vector2 min, Vector2 size, Matrix toPixels, Rectangle? within)
    {
        var a = Vector2.Transform(min, toPixels);
        var b = Vector2.Transform(min + size, toPixels);
        var x0 = (int)MathF.Floor(MathF.Min(a.X, b.X));
        var y0 = (int)MathF.Floor(MathF.Min(a.Y, b.Y));
        var x1 = (int)MathF.Ceiling(MathF.Max(a.X, b.X));
        var y1 = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y));
        var rect = new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        return within is { } outer ? Rectangle.Intersect(rect, outer) : rect;
    }
}
