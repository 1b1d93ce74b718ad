using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// Puts every vehicle where the travel left it: on the track behind the leading vehicle, or parked and hidden at a
// station, waiting to leave or already arrived.
public sealed partial class TrainSpawnManager
{
    private const float StandHeight = 0.35f;
    private const float Depth = -5f;
    private const float StationGap = 0.7f;

    /// <summary>Places the train as it stands after <paramref name="elapsed_time"/> milliseconds of travel.</summary>
    public void PlaceTrain(float elapsed_time) => PlaceTrain(Get_Cars_A_B_POS(elapsed_time));

    /// <summary>Places the train as <paramref name="data"/> says it stands, facing the train's direction.</summary>
    public void PlaceTrain(SpawnData data)
    {
        var train = TrainOf;
        tmp_spawn_data = data;
        var (a, b) = (data._cars_in_a, data._cars_in_b);
        train.CarsAtStationA = a;
        train.CarsAtStationB = b;
        var status = GetCarsStatus(a, b);
        var n = train.TrainCars.Count;
        var s = 0f;
        var aheadOnTrack = false;
        for (var i = 0; i < n; i++)
        {
            if (i > 0)
                s += train.TrainCars[i].Width;
            aheadOnTrack = PlaceVehicle(i, s, status, aheadOnTrack);
        }
        var (released, leading) = ReleasedAndLeading(train.direction, status, n, a, b);
        train.train_spawned_count = released;
        train.FirstCar = n > 0 ? train.TrainCars[leading] : null;
        train.train_reached_dest = false;
        if (train.FirstCar is { } first)
            train.ResetCamera(first.GameObject);
    }

    // The released count and the leading vehicle for each case of the placement table.
    private static (int released, int leading) ReleasedAndLeading(int dir, _PlacementStatus status, int n, int a, int b) =>
        (dir, status) switch
        {
            (-1, _PlacementStatus.CARS_IN_B) => (n - b, 0),
            (-1, _PlacementStatus.CARS_IN_A) => (n, a),
            (-1, _PlacementStatus.CARS_IN_AB) => (n - b, a),
            (1, _PlacementStatus.CARS_IN_A) => (n - a, 0),
            (1, _PlacementStatus.CARS_IN_B) => (n, b),
            (1, _PlacementStatus.CARS_IN_AB) => (n - a, b),
            _ => (n, 0),
        };

    // The first vehicle on the track stands where the travel left it; each one behind it hangs at its coupling's
    // length from the one ahead, so the hinges hold the train as it stands and nothing jolts it off its place.
    // Returns whether the vehicle went on the track.
    private bool PlaceVehicle(int i, float s, _PlacementStatus status, bool aheadOnTrack)
    {
        var train = TrainOf;
        var vehicle = train.TrainCars[i];
        if (i > 0)
            train.TrainCars[i - 1].my_hinge!.ConnectedBody = vehicle.my_rbody;
        var (parkedAt, x) = Spot(i, s, status);
        if (status == _PlacementStatus.CARS_IN_AB)
            LogBothStations(i, parkedAt is not null);
        if (parkedAt is { } station)
        {
            Park(vehicle, station == train.StationA ? -1 : 1);
            return false;
        }
        OnTrack(vehicle, i, aheadOnTrack ? Behind(i) : x);
        return true;
    }

    // The x of vehicle i hung at its coupling's length behind vehicle i − 1.
    private float Behind(int i)
    {
        var cars = TrainOf.TrainCars;
        var span = 0.5f * (cars[i - 1].Width + cars[i].Width) + Train.CouplingGap;
        return cars[i - 1].Transform.Position.X - TrainOf.direction * span;
    }

    // A vehicle on the track stands upright on it, facing the way the train goes, and is the one released last.
    private void OnTrack(BaseCar vehicle, int i, float x)
    {
        var train = TrainOf;
        var t = vehicle.Transform;
        t.Position = new Vector2(x, train.GetRayCastY(x) + StandHeight);
        t.Z = Depth;
        Face(vehicle);
        vehicle.GameObject.SetActive(true);
        vehicle.IsOnStation = false;
        train.recently_spawned = vehicle;
        if (i > 0)
            train.TrainCars[i - 1].my_hinge!.Enabled = true;
    }

    // A parked vehicle waits hidden beside station A (<paramref name="side"/> −1) or B (1).
    private void Park(BaseCar vehicle, int side)
    {
        var train = TrainOf;
        var station = side == -1 ? train.StationA! : train.StationB!;
        var t = vehicle.Transform;
        t.Position = new Vector2(station.Transform.Position.X + side * vehicle.Width, side == -1 ? train.StationY_AB.X : train.StationY_AB.Y);
        t.Z = Depth;
        Face(vehicle);
        vehicle.GameObject.SetActive(false);
    }

    private void LogBothStations(int i, bool parked)
    {
        if (TrainOf.direction == 1)
            Utility.DebugLog("CARS IN AB");
        else if (parked)
            Utility.DebugLog("OFF:" + i);
    }

    private void Face(BaseCar vehicle)
    {
        vehicle.Transform.Rotation = Train.ResetRotation;
        vehicle.Transform.LocalScale = TrainOf.direction == 1 ? Train.ScaleVecRight : Train.ScaleVecLeft;
    }

    // The width of the first <paramref name="count"/> vehicles.
    private float Widths(int count)
    {
        var sum = 0f;
        for (var i = 0; i < count; i++)
            sum += TrainOf.TrainCars[i].Width;
        return sum;
    }

    // Where vehicle i goes: a station to park at, or an x on the track.
    private (GameObject? parkedAt, float x) Spot(int i, float s, _PlacementStatus status)
    {
        var train = TrainOf;
        var n = train.TrainCars.Count;
        var (a, b) = (train.CarsAtStationA, train.CarsAtStationB);
        var x0 = tmp_spawn_data.SpawnPos.X;
        var stationA = train.StationA!;
        var stationB = train.StationB!;
        var ax = stationA.Transform.Position.X;
        var bx = stationB.Transform.Position.X;
        if (train.direction == -1)
        {
            return status switch
            {
                _PlacementStatus.CARS_IN_B when i >= n - b => (stationB, 0f),
                _PlacementStatus.CARS_IN_A or _PlacementStatus.CARS_IN_AB when i < a => (stationA, 0f),
                _PlacementStatus.CARS_IN_AB when i >= n - b => (stationB, 0f),
                _PlacementStatus.CARS_IN_A or _PlacementStatus.CARS_IN_AB => (null, ax - StationGap + s - Widths(a)),
                _ => (null, x0 + s),
            };
        }
        return status switch
        {
            _PlacementStatus.CARS_IN_A when i >= n - a => (stationA, 0f),
            _PlacementStatus.CARS_IN_B or _PlacementStatus.CARS_IN_AB when i < b => (stationB, 0f),
            _PlacementStatus.CARS_IN_AB when i >= n - a => (stationA, 0f),
            _PlacementStatus.CARS_IN_B => (null, bx + 0.5f * train.TrainCars[i].Width - s + Widths(b)),
            _PlacementStatus.CARS_IN_AB => (null, bx + StationGap - s + Widths(b)),
            _ => (null, x0 - s),
        };
    }
}
