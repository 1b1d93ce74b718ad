/*
 * Runs a stored train of 45 vehicles through the main scene and measures its geometry while it
 * moves or rests. StartLargestTrain writes the vehicles and the level to the memory store first,
 * then builds the GameRig on that store and starts it. The tests step the rig with tap input, and
 * WidestCoupling and HighestLift reduce the state after a frame to one number each. xUnit creates
 * a new instance per test case, so store and rig are not carried from one case to the next.
 */
using Hillrail.Core;
using Hillrail.Engine.Input;
using Hillrail.Engine.Storage;
using Hillrail.Tests.Core.Composition;
using Hillrail.Tests.Core.Start;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Trip;

// The largest train (5 engines, 40 cars) on real hilly levels: every coupling holds and no vehicle leaves the rails.
[Collection(PhysicsCollection.Name)]
public sealed class TrainRideTests : IDisposable
{
    private readonly MemoryKeyValueStore store = new();
    private GameRig? rig;

    public TrainRideTests() => StaticState.Reset();

    public void Dispose() => rig?.Dispose();

    [Theory]
    [InlineData(50, 8f)]
    [InlineData(60, 30f)]
    [InlineData(100, 36f)]
    public void TheLargestTrain_CrossesAHillyLevel_CoupledAndOnTheRails(int level, float tapSpeed)
    {
        var train = StartLargestTrain(level);
        train.MAXTAP_SPEED = tapSpeed;
        float widestCoupling = 0f, highestLift = 0f;
        // A tap falls on every sixth frame. The 3000 frames are a ceiling: a train that never
        // completes its trip leaves the loop and fails the first assertion below.
        for (var frame = 0; train.TripsThisRun == 0 && frame < 3000; frame++)
        {
            rig!.Step(new InputSnapshot(new Vector2(100f, 100f), frame % 6 == 0, false));
            // Measuring starts at frame 60 and skips the frame that completes the trip, because
            // the loop condition sees the new trip count only after the body has run.
            if (frame < 60 || train.TripsThisRun > 0)
                continue;
            widestCoupling = MathF.Max(widestCoupling, WidestCoupling(train));
            highestLift = MathF.Max(highestLift, HighestLift(train));
        }

        Assert.Equal(1, train.TripsThisRun);
        Assert.Equal(train.TrainCars.Count, train.VehiclesArrivedThisRun);
        Assert.InRange(widestCoupling, 0f, 0.06f);
        Assert.InRange(highestLift, 0f, 0.2f);
    }

    // Without taps and without passive speed the whole train stands still on a sloping, hilly track.
    [Fact]
    public void TheLargestTrain_AtRestOnHills_StaysPut()
    {
        var train = StartLargestTrain(100);
        train.MAXTAP_SPEED = 5f;
        for (var frame = 0; train.train_spawned_count < train.TrainCars.Count; frame++)
            rig!.Step(new InputSnapshot(new Vector2(100f, 100f), frame % 6 == 0, false));
        // These 600 frames without input let the speed from the taps run out, so movement in the
        // next 300 frames can only be creep or sliding.
        rig!.Step(600);
        var before = train.TrainCars.Select(v => v.Transform.Position).ToArray();

        rig.Step(300);

        for (var i = 0; i < before.Length; i++)
            Assert.InRange(Vector2.Distance(before[i], train.TrainCars[i].Transform.Position), 0f, 0.05f);
    }

    private Train StartLargestTrain(int level)
    {
        // The third value of a car wraps after 24: vehicle 23 gets 24 and vehicle 24 gets 1 again.
        var vehicles = Enumerable.Range(0, 45).Select(i => i < 5 ? (1, 1 + 2 * i, 1 + 2 * i, 1) : (0, 1, 1 + (i % 24), 1 + i % 3)).ToArray();
        StoredTrain.Write(store, vehicles);
        store.SetInt("SelectedLevel", level);
        rig = new GameRig(store);
        return rig.StartMain();
    }

    private static float WidestCoupling(Train train)
    {
        var widest = 0f;
        for (var i = 0; i + 1 < train.TrainCars.Count; i++)
        {
            var (ahead, behind) = (train.TrainCars[i], train.TrainCars[i + 1]);
            if (!ahead.GameObject.ActiveSelf || !behind.GameObject.ActiveSelf)
                continue;
            // Both anchors come from the hinge of the vehicle ahead, each in the local space of
            // its own vehicle. Once both are in world space, their distance is the gap the joint
            // has let open.
            var rear = ahead.Transform.TransformPoint(ahead.my_hinge!.Anchor);
            var front = behind.Transform.TransformPoint(ahead.my_hinge.ConnectedAnchor);
            widest = MathF.Max(widest, Vector2.Distance(rear, front));
        }
        return widest;
    }

    private static float HighestLift(Train train)
    {
        var highest = 0f;
        foreach (var vehicle in train.TrainCars)
        {
            if (vehicle.GameObject.ActiveSelf)
                highest = MathF.Max(highest, vehicle.Transform.Position.Y - TrackY(train, vehicle.Transform.Position.X));
        }
        return highest;
    }

    // The track's polyline height at x.
    private static float TrackY(Train train, float x)
    {
        var v = train.terrgen!.Vertices;
        // The index assumes vertices one unit apart: with the first at -3, x = 1.5 gives
        // floor(4.5) = 4. The clamp keeps i + 1 valid, so an x beyond either end extends the
        // outermost segment.
        var i = Math.Clamp((int)MathF.Floor(x - v[0].X), 0, v.Count - 2);
        return v[i].Y + (x - v[i].X) / (v[i + 1].X - v[i].X) * (v[i + 1].Y - v[i].Y);
    }
}
