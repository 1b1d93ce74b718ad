using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// A square drawn into: shares (u across, v down, 0 to 1) map to points of the canvas or the world, so one drawing
/// serves a menu's picture and a figure in an engine's cab.
/// </summary>
public readonly record struct PaintFrame(Vector2 Origin, Vector2 Across, Vector2 Down)
{
    /// <summary>The point at shares (<paramref name="u"/>, <paramref name="v"/>).</summary>
    public Vector2 At(float u, float v) => Origin + Across * u + Down * v;

    /// <summary>A length given as a share of the square's side.</summary>
    public float Len(float share) => share * Across.Length();
}
