using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>An orthographic camera: its object's position is the centre of the view; OrthographicSize is half the view's height in world units.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The colour the frame is cleared with before the world is drawn.</summary>
    public Color BackgroundColor { get; set; } = new(120, 190, 240);

    /// <summary>Height of the view in window pixels.</summary>
    public int PixelHeight => Runtime.Screen.Height;

    /// <summary>Width of the view in window pixels.</summary>
    public int PixelWidth => Runtime.Screen.Width;

    /// <summary>World units per window pixel.</summary>
    public float UnitsPerPixel => 2f * OrthographicSize / PixelHeight;

    /// <summary>Visible width in world units.</summary>
    public float WorldWidth => PixelWidth * UnitsPerPixel;

    /// <summary>Maps a world point to window pixels (y down).</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var d = (world - Transform.Position) / UnitsPerPixel;
        return new Vector2(PixelWidth / 2f + d.X, PixelHeight / 2f - d.Y);
    }

    /// <summary>Maps window pixels (y down) to a world point.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var d = new Vector2(screen.X - PixelWidth / 2f, PixelHeight / 2f - screen.Y) * UnitsPerPixel;
        return Transform.Position + d;
    }

    /// <summary>True when a world point lies inside the view, widened by <paramref name="margin"/> units.</summary>
    public bool IsVisible(Vector2 world, float margin = 0f)
    {
        var d = world - Transform.Position;
        return Math.Abs(d.X) <= WorldWidth / 2f + margin && Math.Abs(d.Y) <= OrthographicSize + margin;
    }

    /// <summary>
    /// Where the camera is drawn from: its position moved by less than a pixel so that the world lands on whole window
    /// pixels. Everything the renderer draws goes through it, so a picture kept of the world lines up with the train
    /// exactly, and scenery placed by the view stays on the window's pixel grid.
    /// </summary>
    public Vector2 DrawnPosition
    {
        get
        {
            var (x, y) = SnappedOffset();
            var scale = 1f / UnitsPerPixel;
            return new Vector2((PixelWidth / 2f - x) / scale, (y - PixelHeight / 2f) / scale);
        }
    }

    /// <summary>The matrix from world units to window pixels, through <see cref="DrawnPosition"/>.</summary>
    public Matrix WorldToScreenMatrix()
    {
        var scale = 1f / UnitsPerPixel;
        var (x, y) = SnappedOffset();
        return Matrix.CreateScale(scale, -scale, 1f) * Matrix.CreateTranslation(x, y, 0f);
    }

    // The window pixel the world's origin lands on, rounded to a whole pixel.
    private (float X, float Y) SnappedOffset()
    {
        var scale = 1f / UnitsPerPixel;
        var p = Transform.Position;
        return (MathF.Round(PixelWidth / 2f - p.X * scale), MathF.Round(PixelHeight / 2f + p.Y * scale));
    }
}
