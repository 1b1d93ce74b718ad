using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Where the world stands in the window this frame, as a kept picture sees it: the window's size, the zoom, and the
/// whole-pixel offset of the camera's transform (<see cref="Camera.WorldToScreenMatrix"/> snaps it to whole pixels).
/// </summary>
internal readonly record struct KeptView(int Width, int Height, float PixelsPerUnit, int OffsetX, int OffsetY)
{
    /// <summary>The view of a window of <paramref name="width"/> by <paramref name="height"/> through <paramref name="worldToScreen"/>.</summary>
    public static KeptView Of(Matrix worldToScreen, int width, int height) =>
        new(width, height, worldToScreen.M11, (int)MathF.Round(worldToScreen.M41), (int)MathF.Round(worldToScreen.M42));
}
