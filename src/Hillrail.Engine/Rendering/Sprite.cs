using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// A picture made by the game at start: a block of pixels (premultiplied alpha, row 0 at the top), the point that sits
/// on the object's position (pivot, 0..1 from the top-left) and how many pixels make one world unit.
/// The renderer uploads it to the graphics device on first use.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, Color[] pixels, Vector2 pivot, float pixelsPerUnit)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Sprite '{name}' must have a positive size, got {width}x{height}.");
        if (pixels.Length != width * height)
            throw new ArgumentException($"Sprite '{name}' needs {width * height} pixels, got {pixels.Length}.", nameof(pixels));
        if (pixelsPerUnit <= 0)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, $"Sprite '{name}' needs a positive pixels-per-unit.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied colours, row by row from the top.</summary>
    public Color[] Pixels { get; }

    /// <summary>0..1 from the top-left corner.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Set by the renderer: the device texture made from the pixels.</summary>
    internal object? DeviceTexture { get; set; }
}
