using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>Measures with the font of a painter; until a painter is given it falls back to <see cref="EstimatedTextMeasurer"/>.</summary>
public sealed class PainterTextMeasurer : ITextMeasurer
{
    /// <summary>The painter to measure with; the canvas hands over its painter on every draw.</summary>
    public IPainter? Painter { get; set; }

    /// <summary>The width and line height of a run of plain text, from the painter's font.</summary>
    public Vector2 MeasureText(string text, float size, FontStyle style) =>
        Painter?.MeasureText(text, size, style) ?? EstimatedTextMeasurer.Instance.MeasureText(text, size, style);
}
