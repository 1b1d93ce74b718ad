using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Parts of a picture (to paint again, or that hold anything), as a few rectangles: each rectangle added is merged with
/// those it overlaps or lies close to (when one rectangle around both adds at most <c>mergeSlack</c> pixels), and when
/// more than <c>maxCount</c> would be left, the two whose rectangle around both adds the least area become one, since
/// each part costs a pass or a quad of its own. Each part carries a stamp (a frame number, say): a part merged from
/// others takes the latest of theirs. Parts never overlap.
/// </summary>
internal sealed class RepaintRegions(int maxCount = RepaintRegions.MaxCount, int mergeSlack = RepaintRegions.MergeSlack)
{
    /// <summary>The most parts kept apart, unless told otherwise.</summary>
    public const int MaxCount = 4;

    // Two parts become one when the rectangle around both is at most this many pixels more than the two, unless told otherwise.
    private const int MergeSlack = 16 * 1024;

    private readonly List<Rectangle> parts = new(maxCount + 1);
    private readonly List<int> stamps = new(maxCount + 1);
    private Rectangle bounds;

    public int Count => parts.Count;

    public Rectangle this[int index] => parts[index];

    /// <summary>The pixels the parts cover.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var p in parts)
                area += (long)p.Width * p.Height;
            return area;
        }
    }

    /// <summary>Empties the list; parts are kept inside <paramref name="picture"/>.</summary>
    public void Clear(Rectangle picture)
    {
        parts.Clear();
        stamps.Clear();
        bounds = picture;
    }

    public void Add(Rectangle rect) => Add(rect, 0);

    /// <summary>Adds a part stamped <paramref name="stamp"/>.</summary>
    public void Add(Rectangle rect, int stamp)
    {
        rect = Rectangle.Intersect(rect, bounds);
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        for (var i = 0; i < parts.Count; i++)
        {
            if (!Mergeable(parts[i], rect))
                continue;
            rect = Rectangle.Union(parts[i], rect);
            stamp = Math.Max(stamp, stamps[i]);
            RemoveAt(i);
            i = -1;
        }
        parts.Add(rect);
        stamps.Add(stamp);
        if (parts.Count > maxCount)
            MergeClosest();
    }

    /// <summary>The stamp of part <paramref name="index"/>.</summary>
    public int StampOf(int index) => stamps[index];

    public void Restamp(int index, int stamp) => stamps[index] = stamp;

    public void RemoveAt(int index)
    {
        parts.RemoveAt(index);
        stamps.RemoveAt(index);
    }

    /// <summary>True when some part shares a pixel with <paramref name="rect"/>.</summary>
    public bool Touches(Rectangle rect)
    {
        foreach (var p in parts)
        {
            if (p.Intersects(rect))
                return true;
        }
        return false;
    }

    /// <summary>True when one part holds all of <paramref name="rect"/>.</summary>
    public bool Holds(Rectangle rect)
    {
        foreach (var p in parts)
        {
            if (p.Contains(rect))
                return true;
        }
        return false;
    }

    private bool Mergeable(Rectangle a, Rectangle b)
    {
        if (a.Intersects(b) || a.Contains(b) || b.Contains(a))
            return true;
        return Added(a, b) <= mergeSlack;
    }

    private static long Added(Rectangle a, Rectangle b)
    {
        var union = Rectangle.Union(a, b);
        return (long)union.Width * union.Height - (long)a.Width * a.Height - (long)b.Width * b.Height;
    }

    private void MergeClosest()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var added = Added(parts[i], parts[j]);
                if (added < least)
                    (first, second, least) = (i, j, added);
            }
        }
        var merged = Rectangle.Union(parts[first], parts[second]);
        var stamp = Math.Max(stamps[first], stamps[second]);
        RemoveAt(second);
        RemoveAt(first);
        Add(merged, stamp);
    }
}
