namespace Hillrail.Core;

// The trip cycle's bookkeeping: turning round at the end of a trip and releasing the vehicles one by one.
public sealed partial class Train
{
    /// <summary>Starts the return trip; the tap momentum carries over into the new direction.</summary>
    public void TurnAround()
    {
        _delta_passivespeed = 0f;
        _delta_tapspeed = -_delta_tapspeed;
        train_spawned_count = 0;
        (DestStation, DepartStation) = (DepartStation, DestStation);
        FirstCar = TrainCars.Count > 0 ? TrainCars[0] : null;
        direction = DestStation == StationA ? -1 : 1;
        Utility.TrainDirection = direction;
        SpawnCar(direction);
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
        if (k == 0)
            start_time = Runtime.Clock.UtcNow;
        train_spawned_count = k + 1;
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
