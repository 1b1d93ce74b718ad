using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>How a menu's title banner looks: its width, its face and the size of its caption.</summary>
public readonly record struct TitleLook(float Width, Color Face, float FontSize);
