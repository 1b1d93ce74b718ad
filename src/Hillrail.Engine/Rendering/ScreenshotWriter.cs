using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>Saves what has been drawn into the back buffer as a PNG file.</summary>
public static class ScreenshotWriter
{
    /// <summary>Writes the back buffer of <paramref name="device"/> to <paramref name="path"/>, whose folder must exist.</summary>
    public static void Save(GraphicsDevice device, string path)
    {
        var pp = device.PresentationParameters;
        var pixels = new Color[pp.BackBufferWidth * pp.BackBufferHeight];
        device.GetBackBufferData(pixels);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i].A = 255;
        using var texture = new Texture2D(device, pp.BackBufferWidth, pp.BackBufferHeight);
        texture.SetData(pixels);
        // Only into a folder that exists: a missing folder is a mistyped path, never one to create.
        using var stream = File.Create(Path.GetFullPath(path));
        texture.SaveAsPng(stream, pp.BackBufferWidth, pp.BackBufferHeight);
    }
}
