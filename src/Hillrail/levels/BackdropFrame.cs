using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;

namespace Hillrail.Levels;

/// <summary>
/// Where the distant scenery stands in the camera's view, worked out afresh each frame so that it fits every window
/// shape, around the camera's drawn position (on whole pixels, as the world is drawn): the view's edges, the line just under the top bars (the highest the far layer reaches, so no band of empty
/// sky shows between the bars and the hills) and the track's line a little below the middle.
/// </summary>
public readonly record struct BackdropFrame(float Left, float Right, float Top, float Bottom, float UnderBars, float TrackLine)
{
    /// <summary>The bottom of the top bars (counters, level strip, gold and trip bars), in canvas pixels; the level's figures may stand over the far peaks.</summary>
    public const float TopBarsBottom = 560f;

    /// <summary>How far below the camera's centre the level view keeps the track.</summary>
    public const float TrackBelowCentre = 2.5f;

    public float Width => Right - Left;

    /// <summary>The frame of <paramref name="camera"/> in a window of <paramref name="pixelWidth"/> by <paramref name="pixelHeight"/>.</summary>
    public static BackdropFrame Of(Camera camera, int pixelWidth, int pixelHeight)
    {
        var height = Math.Max(1, pixelHeight);
        var centre = camera.DrawnPosition;
        var half = camera.OrthographicSize;
        var halfWidth = half * Math.Max(1, pixelWidth) / height;
        var scale = MathF.Min(pixelWidth / Canvas.ReferenceWidth, height / Canvas.ReferenceHeight);
        var barsShare = Math.Clamp(TopBarsBottom * scale / height, 0f, 0.6f);
        var top = centre.Y + half;
        return new BackdropFrame(centre.X - halfWidth, centre.X + halfWidth, top, centre.Y - half,
            top - barsShare * 2f * half, centre.Y - TrackBelowCentre);
    }
}
