/*
 * Checks Tessellator by area: each test collects triangles in a list, three vertices apiece, and
 * compares their summed area with the exact area of the shape. Gaps lower the sum and overlaps
 * raise it.
 */
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

public class TessellatorTests
{
    private static float Area(List<Vector2> tris)
    {
        var sum = 0f;
        for (var i = 0; i < tris.Count; i += 3)
        {
            var a = tris[i];
            var b = tris[i + 1];
            var c = tris[i + 2];
            // Half the cross product of two edges. The absolute value stops triangles of opposite
            // winding from cancelling out.
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return sum;
    }

    [Fact]
    public void ConcavePolygon_IsCoveredExactly()
    {
        Vector2[] l = [new(0, 0), new(4, 0), new(4, 4), new(2, 2), new(0, 4)];
        var tris = new List<Vector2>();
        Tessellator.Polygon(tris, l, []);
        // Five corners give 5 - 2 = 3 triangles. The notch at (2, 2) takes 4 from the 4 by 4
        // square, leaving 12.
        Assert.Equal(3 * 3, tris.Count);
        Assert.Equal(12f, Area(tris), 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Polygon_EitherWindingGivesTheSameArea(bool clockwise)
    {
        Vector2[] square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
        if (clockwise)
            Array.Reverse(square);
        var tris = new List<Vector2>();
        Tessellator.Polygon(tris, square, []);
        Assert.Equal(4f, Area(tris), 4);
    }

    [Fact]
    public void DegenerateOutline_AddsNothing()
    {
        var tris = new List<Vector2>();
        Tessellator.Polygon(tris, [new(0, 0), new(1, 1)], []);
        Assert.Empty(tris);
    }

    [Theory]
    [InlineData(10f, 0f, 100f)]
    [InlineData(10f, 2f, 100f - 16f + MathF.PI * 4f)]
    [InlineData(10f, 50f, MathF.PI * 25f)]
    public void RoundedRect_AreaMatchesTheShape(float side, float radius, float expected)
    {
        var tris = new List<Vector2>();
        Tessellator.RoundedRect(tris, Vector2.Zero, new Vector2(side, side), radius, 64);
        // Rounding replaces four corner squares of side r by one full circle. A radius of 50 is
        // limited to half the side, 5, which leaves a circle. Curves are made of straight pieces,
        // so only whole units are compared.
        Assert.Equal(expected, Area(tris), 0);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void Ring_CoversItsShareOfTheAnnulus(float share)
    {
        var tris = new List<Vector2>();
        Tessellator.Ring(tris, Vector2.Zero, 10f, 6f, 0f, MathHelper.TwoPi * share, 256);
        Assert.Equal(MathF.PI * (100f - 36f) * share, Area(tris), 0);
    }
}
