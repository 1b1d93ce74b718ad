using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Talents.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The trip cycle's bookkeeping: lining the train up at station A, releasing the vehicles one by one, the end of
// a trip and turning round.
public sealed partial class Train
{
    /// <summary>Where the vehicle being released is placed.</summary>
    public Vector3 SpawnPos;

    /// <summary>The saved x of the leading vehicle and direction, used to place the train again.</summary>
    public float LastTrainPos;

    public int LastTrainDirection = 1;

    /// <summary>Trips completed since the game started.</summary>
    public int TripsThisRun;

    /// <summary>Vehicles that arrived at a destination since the game started.</summary>
    public int VehiclesArrivedThisRun;

    /// <summary>The x of the leading vehicle, or of the departure station between two trips.</summary>
    public float TrainX => (FirstCar?.Transform ?? DepartStation?.Transform)?.Position.X ?? 0f;

    /// <summary>Starts the return trip; the tap momentum carries over into the new direction.</summary>
    public void TurnAround()
    {
        Speed.TurnAround();
        train_spawned_count = 0;
        (DestStation, DepartStation) = (DepartStation, DestStation);
        FirstCar = TrainCars.Count > 0 ? TrainCars[0] : null;
        direction = DestStation == StationA ? -1 : 1;
        Utility.TrainDirection = direction;
        SpawnCar(direction);
    }

    /// <summary>Faces towards B (1) or towards A (−1), the speed parts signed to match; any other value changes nothing.</summary>
    public void SetTrainDirection(int dir)
    {
        if (dir != 1 && dir != -1)
            return;
        direction = dir;
        (DestStation, DepartStation) = dir == 1 ? (StationB, StationA) : (StationA, StationB);
        Speed.Face(dir);
        Utility.TrainDirection = direction;
    }

    /// <summary>Lines the train up at station A, ready to leave towards B: the first vehicle on the track, the rest waiting.</summary>
    public void ResetTrainPos()
    {
        HideTrain();
        if (TrainCars.Count == 0 || StationA is not { } a)
            return;
        var first = TrainCars[0];
        SpawnPos = new Vector3(a.Transform.Position.X - first.Width, StationY_AB.X, -5f);
        SetTrainDirection(1);
        var t = first.Transform;
        t.Position = new Vector2(SpawnPos.X, SpawnPos.Y);
        t.Rotation = ResetRotation;
        t.LocalScale = ScaleVecRight;
        first.GameObject.SetActive(true);
        first.IsOnStation = false;
        first.my_carbody?.AttachSmoke();
        train_spawned_count = 1;
        recently_spawned = first;
        FirstCar = first;
        // A trip begins: the leading vehicle is on the track and nothing has arrived yet.
        train_reached_dest = false;
        if (!Utility.isOnGarage)
            ResetCamera(DepartStation!);
        CarsAtStationB = 0;
        CarsAtStationA = TrainCars.Count - 1;
    }

    /// <summary>
    /// Releases the next vehicle from the departure station: it takes its place on the track behind the vehicle
    /// released before it, is hinged to it and wakes.
    /// </summary>
    public void SpawnCar(int dir)
    {
        var k = train_spawned_count;
        if (k >= TrainCars.Count)
            return;
        if (dir == 1)
            CarsAtStationA--;
        else if (dir == -1)
            CarsAtStationB--;
        var vehicle = TrainCars[k];
        PlaceReleased(vehicle, k, dir);
        recently_spawned = vehicle;
        vehicle.IsOnStation = false;
        vehicle.JustReachedDest = false;
        vehicle.ReadyforReward = false;
        vehicle.GameObject.SetActive(true);
        vehicle.my_carbody?.AttachSmoke();
        if (k == 0)
            start_time = Runtime.Clock.UtcNow;
        train_spawned_count = k + 1;
    }

    /// <summary>The last vehicle has arrived: the trip is over and counted.</summary>
    internal void EndOfTrip()
    {
        FirstCar = null;
        train_reached_dest = true;
        ScoreManager.AddScore(UI.Instance.score_txt, ScoreManager.ScoreType.TRAIN_REACHED_DEST, Utility.SelectedLevel, 0f);
        StatsManager.instance.trips++;
        TripsThisRun++;
        TalentMenuUI.Instance.CheckIndicator();
    }

    // The next vehicle leaves once the one released last has cleared the departure station.
    private void ReleaseNextVehicle()
    {
        if (train_spawned_count >= TrainCars.Count || recently_spawned is not { } last)
            return;
        var x = last.Transform.Position.X;
        var cleared = direction == 1
            ? StationA is { } a && x > a.Transform.Position.X
            : direction == -1 && StationB is { } b && x < b.Transform.Position.X;
        if (cleared)
            SpawnCar(direction);
    }
}
