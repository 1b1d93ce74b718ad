using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Turns shapes into triangle lists (vertex triples) appended to a reusable buffer. Free of any graphics device,
/// so the shapes the renderer draws can be checked in tests.
/// </summary>
public static class Tessellator
{
    /// <summary>Segments used for a full circle of the given radius in device pixels.</summary>
    public static int SegmentsFor(float pixelRadius, float sweep = MathHelper.TwoPi)
    {
        var full = Math.Clamp((int)(MathF.Sqrt(Math.Max(pixelRadius, 1f)) * 6f), 12, 96);
        return Math.Max(2, (int)MathF.Ceiling(full * Math.Abs(sweep) / MathHelper.TwoPi));
    }

    /// <summary>Two triangles covering an axis-aligned rectangle.</summary>
    public static void Rect(List<Vector2> into, Vector2 min, Vector2 size)
    {
        var max = min + size;
        Quad(into, min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));
    }

    /// <summary>Two triangles of the quad a-b-c-d (in order round the edge).</summary>
    public static void Quad(List<Vector2> into, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        into.Add(a);
        into.Add(b);
        into.Add(c);
        into.Add(a);
        into.Add(c);
        into.Add(d);
    }

    /// <summary>A rounded rectangle; the radius is limited to half the shorter side.</summary>
    public static void RoundedRect(List<Vector2> into, Vector2 min, Vector2 size, float radius, int cornerSegments)
    {
        radius = Math.Clamp(radius, 0f, Math.Min(Math.Abs(size.X), Math.Abs(size.Y)) / 2f);
        if (radius <= 0f)
        {
            Rect(into, min, size);
            return;
        }
        var max = min + size;
        Rect(into, new Vector2(min.X + radius, min.Y), new Vector2(size.X - 2 * radius, size.Y));
        Rect(into, new Vector2(min.X, min.Y + radius), new Vector2(radius, size.Y - 2 * radius));
        Rect(into, new Vector2(max.X - radius, min.Y + radius), new Vector2(radius, size.Y - 2 * radius));
        Sector(into, new Vector2(min.X + radius, min.Y + radius), radius, MathHelper.Pi, MathHelper.PiOver2, cornerSegments);
        Sector(into, new Vector2(max.X - radius, min.Y + radius), radius, -MathHelper.PiOver2, MathHelper.PiOver2, cornerSegments);
        Sector(into, new Vector2(max.X - radius, max.Y - radius), radius, 0f, MathHelper.PiOver2, cornerSegments);
        Sector(into, new Vector2(min.X + radius, max.Y - radius), radius, MathHelper.PiOver2, MathHelper.PiOver2, cornerSegments);
    }

    /// <summary>A pie slice from <paramref name="start"/> over <paramref name="sweep"/> radians.</summary>
    public static void Sector(List<Vector2> into, Vector2 center, float radius, float start, float sweep, int segments)
    {
        var prev = center + Polar(radius, start);
        for (var i = 1; i <= segments; i++)
        {
            var next = center + Polar(radius, start + sweep * i / segments);
            into.Add(center);
            into.Add(prev);
            into.Add(next);
            prev = next;
        }
    }

    /// <summary>Part of a ring between two radii; an inner radius of 0 gives a pie slice.</summary>
    public static void Ring(List<Vector2> into, Vector2 center, float outer, float inner, float start, float sweep, int segments)
    {
        if (inner <= 0f)
        {
            Sector(into, center, outer, start, sweep, segments);
            return;
        }
        for (var i = 0; i < segments; i++)
        {
            var a0 = start + sweep * i / segments;
            var a1 = start + sweep * (i + 1) / segments;
            Quad(into, center + Polar(inner, a0), center + Polar(outer, a0), center + Polar(outer, a1), center + Polar(inner, a1));
        }
    }

    /// <summary>A thick line as a quad.</summary>
    public static void Line(List<Vector2> into, Vector2 a, Vector2 b, float width)
    {
        var d = b - a;
        if (d.LengthSquared() < 1e-12f)
            return;
        d.Normalize();
        var n = new Vector2(-d.Y, d.X) * (width / 2f);
        Quad(into, a + n, b + n, b - n, a - n);
    }

    /// <summary>A triangle strip as a triangle list.</summary>
    public static void Strip(List<Vector2> into, ReadOnlySpan<Vector2> strip)
    {
        for (var i = 2; i < strip.Length; i++)
        {
            into.Add(strip[i - 2]);
            into.Add(strip[i - 1]);
            into.Add(strip[i]);
        }
    }

    /// <summary>A simple polygon, convex or concave, by ear clipping; a degenerate outline adds nothing.</summary>
    public static void Polygon(List<Vector2> into, ReadOnlySpan<Vector2> outline, List<int> scratch)
    {
        scratch.Clear();
        if (outline.Length < 3)
            return;
        var ccw = SignedArea(outline) > 0f;
        for (var i = 0; i < outline.Length; i++)
            scratch.Add(i);
        var guard = outline.Length * outline.Length;
        var k = 0;
        while (scratch.Count > 3 && guard-- > 0)
        {
            var n = scratch.Count;
            int ia = scratch[(k + n - 1) % n], ib = scratch[k % n], ic = scratch[(k + 1) % n];
            if (IsEar(outline, scratch, ia, ib, ic, ccw))
            {
                into.Add(outline[ia]);
                into.Add(outline[ib]);
                into.Add(outline[ic]);
                scratch.RemoveAt(k % n);
                continue;
            }
            k = (k + 1) % n;
        }
        if (scratch.Count == 3)
        {
            into.Add(outline[scratch[0]]);
            into.Add(outline[scratch[1]]);
            into.Add(outline[scratch[2]]);
        }
    }

    /// <summary>Twice the signed area; positive when the outline runs counter-clockwise (y up).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var sum = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> idx, int ia, int ib, int ic, bool ccw)
    {
        var cross = Cross(p[ib] - p[ia], p[ic] - p[ib]);
        if (ccw ? cross <= 0f : cross >= 0f)
            return false;
        foreach (var j in idx)
        {
            if (j != ia && j != ib && j != ic && InTriangle(p[j], p[ia], p[ib], p[ic]))
                return false;
        }
        return true;
    }

    private static bool InTriangle(Vector2 q, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, q - a);
        var d2 = Cross(c - b, q - b);
        var d3 = Cross(a - c, q - c);
        var neg = d1 < 0 || d2 < 0 || d3 < 0;
        var pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Polar(float r, float angle) => new(r * MathF.Cos(angle), r * MathF.Sin(angle));
}
