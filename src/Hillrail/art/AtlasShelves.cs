using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Finds room for pictures in an atlas, in rows (shelves) as tall as the first picture put in each: a picture goes into
/// the first row that fits it without wasting much of its height, or opens a new row below the last.
/// </summary>
public sealed class AtlasShelves(int width, int height)
{
    // A picture may go into a row up to this much taller than itself before a new row is opened for it.
    private const float TallestFit = 1.3f;

    private readonly List<Shelf> shelves = [];
    private int bottom;

    /// <summary>Puts a picture of <paramref name="w"/> by <paramref name="h"/> pixels somewhere free; false when none is left.</summary>
    public bool TryPlace(int w, int h, out Rectangle placed)
    {
        placed = default;
        if (w <= 0 || h <= 0 || w > width || h > height)
            return false;
        var row = Find(w, h, h * TallestFit);
        if (row is null && bottom + h <= height)
        {
            shelves.Add(new Shelf(bottom, h, 0));
            bottom += h;
            row = shelves.Count - 1;
        }
        row ??= Find(w, h, float.MaxValue);
        if (row is not { } i)
            return false;
        var s = shelves[i];
        placed = new Rectangle(s.Used, s.Top, w, h);
        shelves[i] = s with { Used = s.Used + w };
        return true;
    }

    /// <summary>Forgets every picture placed: the whole atlas is free again.</summary>
    public void Clear()
    {
        shelves.Clear();
        bottom = 0;
    }

    // The first row with room for w that is at least h tall and at most tallest.
    private int? Find(int w, int h, float tallest)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            if (s.Height >= h && s.Height <= tallest && width - s.Used >= w)
                return i;
        }
        return null;
    }

    private readonly record struct Shelf(int Top, int Height, int Used);
}
