using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

// The kept strip: the outline painted at no slide across the view and one repeat more, in the view's own columns, and
// drawn each frame as one quad taken from where the slide of the moment starts, on whole pixels. Below the strip the
// layer is hidden anyway: by the solid layer in front down from that one's lowest outline, or by the view's bottom.
// It is painted again when its colour, pattern or band change, or the window or the zoom do.
public sealed partial class BackdropLayer
{
    private readonly RenderLayer kept = new();
    private readonly Vector2[] keptStrip = new Vector2[2 * (2 * Columns + 2)];
    private PictureStamp<(string Pattern, Color Color, float Low, float High, int Repeats, int Top, int Bottom, int Width, int Height, float Zoom)> keptLook;

    // The look the strip was painted for; 0 before it is first painted (a look's versions start at 1).
    private int keptVersion;

    /// <summary>Paints the strip again, before the window is drawn on, when its look changed.</summary>
    public void PaintAhead(IPainter painter)
    {
        if (ViewCamera is not null && Pattern.Length > 0)
            KeepStrip(painter, ViewCamera, BackdropFrame.Of(ViewCamera, Runtime.Screen.Width, Runtime.Screen.Height));
    }

    // False when the painter keeps no layers: the outline is then drawn through the columns.
    private bool DrawKept(IPainter painter, Camera camera, BackdropFrame frame)
    {
        if (!KeepStrip(painter, camera, frame))
            return false;
        var (top, bottom) = StripRows(camera, frame);
        if (bottom <= top)
            return true;
        var (repeat, width) = StripSpan(camera);
        var slide = Math.Clamp((int)MathF.Round(Fract(Offset * Repeats) * repeat), 0, width - camera.PixelWidth);
        painter.DrawLayerOnPixels(kept, new Rectangle(slide, 0, camera.PixelWidth, bottom - top), new Point(0, top), Color.White);
        return true;
    }

    // Paints the strip when its look changed since it was last painted; false when the painter keeps no layers.
    private bool KeepStrip(IPainter painter, Camera camera, BackdropFrame frame)
    {
        var pixel = camera.UnitsPerPixel;
        var (top, bottom) = StripRows(camera, frame);
        if (bottom <= top)
            return true;
        var width = StripSpan(camera).Width;
        var version = keptLook.Of((Pattern, Color, Low, High, Repeats, top, bottom, camera.PixelWidth, camera.PixelHeight, pixel));
        if (version == keptVersion)
            return true;
        if (!painter.BeginLayer(kept, width, bottom - top, camera.WorldToScreenMatrix() * Matrix.CreateTranslation(0f, -top, 0f)))
            return false;
        PaintStrip(painter, frame, Floor(camera, frame));
        painter.EndLayer();
        keptVersion = version;
        return true;
    }

    // One repeat of the pattern in pixels, and the strip's width: the view and one repeat more.
    private (float Repeat, int Width) StripSpan(Camera camera)
    {
        var repeat = camera.PixelWidth / (float)Math.Max(1, Repeats);
        return (repeat, camera.PixelWidth + (int)MathF.Ceiling(repeat) + 1);
    }

    // The window rows the strip covers: from its highest outline down to the floor.
    private (int Top, int Bottom) StripRows(Camera camera, BackdropFrame frame)
    {
        var pixel = camera.UnitsPerPixel;
        var (_, high) = Band(frame);
        var top = Math.Max(0, (int)MathF.Floor((frame.Top - high) / pixel) - 1);
        var bottom = Math.Min(camera.PixelHeight, (int)MathF.Ceiling((frame.Top - Floor(camera, frame)) / pixel) + 1);
        return (top, bottom);
    }

    // Where the strip stops: at the lowest outline of the solid layer in front, or the view's bottom.
    private float Floor(Camera camera, BackdropFrame frame) => CoveredBy(camera) ? InFront!.Band(frame).Low : frame.Bottom;

    // The outline at no slide, from the view's left edge over the view and one repeat more, down to the floor.
    private void PaintStrip(IPainter painter, BackdropFrame frame, float floor)
    {
        var (low, high) = Band(frame);
        var columns = Columns + (Columns + Math.Max(1, Repeats) - 1) / Math.Max(1, Repeats) + 1;
        for (var i = 0; i <= columns; i++)
        {
            var share = i / (float)Columns;
            var x = frame.Left + share * frame.Width;
            var y = low + (high - low) * BackdropShape.Height(Pattern, share * Repeats);
            keptStrip[2 * i] = new Vector2(x, y);
            keptStrip[2 * i + 1] = new Vector2(x, MathF.Min(y, floor));
        }
        painter.FillTriangleStrip(keptStrip.AsSpan(0, 2 * (columns + 1)), Color);
        if (BackdropShape.HasSnowCaps(Pattern))
            DrawCaps(painter, keptStrip, columns, low, high);
    }

    private static float Fract(float v) => v - MathF.Floor(v);
}
