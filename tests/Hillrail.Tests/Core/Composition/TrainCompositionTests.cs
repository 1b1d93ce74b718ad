/*
 * Starts the game through GameRig on an in-memory store and checks the train that comes out: body
 * sizes, hinge anchors, length, garage row, engineer bonuses and release onto the track. A test
 * that needs a particular train writes it with StoredTrain.Write before rig.StartMain, which
 * builds the vehicles from the store. Static game state is shared, so it is reset before each rig
 * is made, and the common collection keeps these tests from running beside others that use it.
 */
using Hillrail.Core;
using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Tests.Core.Start;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Composition;

[Collection("StaticState")]
public sealed class TrainCompositionTests : IDisposable
{
    /// <summary>
    /// Each hinge anchor lies this far outside its own body, so the two halves together make one
    /// full coupling gap.
    /// </summary>
    private const float Half = Train.CouplingGap / 2f;
    private readonly MemoryKeyValueStore store = new();
    private readonly GameRig rig;

    public TrainCompositionTests()
    {
        StaticState.Reset();
        rig = new GameRig(store);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void FirstStart_HingesTheEngineRearToTheCarFront_AndTheLengthIsBothBodies()
    {
        var train = rig.StartMain();

        var (engine, car) = (train.TrainCars[0], train.TrainCars[1]);
        // The pairs are type and position: type 1 is an engine, 0 a car.
        Assert.Equal([(1, 0), (0, 1)], train.TrainCars.Select(v => (v._type, v._ID)));
        Assert.Equal(VehicleSizes.Engine(1), engine.my_boxcollider!.Size);
        // Vehicles face right, so the engine's rear anchor has a negative x and the car's front
        // anchor a positive one.
        Assert.Equal(new Vector2(-engine.Width / 2f - Half, 0f), engine.my_hinge!.Anchor);
        Assert.Equal(new Vector2(car.Width / 2f + Half, 0f), engine.my_hinge.ConnectedAnchor);
        // The length is the sum of the body widths; the coupling gap is not part of it.
        Assert.Equal(engine.Width + car.Width, train.TrainLength, 4);
        Assert.Same(engine, train.FirstCar);
        Assert.Same(car, train.LastCar);
        Assert.Equal(0, engine.SKIN_ID);
    }

    /// <summary>
    /// The second row pairs level 3 with tier 24, so the stored tier has to win over the one the
    /// level would give.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 7, 2, 7, 2)]
    [InlineData(0, 3, 24, 3, 24, 3)]
    [InlineData(1, 4, 4, 1, 4, 1)]
    public void AStoredBody_GivesTheVehicleItsTierAndVarietyAndSize(int kind, int level, int tier, int variety, int bodyTier, int bodyVariety)
    {
        StoredTrain.Write(store, (1, 1, 1, 1), (kind, level, tier, variety));

        var body = rig.StartMain().TrainCars[1].my_carbody!;

        Assert.Equal((bodyTier, bodyVariety), (body.Tier, body.Variety));
        var size = kind == 1 ? VehicleSizes.Engine(bodyTier) : VehicleSizes.Car(bodyTier);
        Assert.Equal(size, body.ParentBaseCar!.my_boxcollider!.Size);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(10, 7)]
    [InlineData(100, 25)]
    public void ACarWithoutStoredTier_TakesTheBodyTierOfItsLevel_AndStoresIt(int level, int tier)
    {
        // Zeros make StoredTrain.Write leave out the tier and variety keys, so the values read
        // back below must have been written during the start.
        StoredTrain.Write(store, (1, 1, 0, 0), (0, level, 0, 0));

        var car = rig.StartMain().TrainCars[1];

        Assert.Equal(tier, store.GetInt("Cart_1_Tier"));
        var variety = store.GetInt("Cart_1_Type");
        Assert.InRange(variety, 1, 3);
        Assert.Equal("car_tier_1_type_" + variety, DataManager.Instance.gameData.getEquippedSkinData(1));
        Assert.Equal(VehicleSizes.Car(1).X, car.Width);
    }

    [Fact]
    public void ABodySwap_RefitsBothHinges_AndTheLengthFollowsTheCurrentWidths()
    {
        // The swapped car stands at position 2 of four, with a neighbour on either side, so both
        // the hinge ahead of it and its own hinge have to be refitted.
        StoredTrain.Write(store, (1, 1, 1, 1), (0, 1, 1, 1), (0, 1, 1, 2), (0, 1, 1, 3));
        var train = rig.StartMain();
        var skin = DataManager.Instance.selectedWorld.GetCarSkinFromName("car_tier_20_type_3")!;

        // The old body and its parent are kept before the swap, because afterwards my_carbody is
        // the new body.
        var old = train.TrainCars[2].my_carbody!;
        var parent = old.Transform.Parent;
        train.TrainCars[2].ChangeSkin(skin);

        var swapped = train.TrainCars[2];
        Assert.Equal(VehicleSizes.Car(20).X, swapped.Width);
        Assert.Equal(new Vector2(swapped.Width / 2f + Half, 0f), train.TrainCars[1].my_hinge!.ConnectedAnchor);
        Assert.Equal(new Vector2(-swapped.Width / 2f - Half, 0f), swapped.my_hinge!.Anchor);
        Assert.Equal(train.TrainCars.Sum(v => v.Width), train.TrainLength, 4);
        Assert.True(old.GameObject.IsDestroyed);
        Assert.Same(parent, swapped.my_carbody!.Transform.Parent);
    }

    [Fact]
    public void TheGarageRow_StandsTheBodiesRightToLeftHalfAUnitApart()
    {
        StoredTrain.Write(store, (1, 5, 5, 1), (1, 1, 1, 1), (0, 1, 1, 1), (0, 30, 11, 2));
        var train = rig.StartMain();

        train.SortTrainOnStation();

        var bodies = train.TrainCars.Select(v => v.my_carbody!).ToList();
        Assert.Equal(train.TrainLength + Train.GarageRowX, bodies[0].Transform.LocalPosition.X, 4);
        for (var i = 1; i < bodies.Count; i++)
        {
            // Left edge of the body ahead minus right edge of this one: centres 10 and 6 with
            // widths 4 and 3 give 8 - 7.5 = 0.5.
            var gap = bodies[i - 1].Transform.LocalPosition.X - bodies[i - 1].car_size.X / 2f - bodies[i].Transform.LocalPosition.X - bodies[i].car_size.X / 2f;
            Assert.Equal(Train.GarageGap, gap, 4);
            Assert.Same(train.GameStation!.Transform, bodies[i].Transform.Parent);
        }
    }

    [Fact]
    public void ResetTrain_LeavesOneEngineAndOneCar_WithTheLengthOfThoseTwo()
    {
        StoredTrain.Write(store, (1, 3, 3, 1), (0, 10, 7, 1), (0, 10, 7, 2));
        var train = rig.StartMain();

        train.ResetTrain();

        Assert.Equal([(1, 0), (0, 1)], train.TrainCars.Select(v => (v._type, v._ID)));
        Assert.Equal((1, 1), (Utility.EngineCount, Utility.CarCount));
        Assert.Equal(train.TrainCars.Sum(v => v.Width), train.TrainLength, 4);
        Assert.Equal(1, train.GoldPerTrip);
        Assert.Equal((1, 0), (train.CarsAtStationA, train.CarsAtStationB));
    }

    /// <summary>
    /// The bonus is a percentage moved from its start to its maximum by (level - 1) / 9. At level 4
    /// the tap bonus is 10 + 30 * 3 / 9 = 20, so 2.5 becomes 3.0, and the passive bonus is 20 + 30
    /// * 3 / 9 = 30, so 0.5 becomes 0.65.
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 30f, 20f, 40f, 2.75f, 0.6f)]
    [InlineData(10, 10f, 30f, 20f, 40f, 3.25f, 0.7f)]
    [InlineData(4, 10f, 40f, 20f, 50f, 2.5f + 0.5f, 0.5f + 0.15f)]
    public void SetStats_InterpolatesTheEngineersBonusesByLevel(int level, float tap, float maxTap, float passive, float maxPassive, float tapSpeed, float passiveSpeed)
    {
        var train = rig.StartMain();
        train.TrainEngines[0].m_engine_data!.m_engineer = new EngineerData
        {
            level = level, tap_bonus = tap, max_tap = maxTap, passive_bonus = passive, max_passive = maxPassive,
            gold_bonus = 2f, max_gold = 11f, time_bonus = 1f, max_time = 1f,
        };

        train.SetStats();

        Assert.Equal(tapSpeed, train.MAXTAP_SPEED, 4);
        Assert.Equal(passiveSpeed, train.MAXPASSIVE_SPEED, 4);
        Assert.Equal(2f + 9f * (level - 1) / 9f, train.MAXGOLD_BONUS, 4);
        Assert.Equal(1f, train.MAXTIME_BONUS, 4);
    }

    [Fact]
    public void SetStats_TwoEngines_SumTheirCars_AndOnlyTheEngineeredOneMovesTheTrainAlone()
    {
        StoredTrain.Write(store, (1, 1, 1, 1), (1, 3, 3, 1), (0, 1, 1, 1));
        var train = rig.StartMain();
        // Start and maximum are equal, so the bonus is 20 percent whatever the engineer's level.
        train.TrainEngines[1].m_engine_data!.m_engineer = new EngineerData { passive_bonus = 20f, max_passive = 20f };

        train.SetStats();

        Assert.Equal(2 + 5, train.MAX_CARTS);
        // Tap speed is the mean over both engines, (2.5 + 3.5) / 2 = 3.
        Assert.Equal((2.5f + 3.5f) / 2f, train.MAXTAP_SPEED, 4);
        // The engine without an engineer adds nothing but still counts in the divisor: 1.5 * 1.2 /
        // 2 = 0.9.
        Assert.Equal(1.5f * 1.2f / 2f, train.MAXPASSIVE_SPEED, 4);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(-1, -1f)]
    public void ReleasedVehicles_FaceTheirWay_AndHangOnTheHingeOfTheVehicleAhead(int dir, float scaleX)
    {
        var train = rig.StartMain();
        // With the counter back at 0, the two calls below release the vehicles at positions 0 and
        // 1.
        train.train_spawned_count = 0;

        train.SpawnCar(dir);
        train.SpawnCar(dir);

        var (ahead, behind) = (train.TrainCars[0], train.TrainCars[1]);
        Assert.Equal(new Vector2(scaleX, 1f), behind.Transform.LocalScale);
        Assert.Same(behind.my_rbody, ahead.my_hinge!.ConnectedBody);
        Assert.True(ahead.my_hinge.Enabled);
        // Both anchors go through their vehicle's transform, so the mirrored scale of a left-going
        // train is included before the two points are compared.
        var rear = ahead.Transform.TransformPoint(ahead.my_hinge.Anchor);
        var front = behind.Transform.TransformPoint(ahead.my_hinge.ConnectedAnchor);
        Assert.Equal(rear.X, front.X, 3);
        // Multiplying by the direction makes one check serve both ways: going left, the vehicle
        // ahead has the smaller x, and the negative difference times -1 is positive.
        Assert.True((ahead.Transform.Position.X - behind.Transform.Position.X) * dir > 0f);
    }
}
