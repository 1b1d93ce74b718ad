using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>A white disc a texture holds: its texels, its radius in texels, and half its region's side (the disc and its clear margin).</summary>
internal readonly record struct HeldDisc(Vector2 UvMin, Vector2 UvMax, float Radius, float Reach);
