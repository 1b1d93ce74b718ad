using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>One placed decoration: its foot on the ground, its size and a variety number that picks its shade.</summary>
public readonly record struct Decoration(DecorationKind Kind, Vector2 Foot, float Scale, int Variety);
