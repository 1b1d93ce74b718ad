using Hillrail.Engine.Rendering;

namespace Hillrail.Levels;

// Decorations stand behind the line and the stations; their layer paints them before the ground hides their feet.
// They are drawn in stretches of DecorationStretch units by their feet, each a static shape made after the build
// and again when the ground's look changes.
public sealed partial class TerrainDisplayer
{
    // The widest decoration reaches this far either side of its foot.
    private const float DecorationReach = 1.5f;
    private const float DecorationStretch = 24f;

    private readonly List<(float Left, float Right, StaticShape Shape)> decorationStretches = [];
    private GroundLook? decoratedLook;

    /// <summary>Paints the decorations the camera sees; <see cref="TerrainDecorationLayer"/> calls it behind the stations.</summary>
    public void DrawDecorations(IPainter painter)
    {
        if (!TryGetView(painter, out var left, out var right))
            return;
        if ((decorationStretches.Count == 0 && Decorations.Count > 0) || look != decoratedLook)
            MakeDecorationStretches();
        foreach (var (from, to, shape) in decorationStretches)
        {
            if (to >= left && from <= right)
                painter.DrawStatic(shape);
        }
    }

    private void MakeDecorationStretches()
    {
        ForgetDecorationStretches();
        decoratedLook = look;
        var placed = Decorations;
        for (var first = 0; first < placed.Count;)
        {
            var start = first;
            var end = first + 1;
            while (end < placed.Count && placed[end].Foot.X < placed[start].Foot.X + DecorationStretch)
                end++;
            var shape = new StaticShape(painter => PaintDecorations(painter, placed, start, end));
            decorationStretches.Add((placed[start].Foot.X - DecorationReach, placed[end - 1].Foot.X + DecorationReach, shape));
            first = end;
        }
    }

    private void PaintDecorations(IPainter painter, IReadOnlyList<Decoration> placed, int start, int end)
    {
        for (var i = start; i < end; i++)
            DecorationPainter.Draw(painter, placed[i], look);
    }

    private void ForgetDecorationStretches()
    {
        foreach (var stretch in decorationStretches)
            stretch.Shape.Dispose();
        decorationStretches.Clear();
    }
}
