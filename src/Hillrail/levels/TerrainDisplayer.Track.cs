using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

// The track's geometry: where stations stand, and distances along the track between two station vertices. Every
// distance includes a level margin of TrackMargin before the first vertex and after the last.
public sealed partial class TerrainDisplayer
{
    /// <summary>The level stretch of track before station A's vertex and after station B's.</summary>
    public const float TrackMargin = 0.75f;

    /// <summary>How far above its vertex's rail a station's object stands.</summary>
    public const float StationLift = 0.4f;

    private const float StationDepth = 3f;

    /// <summary>Where a station stands on vertex <paramref name="id"/>.</summary>
    public Vector3 GetStationPosAt(int id)
    {
        var v = Vertices[id];
        return new Vector3(v.X, v.Y + StationLift, StationDepth);
    }

    /// <summary>The track length from vertex <paramref name="vtx_a"/> to <paramref name="vtx_b"/>, both margins included; kept in <see cref="D_ab_offset"/>.</summary>
    public float GetDist(int vtx_a, int vtx_b)
    {
        var t = TrackMargin;
        for (var i = vtx_a; i < vtx_b; i++)
            t += Segment(i);
        D_ab_offset = t + TrackMargin;
        return D_ab_offset;
    }

    /// <summary>How far along the track from <paramref name="vtx_a"/> to <paramref name="vtx_b"/> the world x <paramref name="x"/> lies.</summary>
    public float GetDistforX(int vtx_a, int vtx_b, float x)
    {
        var a = Vertices[vtx_a];
        if (x < a.X - TrackMargin)
            return 0f;
        if (x <= a.X)
            return x - (a.X - TrackMargin);
        var total = GetDist(vtx_a, vtx_b);
        var b = Vertices[vtx_b];
        if (x > b.X + TrackMargin)
            return total;
        if (x >= b.X)
            return total - (b.X + TrackMargin - x);
        return WalkToX(vtx_a, x);
    }

    /// <summary>The track point at distance <paramref name="d"/>; the length comes from the <see cref="GetDist"/> or <see cref="GetDistforX"/> of the same two vertices before it.</summary>
    public Vector2 GetXYForDist(int vtx_a, int vtx_b, float d)
    {
        var a = Vertices[vtx_a];
        var b = Vertices[vtx_b];
        var total = D_ab_offset;
        if (d <= TrackMargin)
            return new Vector2(a.X - (TrackMargin - d), a.Y);
        if (d >= total)
            return new Vector2(b.X + TrackMargin, b.Y);
        if (d >= total - TrackMargin)
            return new Vector2(b.X + d - (total - TrackMargin), b.Y);
        return WalkToDist(vtx_a, vtx_b, d - TrackMargin);
    }

    private float WalkToX(int vtx_a, float x)
    {
        var s = TrackMargin;
        var i = vtx_a;
        while (x >= Vertices[i + 1].X)
        {
            s += Segment(i);
            i++;
            if (x == Vertices[i].X)
                return s;
        }
        var from = Vertices[i];
        var to = Vertices[i + 1];
        return s + (x - from.X) * Segment(i) / (to.X - from.X);
    }

    // Rounding can carry the walk past the last segment without passing r; it then ends on station B's vertex.
    private Vector2 WalkToDist(int vtx_a, int vtx_b, float r)
    {
        var c = 0f;
        for (var i = vtx_a; i < vtx_b; i++)
        {
            var length = Segment(i);
            var f = c + length;
            if (f == r)
                return Vertices[i + 1];
            if (r < f)
                return Vertices[i] + (r - c) / length * (Vertices[i + 1] - Vertices[i]);
            c = f;
        }
        return Vertices[vtx_b];
    }

    private float Segment(int i) => Vector2.Distance(Vertices[i], Vertices[i + 1]);
}
