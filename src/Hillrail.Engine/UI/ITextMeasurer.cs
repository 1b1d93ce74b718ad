using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>Measures plain text for layout: width and line height in canvas pixels.</summary>
public interface ITextMeasurer
{
    /// <summary>The width and line height of a run of plain text.</summary>
    Vector2 MeasureText(string text, float size, FontStyle style);
}
