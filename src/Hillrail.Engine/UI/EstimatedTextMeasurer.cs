using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>A font-free estimate of text size (about the proportions of DejaVu Sans), for layout before anything has been drawn and for headless runs.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    /// <summary>Average advance of a character, in font sizes.</summary>
    public const float RegularAdvance = 0.6f;

    /// <summary>Average advance of a bold character, in font sizes.</summary>
    public const float BoldAdvance = 0.68f;

    /// <summary>Line height, in font sizes.</summary>
    public const float LineHeight = 1.17f;

    private EstimatedTextMeasurer()
    {
    }

    /// <summary>The one instance; it holds no state.</summary>
    public static EstimatedTextMeasurer Instance { get; } = new();

    /// <summary>The estimated width and line height of a run of plain text.</summary>
    public Vector2 MeasureText(string text, float size, FontStyle style)
    {
        var advance = style == FontStyle.Bold ? BoldAdvance : RegularAdvance;
        return new Vector2(text.Length * advance * size, LineHeight * size);
    }
}
