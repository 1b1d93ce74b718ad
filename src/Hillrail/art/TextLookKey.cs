using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>What a kept text picture shows: the words with their markup, and how they are set.</summary>
public readonly record struct TextLookKey(string Content, float FontSize, bool Bold, Color Color, float OutlineWidth, Color OutlineColor);
