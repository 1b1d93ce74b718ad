using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>Draws a polyline through points given in its object's local coordinates (rails, cables, guides).</summary>
public sealed class LineRenderer : Component, IWorldDrawable
{
    private Vector2[] local = [];
    private Vector2[] world = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>Width in world units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>Drawing order; larger is in front.</summary>
    public float SortingOrder { get; set; }

    public float SortKey => SortingOrder;

    /// <summary>Replaces the points.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        local = points.ToArray();
        world = new Vector2[local.Length];
    }

    public void Draw(IPainter painter)
    {
        if (local.Length < 2)
            return;
        var m = Transform.LocalToWorld;
        for (var i = 0; i < local.Length; i++)
            world[i] = Vector2.Transform(local[i], m);
        painter.DrawPolyline(world, Width, Color);
    }
}
