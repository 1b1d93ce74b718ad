using Hillrail.Core;
using Hillrail.Engine.Input;
using Hillrail.Engine.Storage;
using Hillrail.Levels;
using Hillrail.Rewards;
using Hillrail.Tests.Core.Composition;
using Hillrail.Tests.Core.Start;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Trip;

// The world steps without continuous collision, so nothing may move far enough in one step to pass through the
// rails: not the largest train at a tap speed above any train's (engines at the top level, with the best engineers,
// stay well under it), and not a gold coin at any push of its launch range, thrown from anywhere along real tracks.
[Collection(PhysicsCollection.Name)]
public sealed class TrackHoldTests : IDisposable
{
    // A body whose centre is lower under the rail than its own half height (a coin's radius) is wholly under the
    // track: it went through. Heights are counted in those halves.
    private const float ThroughTheRails = -1f;
    private const int LaunchesPerLevel = 150;
    private const int FramesInFlight = 120;
    private const int FramesToReturn = 80;

    private readonly MemoryKeyValueStore store = new();
    private GameRig? rig;

    public TrackHoldTests() => StaticState.Reset();

    public void Dispose()
    {
        rig?.Dispose();
        StaticState.Reset();
    }

    [Theory]
    [InlineData(50, 40f)]
    [InlineData(100, 40f)]
    public void TheFastestTrain_NeverDropsThroughTheRails(int level, float tapSpeed)
    {
        StoredTrain.Write(store, [.. Enumerable.Range(0, 45).Select(i => i < 5 ? (1, 10, 10, 1) : (0, 1, 1 + i % 24, 1 + i % 3))]);
        var train = Start(level);
        train.MAXTAP_SPEED = tapSpeed;
        var lowest = float.MaxValue;
        var fastest = 0f;
        for (var frame = 0; train.TripsThisRun == 0 && frame < 3000; frame++)
        {
            rig!.Step(new InputSnapshot(new Vector2(100f, 100f), frame % 4 == 0, false));
            fastest = MathF.Max(fastest, MathF.Abs(train.vel_vec.X));
            foreach (var vehicle in train.TrainCars)
            {
                if (vehicle.GameObject.ActiveSelf)
                    lowest = MathF.Min(lowest, AboveTheRail(train, vehicle.Transform.Position) / (vehicle.my_boxcollider!.Size.Y / 2f));
            }
        }

        Assert.Equal(1, train.TripsThisRun);
        Assert.InRange(fastest, 0.8f * tapSpeed, float.MaxValue);
        Assert.InRange(lowest, ThroughTheRails, float.MaxValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(100)]
    public void GoldCoinsAtTheirLaunchPushes_NeverFallThroughTheTrack(int level)
    {
        var train = Start(level);
        // The train's frame routine would launch coins of its own; only ours fly.
        train.isTrainResetting = true;
        var coins = CoinManager.Instance;
        var vertices = train.terrgen!.Vertices;
        var lowest = float.MaxValue;
        for (var launched = 0; launched < LaunchesPerLevel;)
        {
            for (var i = 0; i < CoinManager.GoldPoolSize && launched < LaunchesPerLevel; i++, launched++)
            {
                var rail = vertices[1 + launched * 7919 % (vertices.Count - 2)];
                coins.ShootGoldCoin(new Vector3(rail.X, rail.Y + TerrainDisplayer.StationLift, -1f), launched % 2 == 0 ? 1f : -1f, 1);
            }
            for (var frame = 0; frame < FramesInFlight; frame++)
            {
                rig!.Step();
                lowest = MathF.Min(lowest, LowestCoin(train, coins.GoldCoinPool));
            }
            rig!.Step(FramesToReturn);
        }

        Assert.InRange(lowest, ThroughTheRails, float.MaxValue);
    }

    private Train Start(int level)
    {
        store.SetInt("FirstStart", 1);
        // Every level before it completed, so the game plays the level asked for.
        for (var i = 0; i < level; i++)
            store.SetInt($"Level_{i}_state", 3);
        store.SetInt("SelectedLevel", level);
        store.SetInt("MaxUnlockedLevel", level);
        store.SetInt("SHOULD_RESET_PLAYABLE_LVL", 1);
        rig = new GameRig(store);
        var train = rig.StartMain();
        Assert.Equal(level, Utility.SelectedLevel);
        return train;
    }

    private static float LowestCoin(Train train, List<Coin> pool)
    {
        var lowest = float.MaxValue;
        foreach (var coin in pool)
        {
            if (!coin.IsAvailable && coin.coinrbody.Simulated)
                lowest = MathF.Min(lowest, AboveTheRail(train, coin.Transform.Position) / coin.collider.Radius);
        }
        return lowest;
    }

    // How far a point is above the track's polyline straight under it; past the track's ends (where a coin thrown
    // from near a station may fall off), nothing is under it.
    private static float AboveTheRail(Train train, Vector2 at)
    {
        var v = train.terrgen!.Vertices;
        if (at.X < v[0].X || at.X > v[^1].X)
            return float.MaxValue;
        var i = 0;
        while (i + 2 < v.Count && v[i + 1].X < at.X)
            i++;
        var t = (at.X - v[i].X) / (v[i + 1].X - v[i].X);
        return at.Y - (v[i].Y + t * (v[i + 1].Y - v[i].Y));
    }
}
