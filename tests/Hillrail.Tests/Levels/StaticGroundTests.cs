using Hillrail.Engine.Rendering;
using Hillrail.Levels;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

// The ground, the stations and the scenery are static shapes: tessellated once, drawn again as they were, and made
// afresh only when what they show moved or changed.
[Collection(PhysicsCollection.Name)]
public sealed class StaticGroundTests : IDisposable
{
    private readonly TerrainFixture rig = new();

    public void Dispose() => rig.Dispose();

    // Laid side by side, the stretches of a level hold every sleeper of the track exactly once.
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(120)]
    public void TheStretches_HoldEverySleeperOnce(int level)
    {
        var vertices = rig.Build(level);
        var painter = new CachingPainter();
        foreach (var piece in rig.Terrain.Pieces)
            piece.Draw(painter, GroundLook.Of(""), float.MinValue, float.MaxValue, true, true);

        var sleepers = painter.Shown.Select(p => MathF.Round(p.X, 3)).ToList();
        Assert.Equal(sleepers.Count, sleepers.Distinct().Count());
        Assert.InRange(sleepers.Count, 2 * (vertices.Length - 1) - 2, 2 * (vertices.Length - 1));
    }

    [Fact]
    public void TheGround_IsTessellatedOnce_WhileTheCameraMovesOverIt()
    {
        rig.Build(40);
        var painter = new CachingPainter();
        rig.Terrain.Draw(painter);
        var first = painter.Tessellations;
        for (var frame = 0; frame < 30; frame++)
            rig.Terrain.Draw(painter);

        Assert.True(first > 0);
        Assert.Equal(first, painter.Tessellations);
    }

    // A station stands where a new level puts it: moving it makes its building afresh, standing still does not.
    [Fact]
    public void AStation_IsTessellatedAgain_OnlyWhenItMoves()
    {
        var station = rig.Runtime.Scene.CreateGameObject("StationA", new Vector2(3f, 1f)).AddComponent<StationView>();
        var painter = new CachingPainter();
        station.Draw(painter);
        station.Draw(painter);
        var standing = painter.Tessellations;
        painter.NextFrame();
        station.Transform.Position = new Vector2(40f, 2f);
        station.Draw(painter);

        Assert.Equal(1, standing);
        Assert.Equal(2, painter.Tessellations);
        Assert.All(painter.Shown, p => Assert.InRange(p.X, 35f, 45f));
    }
}
