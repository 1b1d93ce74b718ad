namespace Hillrail.Engine.UI;

/// <summary>What a text layout depends on besides its runs: base size and weight, the width to wrap in (0 = no limit), horizontal alignment (0 left, 0.5 centre, 1 right) and line spacing.</summary>
public readonly record struct TextLayoutSettings(float FontSize, bool Bold, float Width, bool Wrap, float AlignX, float LineSpacing);
