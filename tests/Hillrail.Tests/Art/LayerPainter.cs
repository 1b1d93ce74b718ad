using Hillrail.Engine.Rendering;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Art;

/// <summary>
/// A world painter that keeps layers as a device painter does, without a device: it notes each layer painting begun
/// (its region and mapping), each quad drawn from a layer, and the shapes painted outside any layer.
/// </summary>
public sealed class LayerPainter() : NullPainter(PaintSpace.World), IPainter
{
    private bool inLayer;

    public float PixelsPerUnit { get; set; } = 50f;

    /// <summary>Each layer painting begun: the region asked for (null: the whole layer) and the mapping into it.</summary>
    public List<(Rectangle? Region, Matrix SpaceToLayer)> Paints { get; } = [];

    /// <summary>Each quad drawn from a layer.</summary>
    public List<(RenderLayer Layer, Rectangle Source, Vector2 Corner, Vector2 Right, Vector2 Down)> Quads { get; } = [];

    /// <summary>The opacity of each shape painted into a layer.</summary>
    public List<float> LayerOpacities { get; } = [];

    /// <summary>Shapes painted on the window rather than into a layer.</summary>
    public int DirectShapes { get; private set; }

    public bool BeginLayer(RenderLayer layer, int width, int height, Matrix spaceToLayer, Rectangle? region = null)
    {
        Assert.False(inLayer, "Layers do not nest.");
        inLayer = true;
        Paints.Add((region, spaceToLayer));
        return true;
    }

    public void EndLayer()
    {
        Assert.True(inLayer);
        inLayer = false;
    }

    public void DrawLayer(RenderLayer layer, Rectangle source, Vector2 corner, Vector2 right, Vector2 down, Color tint)
    {
        Assert.False(inLayer, "A layer is drawn from while it is painted.");
        Quads.Add((layer, source, corner, right, down));
    }

    public override void FillTriangles(ReadOnlySpan<Vector2> vertices, Color color) => Shape();

    public override void FillCircle(Vector2 center, float radius, Color color) => Shape();

    public override void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Shape();

    public override void FillRect(Vector2 min, Vector2 size, Color color) => Shape();

    /// <summary>Where the quad puts the atlas pixel <paramref name="pixel"/> of its source.</summary>
    public static Vector2 Unmap((RenderLayer Layer, Rectangle Source, Vector2 Corner, Vector2 Right, Vector2 Down) quad, Vector2 pixel) =>
        quad.Corner + quad.Right * ((pixel.X - quad.Source.X) / quad.Source.Width) + quad.Down * ((pixel.Y - quad.Source.Y) / quad.Source.Height);

    private void Shape()
    {
        if (inLayer)
            LayerOpacities.Add(Opacity);
        else
            DirectShapes++;
    }
}
