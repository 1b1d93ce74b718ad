/*
 * Checks that swapping two vehicles by position keeps the train, the engine list and the saved
 * data in agreement. What is saved per position, such as type, tier, skin, engineer and upgrade,
 * must move with its vehicle, while the vehicles' IDs are renumbered to match their new places.
 * The tests note the state beforehand, call SwitchCar with two positions, and compare both the
 * live objects and what SaveLoadManager or the store reads back. A swap also sends the train back
 * to station A.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Persistence;

namespace Hillrail.Tests.Garage;

public sealed class SwitchCarsTests : GarageViewTest
{
    private static SwitchCars Switch => SwitchCars.Instance;

    [Fact]
    public void AnEngineSwappedWithACar_TakesItsEngineerRecordSkinAndRunningUpgradeAlong()
    {
        var (engine, car) = (Train.TrainCars[0], Train.TrainCars[1]);
        var engineer = AssignEngineer(engine);
        // Turned on before the upgrade starts, so that there is a notification ID to follow
        // through the swap.
        Utility.isNotificationOn = true;
        engine.m_engine_data!.StartUpgrade();
        var save = DataManager.Instance.gameData;
        // Read before the swap, because afterwards the same positions hold the other vehicle's
        // values.
        var (engineSkin, carSkin) = (save.getEquippedSkinData(0), save.getEquippedSkinData(1));
        SaveLoadManager.LoadCarTierType(0, out var engineTier, out var engineType);
        SaveLoadManager.LoadCarTierType(1, out var carTier, out var carType);

        Switch.SwitchCar(0, 1);

        Assert.Equal([car, engine], Train.TrainCars);
        // IDs follow the position, not the vehicle: the engine that was 0 is now 1, and its data
        // carries the same ID.
        Assert.Equal((0, 1, 1), (car._ID, engine._ID, engine.m_engine_data.ID));
        Assert.Equal([engine], Train.TrainEngines);
        // Type 1 marks an engine and 0 a car, so the pair is the reverse of the starting order.
        Assert.Equal((0, 1), (SaveLoadManager.GetCarType(0), SaveLoadManager.GetCarType(1)));
        Assert.Equal(engineer.ID, Rig.Store.GetInt("Car_1_engineer_ID", -1));
        // The engineer keeps a link to the vehicle's position too; it must change in memory and in
        // the store, or it would point at the car now in front.
        Assert.Equal((1, 1), (engineer.assigned_train_id, Rig.Store.GetInt($"Engr_{engineer.ID}_AsgtrainID")));
        Assert.Same(engineer, engine.m_engine_data.m_engineer);
        Assert.Equal((false, true), (SaveLoadManager.IsEngineUpgrading(0), SaveLoadManager.IsEngineUpgrading(1)));
        // The start time is kept in whole seconds, so the clock's fraction of a second is cut off
        // before comparing.
        Assert.Equal(Rig.Clock.UtcNow.AddTicks(-(Rig.Clock.UtcNow.Ticks % TimeSpan.TicksPerSecond)), SaveLoadManager.GetTrainUpdatedTime(1));
        Assert.Equal(("none", EngineData.NotificationId(0)), (SaveLoadManager.LoadEngineUpgradeNotification(0), SaveLoadManager.LoadEngineUpgradeNotification(1)));
        Assert.True(engine.m_engine_data.currently_upgrading);
        Assert.Equal((carSkin, engineSkin), (save.getEquippedSkinData(0), save.getEquippedSkinData(1)));
        SaveLoadManager.LoadCarTierType(0, out var tier0, out var type0);
        SaveLoadManager.LoadCarTierType(1, out var tier1, out var type1);
        Assert.Equal((carTier, carType, engineTier, engineType), (tier0, type0, tier1, type1));
    }

    [Fact]
    public void AfterASwap_TheTrainStandsAtStationA_LinedUpInTheGarage_WithItsCardsRedrawn()
    {
        AddCars(3);
        // Opens the garage view, so that there are cards to redraw.
        PressToggleAndWait();
        Rig.Step();
        var card = Train.TrainCars.First(v => v.m_cartpanel is not null).m_cartpanel!;
        var redraws = card.Redraws;

        Switch.SwitchCar(0, 2);

        var first = Train.TrainCars[0];
        Assert.Same(first, Train.FirstCar);
        Assert.True(first.GameObject.ActiveSelf);
        // Only the first vehicle is out on the track; the others wait, counted in CarsAtStationA.
        Assert.All(Train.TrainCars.Skip(1), v => Assert.False(v.GameObject.ActiveSelf));
        Assert.Equal(Train.StationA!.Transform.Position.X - first.Width, first.Transform.Position.X, 3);
        Assert.Equal((1, 1, Train.TrainCars.Count - 1, 0), (Train.direction, Train.train_spawned_count, Train.CarsAtStationA, Train.CarsAtStationB));
        for (var i = 1; i < Train.TrainCars.Count; i++)
        {
            var (ahead, behind) = (Train.TrainCars[i - 1], Train.TrainCars[i]);
            // The rear edge of the vehicle ahead minus the front edge of the one behind, each half
            // a width from its centre, must leave a gap of 0.5.
            Assert.Equal(0.5f, ahead.BodyX - ahead.Width / 2f - (behind.BodyX + behind.Width / 2f), 3);
        }
        Assert.True(card.Redraws > redraws);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(3, 0)]
    public void AfterASwap_EveryCouplingFitsItsNewNeighbour(int source, int target)
    {
        AddCars(3);

        Switch.SwitchCar(source, target);

        for (var i = 1; i < Train.TrainCars.Count; i++)
            Assert.Equal(-Train.TrainCars[i].my_hinge!.Anchor, Train.TrainCars[i - 1].my_hinge!.ConnectedAnchor);
    }

    [Fact]
    public void TwoEnginesSwapped_KeepTheEngineListInTrainOrder()
    {
        // The new engine joins at the end, making engine, car, engine, so positions 0 and 2 are
        // the two engines.
        Train.AddEngine();
        var (front, back) = (Train.TrainCars[0], Train.TrainCars[2]);

        Switch.SwitchCar(0, 2);

        Assert.Equal([back, front], Train.TrainEngines);
        Assert.Equal([0, 2], Train.TrainEngines.Select(v => v._ID));
    }

    [Fact]
    public void AfterTheLastVehicleMoved_ANewCarTakesTheNextFreePosition()
    {
        AddCars(1);

        // Moves the last vehicle, ID 2, to the front. The next car must still get 3, so the count
        // may not rest on the vehicle that used to be last.
        Switch.SwitchCar(0, 2);
        Train.AddCart();

        Assert.Equal([0, 1, 2, 3], Train.TrainCars.Select(v => v._ID));
        Assert.Equal((3, 0), (Train.LastCar!._ID, SaveLoadManager.GetCarType(3)));
        Assert.Equal(4, SaveLoadManager.GetTotalCarts());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 5)]
    [InlineData(-1, 1)]
    public void ASwapWithItselfOrOutsideTheTrain_ChangesNothing(int source, int target)
    {
        // Lets the train run first, so that a wrongly triggered return to the station would show
        // in its position or spawn count.
        Rig.Step(30);
        // A copy, since comparing the live list with itself would prove nothing.
        var order = Train.TrainCars.ToList();
        var at = Train.TrainCars[0].Transform.Position;
        var spawned = Train.train_spawned_count;
        var skins = Enumerable.Range(0, order.Count).Select(DataManager.Instance.gameData.getEquippedSkinData).ToList();

        Switch.SwitchCar(source, target);

        Assert.Equal(order, Train.TrainCars);
        Assert.Equal([0, 1], Train.TrainCars.Select(v => v._ID));
        Assert.Equal((at, spawned), (Train.TrainCars[0].Transform.Position, Train.train_spawned_count));
        Assert.Equal(skins, Enumerable.Range(0, order.Count).Select(DataManager.Instance.gameData.getEquippedSkinData));
        Assert.Equal((1, 0), (SaveLoadManager.GetCarType(0), SaveLoadManager.GetCarType(1)));
        Assert.DoesNotContain(Rig.Runtime.Log.Recent, line => line.Contains("switching car!!"));
    }

    /// <summary>
    /// Links the first engineer and the engine at position 0 in both directions, then saves the
    /// engine, so the swap finds the link in the store as well as in memory.
    /// </summary>
    private static EngineerData AssignEngineer(BaseCar engine)
    {
        var engineer = DataManager.Instance.selectedWorld.engineers[0];
        engineer.is_assigned = true;
        engineer.assigned_train_id = 0;
        engine.m_engine_data!.m_engineer = engineer;
        SaveLoadManager.SaveEngine(engine.m_engine_data, 0, engine.m_train!.TrainCars.Count);
        return engineer;
    }
}
