using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>One laid-out piece of text: a single-look part of one line, placed relative to the top-left of the text block.</summary>
public readonly record struct TextPiece(string Text, Vector2 Offset, float Size, FontStyle Style, Color? Color);
