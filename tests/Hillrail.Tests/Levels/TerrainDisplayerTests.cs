/*
 * Builds levels through TerrainFixture and checks the vertices, the mesh pieces cut from them and
 * the mapping between distance along the track and position. Vertices lie exactly one unit apart
 * in X, and a level number fixes their heights. A stretch of track runs from one vertex index to
 * another, with 0.75 units of flat margin beyond both ends, and its distances are measured from
 * the outer end of the first margin.
 */
using Hillrail.Levels;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel, which keeps shared static state
/// from being changed by another test halfway through.
/// </summary>
[Collection("StaticState")]
public sealed class TerrainDisplayerTests : IDisposable
{
    private readonly TerrainFixture rig = new();

    private TerrainDisplayer Terrain => rig.Terrain;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(50)]
    [InlineData(300)]
    public void SameLevelBuiltTwice_GivesTheSameVertices(int level)
    {
        var first = rig.Build(level);
        // Building a different level in between shows that nothing left over from an earlier
        // build, such as a random sequence, shapes the next one.
        rig.Build(level + 7);
        Assert.Equal(first, rig.Build(level));
    }

    [Theory]
    [InlineData(20, 21)]
    [InlineData(50, 51)]
    [InlineData(120, 300)]
    public void DifferentLevels_GetDifferentHills(int one, int other)
    {
        var a = rig.Build(one);
        var b = rig.Build(other);
        // Only heights are compared, since the X values run in the same unit steps whatever the
        // level.
        Assert.NotEqual(a.Take(60).Select(v => v.Y), b.Take(60).Select(v => v.Y));
    }

    [Fact]
    public void FirstLevel_IsFlat()
    {
        Assert.All(rig.Build(1), v => Assert.Equal(0f, v.Y));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    [InlineData(250)]
    public void Hills_StayWithinTheGradientATrainCanClimb(int level)
    {
        var v = rig.Build(level);
        var heights = v.Select(p => p.Y).ToArray();
        // Without this, flat ground would pass the gradient check below without proving anything.
        Assert.True(heights.Max() - heights.Min() > 0.5f, "the level should have hills");
        for (var i = 1; i < v.Length; i++)
            Assert.InRange(MathF.Abs((v[i].Y - v[i - 1].Y) / (v[i].X - v[i - 1].X)), 0f, TerrainGenerator.MaxGradient);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(100)]
    [InlineData(300)]
    public void StationBsFarthestVertex_AndItsMarginExist(int level)
    {
        var v = rig.Build(level);
        // The length must exceed the last index in use, the farthest station vertex plus the
        // margin, so that looking it up stays inside the array.
        Assert.True(v.Length > TerrainDisplayer.FullLengthVertex(level) + TerrainDisplayer.EndMargin);
        Assert.True(v[^1].X >= v[0].X + Hillrail.Economy.Equations.GetLevelDist(level));
        for (var i = 1; i < v.Length; i++)
            Assert.Equal(v[0].X + i, v[i].X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(300)]
    public void MeshPieces_HoldAtMost150Vertices_AndCoverTheTrackSeamToSeam(int level)
    {
        var v = rig.Build(level);
        Assert.All(Terrain.Pieces, p => Assert.InRange(p.VertexCount, 2, TerrainGenerator.MaxPieceVertices));
        Assert.Equal(v[0].X, Terrain.Pieces[0].MinX);
        Assert.Equal(v[^1].X, Terrain.Pieces[^1].MaxX);
        // Neighbouring pieces share their seam vertex; a gap here would show as a slit in the
        // ground.
        for (var k = 1; k < Terrain.Pieces.Count; k++)
            Assert.Equal(Terrain.Pieces[k - 1].MaxX, Terrain.Pieces[k].MinX);
    }

    [Theory]
    [InlineData(1, 17)]
    [InlineData(60, 80)]
    [InlineData(300, 120)]
    public void DistanceToEachVertex_GrowsAndLeadsBackToThatVertex(int level, int b)
    {
        var v = rig.Build(level);
        var previous = 0f;
        for (var i = 10; i <= b; i++)
        {
            var d = Terrain.GetDist(9, i);
            Assert.True(d > previous);
            previous = d;
        }
        for (var i = 10; i < b; i++)
        {
            // GetDist counts the margin at both ends, so one is taken off to land on the vertex
            // itself. On flat level 1, vertices 9 to 10 give 0.75 + 1 + 0.75 = 2.5; less 0.75 that
            // is 1.75, which leads from v[9].X - 0.75 to v[9].X + 1, the X of vertex 10.
            var d = Terrain.GetDist(9, i) - TerrainDisplayer.TrackMargin;
            Terrain.GetDist(9, b);
            var p = Terrain.GetXYForDist(9, b, d);
            Assert.Equal(v[i].X, p.X, 3);
            Assert.Equal(v[i].Y, p.Y, 3);
        }
    }

    [Theory]
    [InlineData(1, 17)]
    [InlineData(60, 80)]
    [InlineData(300, 120)]
    public void DistanceForX_IsInvertedByPointForDistance(int level, int b)
    {
        var v = rig.Build(level);
        var total = Terrain.GetDist(9, b);
        // Positions 5 units outside lie well past the margins and are clamped to the start or to
        // the total length.
        Assert.Equal(0f, Terrain.GetDistforX(9, b, v[9].X - 5f));
        Assert.Equal(total, Terrain.GetDistforX(9, b, v[b].X + 5f));
        Assert.Equal(new Vector2(v[9].X - 0.75f, v[9].Y), Terrain.GetXYForDist(9, b, 0f));
        Assert.Equal(new Vector2(v[b].X + 0.75f, v[b].Y), Terrain.GetXYForDist(9, b, total));
        // A step of 0.37 does not line up with the unit spacing, so the round trip is tried
        // between vertices and inside both margins as well.
        for (var x = v[9].X - 0.75f; x <= v[b].X + 0.75f; x += 0.37f)
            Assert.Equal(x, Terrain.GetXYForDist(9, b, Terrain.GetDistforX(9, b, x)).X, 3);
    }

    [Fact]
    public void StationPosition_StandsAboveItsVertex()
    {
        var v = rig.Build(40);
        Assert.Equal(new Vector3(v[30].X, v[30].Y + 0.4f, 3f), Terrain.GetStationPosAt(30));
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(64.5f)]
    public void Drawing_PaintsOnlyWhatTheCameraSees(float cameraX)
    {
        // The rule is added before the build, so that the limits are checked on a level set up
        // with plants.
        Terrain.PrefabRules.Add(new DecorationRule { Kind = DecorationKind.Plant });
        rig.Build(120);
        rig.Camera.Transform.Position = new Vector2(cameraX, 1.5f);
        var painter = new StripBoundsPainter();
        Terrain.Draw(painter);
        var half = rig.Camera.WorldWidth / 2f;
        // The ground is drawn in whole stretches (a unit between vertices), so at most one stretch past each side.
        var stretch = TerrainPiece.StretchVertices + 4f;
        Assert.True(painter.Strips > 0);
        // Bounded from both sides: the leftmost paint must reach the edge of the view, or a gap
        // would show, yet lie no more than a stretch beyond it.
        Assert.InRange(painter.MinX, cameraX - half - stretch, cameraX - half);
        Assert.InRange(painter.MaxX, cameraX + half, cameraX + half + stretch);
    }
}
