using System.Globalization;

namespace Hillrail.Persistence;

// The latest universal time the game has seen, kept so that a clock set back cannot make time pass twice.
public static partial class SaveLoadManager
{
    private const string LatestTimeSeenKey = "LatestTimeSeen";

    /// <summary>Stores the latest universal time the game has seen, to the tick.</summary>
    public static void SaveLatestTimeSeen(DateTime time) => Store.SetString(LatestTimeSeenKey, Number(time.Ticks));

    /// <summary>
    /// The latest universal time any earlier run saw: the stored mark (ticks as digits), or the last position save
    /// when that is later (a store from before the mark was kept); the earliest date-time when neither is known.
    /// </summary>
    public static DateTime LoadLatestTimeSeen()
    {
        var mark = long.TryParse(Store.GetString(LatestTimeSeenKey), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : EarliestTime;
        var lastSave = GetLastTrainPosTime();
        return mark > lastSave ? mark : lastSave;
    }
}
