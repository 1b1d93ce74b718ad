/*
 * Checks how the train sets up a level: which destination it takes, where the stations stand and
 * what height its ground probe reads. The constructor wires a train to the fixture's camera and
 * terrain and to two empty station objects, all of which must be in place before CreateWorldLevel
 * runs. The stored destination decides whether a level is built at full length or up to a vertex
 * drawn earlier.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

// Building a level stores a destination and probes the ground, so these tests step physics and share the store.
[Collection(PhysicsCollection.Name)]
public sealed class TrainWorldTests : IDisposable
{
    private readonly TerrainFixture rig = new();
    private readonly Train train;

    public TrainWorldTests()
    {
        var scene = rig.Runtime.Scene;
        train = scene.CreateGameObject("Train").AddComponent<Train>();
        // Only the level building is under test: the train's own frame routine stays off.
        train.Enabled = false;
        train.m_camera = rig.Camera;
        train.terrgen = rig.Terrain;
        train.StationA = scene.CreateGameObject("StationA");
        train.StationB = scene.CreateGameObject("StationB");
    }

    /// <summary>
    /// The nearest vertex allowed for station B: the smallest destination offset, counted from
    /// station A at vertex 9.
    /// </summary>
    private static int Shortest => Equations.GetLevelDestPos(0) + 9;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Covers zero, negative, too near and too far values. The current build then runs at full
    /// length, while a newly drawn vertex within the limits replaces the stored one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(3)]
    [InlineData(16)]
    [InlineData(500)]
    public void StoredDestinationOutsideTheLevel_IsDrawnAgain(int stored)
    {
        SaveLoadManager.SaveLevelSeed(30, stored);
        train.CreateWorldLevel(30, true);
        var full = TerrainDisplayer.FullLengthVertex(30);
        Assert.Equal(full, train.VTX_B);
        Assert.InRange(SaveLoadManager.GetLevelSeed(30), Shortest, full - 1);
    }

    [Fact]
    public void StoredDestinationInsideTheLevel_IsKept()
    {
        // Three vertices past the lower limit, so the value is valid and must be used for both the
        // destination and the distance.
        SaveLoadManager.SaveLevelSeed(30, Shortest + 3);
        train.CreateWorldLevel(30, true);
        Assert.Equal(Shortest + 3, train.VTX_B);
        Assert.Equal(rig.Terrain.GetDist(9, Shortest + 3), train.LevelDist);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(300)]
    public void LevelBuild_PutsTheStationsOnTheTrack(int level)
    {
        train.CreateWorldLevel(level, true);
        var v = rig.Terrain.Vertices;
        Assert.Equal(new Vector2(v[9].X, v[9].Y + 0.4f), train.StationA!.Transform.Position);
        // The stations stand at least one screen width apart. The 0.001 here and below absorbs
        // float rounding.
        Assert.True(train.StationB!.Transform.Position.X >= train.StationA.Transform.Position.X + rig.Camera.WorldWidth - 0.001f);
        Assert.Equal(rig.Terrain.GetDist(9, train.VTX_B), train.LevelDist);
        Assert.True(train.StationY_AB.X > 0.3f);
        Assert.True(train.min_x <= train.max_x + 0.001f);
    }

    /// <summary>
    /// The fractional x values fall between vertices, so the hit is compared with the interpolated
    /// track height and not with a stored vertex.
    /// </summary>
    [Theory]
    [InlineData(1, 12.5f)]
    [InlineData(60, 33f)]
    [InlineData(300, 71.25f)]
    public void GroundProbe_HitsTheTopColliderAtTheTracksHeight(int level, float x)
    {
        var v = rig.Build(level);
        Assert.Equal(TerrainDisplayer.TrackLayer, rig.Terrain.TopCollider!.GameObject.Layer);
        // Physics is stepped once after the build, so the new collider is in the world before the
        // probe is cast.
        rig.Runtime.Step();
        Assert.Equal(TrackMath.HeightAt(v, x), train.GetRayCastY(x), 3);
    }

    [Fact]
    public void GroundProbe_WithoutGround_ReadsZero()
    {
        // No level was built, so the ray meets nothing and the height falls back to 0.
        rig.Runtime.Step();
        Assert.Equal(0f, train.GetRayCastY(5f));
    }
}
