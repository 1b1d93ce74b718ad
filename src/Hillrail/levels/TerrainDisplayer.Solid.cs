using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

// The ground is solid from its surface down to the lower edge of its front, which follows the surface far below it,
// so the scenery behind it is hidden below the lowest point of the surface in view while that edge lies below the
// window.
public sealed partial class TerrainDisplayer : ISolidBelow
{
    // Rows left to the surface's edge, smoothed over a pixel or two.
    private const int SolidMargin = 2;

    /// <summary>The row under the lowest point of the surface in view, when the ground is solid from there to the window's bottom.</summary>
    public int SolidFromRow
    {
        get
        {
            if (ViewCamera is not { } camera || pieces.Count == 0 || !MainPlaneFollowTerrainCurve || Vertices is not { Count: > 1 } surface)
                return int.MaxValue;
            var half = camera.WorldWidth / 2f;
            var (left, right) = (camera.DrawnPosition.X - half, camera.DrawnPosition.X + half);
            if (surface[0].X > left || surface[^1].X < right)
                return int.MaxValue;
            var toScreen = camera.WorldToScreenMatrix();
            var (lowest, edge) = (float.MinValue, float.MaxValue);
            for (var i = LastAtOrBefore(surface, left); i < surface.Count && surface[Math.Max(0, i - 1)].X <= right; i++)
            {
                lowest = MathF.Max(lowest, Vector2.Transform(surface[i], toScreen).Y);
                edge = MathF.Min(edge, Vector2.Transform(surface[i] - new Vector2(0f, MainPlaneHeight), toScreen).Y);
            }
            return edge < camera.PixelHeight ? int.MaxValue : (int)MathF.Ceiling(lowest) + SolidMargin;
        }
    }

    // The index of the last vertex at or left of x (the surface runs left to right).
    private static int LastAtOrBefore(IReadOnlyList<Vector2> surface, float x)
    {
        var (lo, hi) = (0, surface.Count - 1);
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (surface[mid].X <= x)
                lo = mid;
            else
                hi = mid - 1;
        }
        return lo;
    }
}
