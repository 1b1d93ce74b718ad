namespace Hillrail.Core;

// How far the train has come: the distance travelled in closed form, split into whole trips and the part of the
// current one, whatever the time away.
public sealed partial class TrainSpawnManager
{
    /// <summary>Which stations hold vehicles.</summary>
    public static _PlacementStatus GetCarsStatus(int carsina, int carsinb) => (carsina > 0, carsinb > 0) switch
    {
        (false, false) => _PlacementStatus.NO_CARS_IN_AB,
        (false, true) => _PlacementStatus.CARS_IN_B,
        (true, false) => _PlacementStatus.CARS_IN_A,
        _ => _PlacementStatus.CARS_IN_AB,
    };

    /// <summary>
    /// Splits <paramref name="covered"/>, the distance run in the stored direction <paramref name="dir"/>, into whole
    /// trips of track length <paramref name="levelDist"/> plus train length <paramref name="trainLength"/>, the new
    /// direction, and the distance run on the current trip. Each trip turns the train round.
    /// </summary>
    public static (int trips, int dir, float rest) SplitTrips(double covered, int dir, float levelDist, float trainLength)
    {
        if (dir != 1 && dir != -1)
            return (0, -1, 0f);
        double trip = levelDist + trainLength;
        var whole = trip > 0 ? Math.Truncate(Math.Max(covered, 0) / trip) : 0;
        var trips = (int)Math.Min(whole, int.MaxValue);
        var rest = (float)(Math.Max(covered, 0) - whole * trip);
        var towardsA = (trips % 2 == 1) != (dir == -1);
        return (trips, towardsA ? -1 : 1, rest);
    }

    /// <summary>Works out where the train stands after <paramref name="elapsed_time"/> milliseconds at its passive speed.</summary>
    public SpawnData Get_Cars_A_B_POS(float elapsed_time)
    {
        var train = TrainOf;
        var terrain = train.terrgen!;
        var d = train.LevelDist;
        var p = terrain.GetDistforX(train.VTX_A, train.VTX_B, last_train_pos);
        var run = elapsed_time / 1000.0 * train.MAXPASSIVE_SPEED;
        var covered = last_train_dir switch
        {
            1 => run + p + GetCarLen(train.CarsAtStationB, 1, false),
            -1 => run + (d - p) + GetCarLen(train.CarsAtStationA, -1, true),
            _ => 0.0,
        };
        var (trips, dir, c) = SplitTrips(covered, last_train_dir, d, train.TrainLength);
        return Stand(trips, dir, c);
    }

    /// <summary>The total width of the first <paramref name="count"/> vehicles, or of the last ones when those are the ones that wait.</summary>
    public float GetCarLen(int count, int dir, bool isA)
    {
        var cars = TrainOf.TrainCars;
        var first = (dir == 1 && !isA) || (dir != 1 && isA);
        var length = 0f;
        for (var k = 0; k < count && k < cars.Count; k++)
        {
            var i = first ? k : cars.Count - 1 - k;
            if (!first)
                Utility.DebugLog("ITERATION: " + i + "COUNT:" + count);
            length += cars[i].Width;
        }
        return length;
    }

    /// <summary>The index of the first vehicle at which the widths from vehicle 0 add up to <paramref name="length"/>; the last index when they never do.</summary>
    public int GetCarCountGivenLength(float length)
    {
        var cars = TrainOf.TrainCars;
        var sum = 0f;
        for (var i = 0; i < cars.Count; i++)
        {
            sum += cars[i].Width;
            if (sum >= length)
                return i;
        }
        return Math.Max(cars.Count - 1, 0);
    }

    // On the current trip: the vehicles still waiting at the departure station, those already arrived, and the
    // leading vehicle's point on the track.
    private SpawnData Stand(int trips, int dir, float c)
    {
        var train = TrainOf;
        var d = train.LevelDist;
        var l = train.TrainLength;
        var w0 = train.TrainCars.Count > 0 ? train.TrainCars[0].Width : 0f;
        var waiting = l > c ? GetCarCountGivenLength(l + w0 - c) : 0;
        var arrived = c > d ? GetCarCountGivenLength(c - d) : 0;
        train.SetTrainDirection(dir);
        var along = dir == -1 ? d - c : c;
        return new SpawnData
        {
            _cars_in_a = dir == -1 ? arrived : waiting,
            _cars_in_b = dir == -1 ? waiting : arrived,
            SpawnPos = train.terrgen!.GetXYForDist(train.VTX_A, train.VTX_B, along),
            _dir = dir,
            _tripcount = trips,
        };
    }
}
