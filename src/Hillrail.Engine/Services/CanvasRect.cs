using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Services;

/// <summary>An axis-aligned rectangle in canvas reference pixels (y down), used to lay out and hit-test overlays.</summary>
public readonly record struct CanvasRect(Vector2 Min, Vector2 Size)
{
    /// <summary>The middle of the rectangle.</summary>
    public Vector2 Center => Min + Size / 2f;

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.X <= Min.X + Size.X && point.Y <= Min.Y + Size.Y;
}
