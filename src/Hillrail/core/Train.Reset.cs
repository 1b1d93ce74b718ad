using Hillrail.Economy;
using Hillrail.Engine.Physics;
using Hillrail.Persistence;

namespace Hillrail.Core;

// Whole-train operations: the full reset to one engine and one car, hiding, freezing and waking every vehicle.
public sealed partial class Train
{
    /// <summary>Rebuilds a fresh train of one engine and one car, facing towards B at station A.</summary>
    public void ResetTrain()
    {
        pause_train_movement = true;
        SaveLoadManager.ResetTrainSaves(DataManager.Instance.selectedWorld.engineers);
        DestroyVehicles();
        var engine = AttachEngine();
        SaveLoadManager.SaveEngine(engine, LastCar!._ID, TrainCars.Count);
        var car = AttachCart();
        SaveLoadManager.SaveCar(car, LastCar!._ID, TrainCars.Count);
        GoldPerTrip = 1;
        SetStats();
        FaceTowardsB();
        SaveLoadManager.SaveLastTrainPos(0f);
        CarsAtStationB = 0;
        CarsAtStationA = TrainCars.Count - 1;
        SaveLoadManager.SaveCarsAtStations(CarsAtStationA, CarsAtStationB);
        TrainSoundManager.Instance.InitTrackSound();
        pause_train_movement = false;
    }

    /// <summary>Unhinges and switches off every vehicle.</summary>
    public void HideTrain()
    {
        foreach (var vehicle in TrainCars)
        {
            vehicle.my_hinge!.Enabled = false;
            vehicle.GameObject.SetActive(false);
        }
    }

    /// <summary>Freezes every vehicle where it stands.</summary>
    public void StopTheTrain() => Constrain(RigidbodyConstraints2D.FreezeAll);

    /// <summary>Lets every vehicle move again.</summary>
    public void ResumeTrain() => Constrain(RigidbodyConstraints2D.None);

    /// <summary>Makes every vehicle's body dynamic.</summary>
    public void SetTrainActive()
    {
        foreach (var vehicle in TrainCars)
            vehicle.my_rbody!.BodyType = RigidbodyType2D.Dynamic;
    }

    /// <summary>Switches every engine's head lamp.</summary>
    public void EngineLIghts(bool on)
    {
        foreach (var engine in TrainEngines)
            engine.my_carbody?.Lights(on);
    }

    /// <summary>Stops every engine's wheel animation.</summary>
    public void StopTrainAnimation()
    {
        foreach (var engine in TrainEngines)
            engine.my_carbody?.PlayAnimation(0f);
    }

    /// <summary>The selected world's engineers that are assigned to an engine, in world order.</summary>
    public List<EngineerData> getAssignedEngineers() =>
        DataManager.Instance.selectedWorld.engineers.Where(static e => e.is_assigned).ToList();

    private void Constrain(RigidbodyConstraints2D constraints)
    {
        foreach (var vehicle in TrainCars)
            vehicle.my_rbody!.Constraints = constraints;
    }

    // A body parked in the garage is no longer under its vehicle and goes on its own.
    private void DestroyVehicles()
    {
        FirstCar = null;
        LastCar = null;
        foreach (var vehicle in TrainCars)
        {
            if (vehicle.my_carbody is { } body)
                Scene.Destroy(body.GameObject);
            Scene.Destroy(vehicle.GameObject);
        }
        TrainCars.Clear();
        TrainEngines.Clear();
        TrainCarsOnly.Clear();
        TrainLength = 0f;
        Utility.EngineCount = 0;
        Utility.CarCount = 0;
    }

    private void FaceTowardsB()
    {
        direction = 1;
        Utility.TrainDirection = 1;
        DestStation = StationB;
        DepartStation = StationA;
    }
}
