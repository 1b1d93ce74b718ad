/*
 * Releases a train of 45 vehicles onto a long floor in the physics world, lets it settle and
 * measures every coupling. The order matters: the train is stored first, then the rig is made with
 * the floor added to its scene, the station is moved above the floor, and only then are the
 * vehicles spawned one by one. Floor and the station height use the same slope, so the two stay
 * matched.
 */
using Hillrail.Core;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Storage;
using Hillrail.Tests.Core.Start;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Composition;

[Collection(PhysicsCollection.Name)]
public sealed class TrainRestTests : IDisposable
{
    private readonly MemoryKeyValueStore store = new();
    /// <summary>
    /// Made inside the test because it needs the floor callback; it is null in Dispose if the test
    /// fails before that.
    /// </summary>
    private GameRig? rig;

    public TrainRestTests() => StaticState.Reset();

    public void Dispose() => rig?.Dispose();

    // The largest train, every vehicle released onto a flat floor, rests there with its couplings neither stretched
    // nor pressed together, the leading vehicle held as the speed model holds it at rest.
    [Fact]
    public void TheLargestTrain_RestsOnTheFloor_WithItsCouplingsKept()
    {
        const float slopeDegrees = 0f;
        // Positions 0 to 4 are engines of level and tier 1, 3, 5, 7 and 9. The other 40 are cars
        // whose tiers run through 1 to 24, starting at 6 for position 5 and wrapping to 1 at
        // position 24.
        var vehicles = Enumerable.Range(0, 45).Select(i => i < 5 ? (1, 1 + 2 * i, 1 + 2 * i, 1) : (0, 1, 1 + (i % 24), 1 + i % 3)).ToArray();
        StoredTrain.Write(store, vehicles);
        rig = new GameRig(store, scene => Floor(scene, slopeDegrees));
        var train = rig.StartMain();
        var top = new Vector2(195f, 20f + MathF.Tan(MathHelper.ToRadians(slopeDegrees)) * 195f);
        train.StationA!.Transform.Position = top;
        train.StationY_AB = new Vector2(top.Y + 0.02f, 0f);
        train.train_spawned_count = 0;
        for (var k = 0; k < train.TrainCars.Count; k++)
            train.SpawnCar(1);
        // Only x is frozen, so the leader can still drop onto the floor and tilt.
        train.TrainCars[0].my_rbody!.Constraints = RigidbodyConstraints2D.FreezePositionX;

        rig.Step(300);

        for (var i = 1; i < train.TrainCars.Count; i++)
        {
            var (ahead, behind) = (train.TrainCars[i - 1], train.TrainCars[i]);
            var rear = ahead.Transform.TransformPoint(ahead.my_hinge!.Anchor);
            var front = behind.Transform.TransformPoint(ahead.my_hinge.ConnectedAnchor);
            Assert.InRange(Vector2.Distance(rear, front), 0f, 0.03f);
            // Centre distance less both half widths leaves the open space between the bodies,
            // which catches a pair pressed together even if their anchors meet.
            var apart = Vector2.Distance(ahead.Transform.Position, behind.Transform.Position) - (ahead.Width + behind.Width) / 2f;
            Assert.InRange(apart, Train.CouplingGap - 0.03f, Train.CouplingGap + 0.03f);
            Assert.InRange(MathF.Abs(behind.my_rbody!.Velocity.Y), 0f, 0.05f);
            Assert.InRange(MathF.Abs(MathHelper.ToDegrees(behind.Transform.Rotation) - slopeDegrees), 0f, 1f);
        }
    }

    // A straight floor through the origin, rising to the right by the slope, on the track layer.
    private static void Floor(Hillrail.Engine.Scenes.Scene scene, float slopeDegrees)
    {
        var rise = MathF.Tan(MathHelper.ToRadians(slopeDegrees));
        var floor = scene.CreateGameObject("Floor", new Vector2(0f, 20f));
        floor.Layer = Hillrail.Levels.TerrainDisplayer.TrackLayer;
        // Points are relative to the object at y 20, so in the world the floor starts at (0, 20).
        // The middle point lies on the same line and adds no bend.
        floor.AddComponent<EdgeCollider2D>().SetPoints([new(0f, 0f), new(100f, 100f * rise), new(220f, 220f * rise)]);
    }
}
