using Hillrail.Engine.Timing;

namespace Hillrail.Persistence;

// Where the train stood when the game last went away, so the return can place it and credit the trips made meanwhile.
public static partial class SaveLoadManager
{
    private const string LastTrainPosKey = "LastTrainPos";
    private const string LastTrainDirKey = "LastTrainDir";
    private const string LastTrainPosTimeKey = "LastTrainPos_time";
    private const string CarsAtAKey = "CarsAtA";
    private const string CarsAtBKey = "CarsAtB";
    private const string UnclaimedReturnGoldKey = "UnclaimedReturnGold";

    /// <summary>Stores the horizontal world position of the train's first vehicle.</summary>
    public static void SaveLastTrainPos(float pos) => Store.SetFloat(LastTrainPosKey, pos);

    /// <summary>The last saved horizontal position of the first vehicle, 0 if none.</summary>
    public static float GetLastTrainPos() => Store.GetFloat(LastTrainPosKey);

    /// <summary>Stores the direction of travel: 1 towards station B, −1 towards station A.</summary>
    public static void SaveLastTrainDirection(int dir) => Store.SetInt(LastTrainDirKey, dir);

    /// <summary>The last saved direction of travel, 1 if none.</summary>
    public static int LoadLastTrainDirection() => Store.GetInt(LastTrainDirKey, 1);

    /// <summary>Stores the current universal time of <paramref name="clock"/> as the time of the last position save.</summary>
    public static void SaveLastTrainPosTime(IClock clock) => SetDateTime(LastTrainPosTimeKey, clock.UtcNow);

    /// <summary>The UTC time of the last position save; the earliest date-time if unknown.</summary>
    public static DateTime GetLastTrainPosTime() => GetDateTime(LastTrainPosTimeKey);

    /// <summary>Stores how many vehicles stood at station A and at station B.</summary>
    public static void SaveCarsAtStations(int atA, int atB)
    {
        Store.SetInt(CarsAtAKey, atA);
        Store.SetInt(CarsAtBKey, atB);
    }

    /// <summary>The vehicles at stations A and B; a count outside 0 to "TotalCars" − 1 reads as 0.</summary>
    public static (float atA, float atB) LoadCarsAtStations()
    {
        var total = GetTotalCarts();
        return (CountBelow(CarsAtAKey, total), CountBelow(CarsAtBKey, total));
    }

    /// <summary>Stores the return gold shown and not yet claimed.</summary>
    public static void SaveUnclaimedReturnGold(float gold) => Store.SetFloat(UnclaimedReturnGoldKey, gold);

    /// <summary>The return gold shown and not yet claimed, 0 if none.</summary>
    public static float LoadUnclaimedReturnGold() => Store.GetFloat(UnclaimedReturnGoldKey);

    private static int CountBelow(string key, int total)
    {
        var count = Store.GetInt(key);
        return count >= 0 && count < total ? count : 0;
    }
}
