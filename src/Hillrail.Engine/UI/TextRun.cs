using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>A stretch of text with one look: its colour and size when markup set them (null keeps the text's own), and bold.</summary>
public readonly record struct TextRun(string Text, Color? Color, float? Size, bool Bold);
