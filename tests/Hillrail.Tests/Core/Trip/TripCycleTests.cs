/*
 * Plays trips with a new game's train of one engine and one car, and checks spawning, arrival,
 * payment and the turn back. The constructor resets static state before it builds the rig and
 * starts the main scene, so each test begins with the engine out and the car still waiting. Tests
 * advance time through Tap and RunUntil, then read the results from Train, StatsManager and
 * GameSummary.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Input;
using Hillrail.Startup;
using Hillrail.Tests.Core.Start;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Trip;

// Whole trips on the first level, driven by taps as the player drives them.
[Collection(PhysicsCollection.Name)]
public sealed class TripCycleTests : IDisposable
{
    private readonly GameRig rig;
    private readonly Train train;

    public TripCycleTests()
    {
        StaticState.Reset();
        rig = new GameRig();
        train = rig.StartMain();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ANewGame_OpensOnTheTrack_WithTheEngineAtStationA_AndTheCarWaiting()
    {
        var (engine, car) = (train.TrainCars[0], train.TrainCars[1]);

        Assert.True(engine.GameObject.ActiveSelf);
        Assert.False(car.GameObject.ActiveSelf);
        // The engine spawns one engine width to the left of station A, compared to four decimals.
        Assert.Equal(train.StationA!.Transform.Position.X - engine.Width, train.SpawnPos.X, 4);
        Assert.Equal((1, 0, 1), (train.CarsAtStationA, train.CarsAtStationB, train.train_spawned_count));
        Assert.InRange(MathF.Abs(train.m_camera!.Transform.Position.X - train.min_x), 0f, 0.01f);
    }

    [Fact]
    public void TheCar_LeavesOnlyOnceTheEngineHasPassedStationA_HingedBehindIt()
    {
        var a = train.StationA!.Transform.Position.X;
        // The limit counts taps of six frames, so the engine has up to 12,000 frames to clear the
        // station. The check inside runs before each tap, while the car is still waiting, and
        // allows the engine at most half a unit past A.
        for (var i = 0; i < 2000 && train.train_spawned_count < 2; i++)
        {
            Assert.True(train.TrainCars[0].Transform.Position.X <= a + 0.5f);
            Tap(6);
        }
        Assert.Equal(2, train.train_spawned_count);

        var (engine, car) = (train.TrainCars[0], train.TrainCars[1]);
        Assert.True(car.GameObject.ActiveSelf);
        Assert.Same(car.my_rbody, engine.my_hinge!.ConnectedBody);
        Assert.True(engine.my_hinge.Enabled);
        Assert.True(car.Transform.Position.X < engine.Transform.Position.X);
        Assert.Equal(0, train.CarsAtStationA);
    }

    [Fact]
    public void ATrip_FromAToB_PaysOnArrival_ThenTheTrainComesBack()
    {
        var stats = StatsManager.instance;
        var (engine, car) = (train.TrainCars[0], train.TrainCars[1]);
        // The engine arrives before the car. It is switched off at the station and the lead passes
        // to the car, while the trip stays open until the car is in too.
        RunUntil(() => engine.IsOnStation, 1200);
        Assert.Same(car, train.FirstCar);
        Assert.False(engine.GameObject.ActiveSelf);
        Assert.Equal(1, stats.engines_reached_dest);

        RunUntil(() => train.TripsThisRun == 1, 1200);

        // Two vehicles arrive per trip, so the halved arrival count equals the trip count here.
        Assert.Equal((1, 1, 1), (stats.cars_reached_dest, stats.trips, train.VehiclesArrivedThisRun / 2));
        Assert.True(car.JustReachedDest && car.ReadyforReward);
        Assert.Equal(new Vector3(train.StationB!.Transform.Position.X, train.StationB.Transform.Position.Y, -1f), car.CoinPos);
        Assert.Equal(-1, train.direction);
        Assert.Equal(Train.ScaleVecLeft, engine.Transform.LocalScale);
        Assert.Equal((0, 1), (train.CarsAtStationA, train.CarsAtStationB));

        // TripsThisRun counts one-way runs: the return to A makes it 2, turns the direction back
        // to 1 and brings the arrivals to 2 x 2 = 4.
        RunUntil(() => train.TripsThisRun == 2, 2400);
        Assert.Equal(1, train.direction);
        Assert.Equal(4, train.VehiclesArrivedThisRun);
    }

    [Fact]
    public void TheSummary_ReportsTripsArrivalsAndTheTrainsPosition()
    {
        RunUntil(() => train.TripsThisRun == 1, 2400);

        var summary = GameSummary.Build(rig.Runtime, rig.Runtime.Time.FrameCount);

        Assert.Equal(1, (int)summary["trips"]!);
        Assert.Equal(2, (int)summary["vehiclesArrived"]!);
        Assert.Equal(train.TrainCars[0].Transform.Position.X, (float)summary["trainX"]!, 3);
    }

    /// <summary>
    /// The limit counts taps, not frames: 1200 allows 7200 frames. The condition is tested before
    /// each tap, so nothing is stepped once it holds, and the final assertion turns a timeout into
    /// a failure.
    /// </summary>
    private void RunUntil(Func<bool> done, int frames)
    {
        for (var i = 0; i < frames && !done(); i++)
            Tap(6);
        Assert.True(done());
    }

    // One tap, then frames without.
    private void Tap(int frames)
    {
        rig.Step(new InputSnapshot(new Vector2(100f, 100f), true, false));
        rig.Step(frames - 1);
    }
}
