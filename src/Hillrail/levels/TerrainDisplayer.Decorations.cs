using Hillrail.Engine.Rendering;

namespace Hillrail.Levels;

// Decorations stand behind the line and the stations; their layer paints them before the ground hides their feet.
public sealed partial class TerrainDisplayer
{
    // The widest decoration reaches this far either side of its foot.
    private const float DecorationReach = 1.5f;

    /// <summary>Paints the decorations the camera sees; <see cref="TerrainDecorationLayer"/> calls it behind the stations.</summary>
    public void DrawDecorations(IPainter painter)
    {
        if (!TryGetView(out var left, out var right))
            return;
        var placed = Decorations;
        for (var i = FirstDecorationFrom(left - DecorationReach); i < placed.Count; i++)
        {
            var decoration = placed[i];
            if (decoration.Foot.X > right + DecorationReach)
                return;
            DecorationPainter.Draw(painter, decoration, look);
        }
    }

    private int FirstDecorationFrom(float x)
    {
        var placed = Decorations;
        var lo = 0;
        var hi = placed.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (placed[mid].Foot.X < x)
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }
}
