using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>One tag read from text markup: its name ("color", "size", "b"), whether it closes, and the value it sets.</summary>
internal readonly record struct MarkupTag(string Name, bool Closing, Color? Color, float? Size);
