using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>Fills a polygon or a triangle strip given in its object's local coordinates (terrain, platforms, simple bodies).</summary>
public sealed class ShapeRenderer : Component, IWorldDrawable
{
    private Vector2[] local = [];
    private Vector2[] world = [];

    /// <summary>How the points are read.</summary>
    public ShapeKind Kind { get; set; } = ShapeKind.Polygon;

    public Color Color { get; set; } = Color.White;

    /// <summary>Drawing order; larger is in front.</summary>
    public float SortingOrder { get; set; }

    public float SortKey => SortingOrder;

    /// <summary>The outline (polygon) or strip vertices, local to the object.</summary>
    public ReadOnlySpan<Vector2> Points => local;

    /// <summary>Replaces the points.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        local = points.ToArray();
        world = new Vector2[local.Length];
    }

    public void Draw(IPainter painter)
    {
        if (local.Length < 3)
            return;
        var m = Transform.LocalToWorld;
        for (var i = 0; i < local.Length; i++)
            world[i] = Vector2.Transform(local[i], m);
        if (Kind == ShapeKind.Strip)
            painter.FillTriangleStrip(world, Color);
        else
            painter.FillPolygon(world, Color);
    }
}
