using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>Sums over the track's polyline of top vertices.</summary>
public static class TrackMath
{
    /// <summary>The polyline's height at <paramref name="x"/>; held level beyond either end.</summary>
    public static float HeightAt(IReadOnlyList<Vector2> track, float x)
    {
        if (x <= track[0].X)
            return track[0].Y;
        if (x >= track[^1].X)
            return track[^1].Y;
        var lo = 0;
        var hi = track.Count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (track[mid].X <= x)
                lo = mid;
            else
                hi = mid;
        }
        var a = track[lo];
        var b = track[hi];
        return a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
    }
}
