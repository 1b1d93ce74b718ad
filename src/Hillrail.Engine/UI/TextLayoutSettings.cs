namespace Hillrail.Engine.UI;

/// <summary>
/// What a text layout depends on besides its runs: base size and weight, the width to wrap in (0 = no limit),
/// horizontal alignment (0 left, 0.5 centre, 1 right), line spacing, and the scale the text is drawn at. Glyphs are
/// laid out in whole pixels, so a text drawn smaller or larger is not its measured self scaled: its runs are measured
/// at their drawn size, and each piece starts where the drawn one before it ends.
/// </summary>
public readonly record struct TextLayoutSettings(float FontSize, bool Bold, float Width, bool Wrap, float AlignX, float LineSpacing, float Scale = 1f);
