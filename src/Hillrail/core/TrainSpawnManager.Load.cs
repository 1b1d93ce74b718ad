using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Core;

// From the stored state to the placed train: how long it travelled, capped by the offline hours, then the credit
// and the new stored state.
public sealed partial class TrainSpawnManager
{
    /// <summary>The time of the beginner's demonstration run, in milliseconds.</summary>
    public const float DemonstrationMillis = 11000f;

    private const float MillisPerHour = 60f * 60f * 1000f;

    /// <summary>
    /// Places the train after travelling: <paramref name="time"/> 0 for the time since the last save, −1 for the
    /// beginner's demonstration, otherwise a time warp of that many milliseconds. Every case is capped by the offline hours.
    /// </summary>
    public void LoadTrainPos(float time)
    {
        var train = TrainOf;
        ApplyOfflineHoursTalent();
        last_train_pos = SaveLoadManager.GetLastTrainPos();
        last_train_dir = SaveLoadManager.LoadLastTrainDirection();
        var (atA, atB) = SaveLoadManager.LoadCarsAtStations();
        train.CarsAtStationA = (int)atA;
        train.CarsAtStationB = (int)atB;
        train.SetTrainDirection(last_train_dir);
        var elapsed = MathF.Min(TravelMillis(time), TalentUtils.maxOfflineHours * MillisPerHour);
        PlaceTrain(elapsed);
        Credit(time, elapsed);
        SaveTrain();
    }

    /// <summary>Hides every vehicle and jumps the train ahead by <paramref name="timeinmillisec"/> from its last save.</summary>
    public void _TeleportTrain(float timeinmillisec)
    {
        TrainOf.HideTrain();
        LoadTrainPos(timeinmillisec);
    }

    // The milliseconds asked for; a clock set back before the last save counts as no time away.
    private float TravelMillis(float time) => time switch
    {
        0f => (float)Math.Max((Runtime.Clock.UtcNow - SaveLoadManager.GetLastTrainPosTime()).TotalMilliseconds, 0),
        -1f => DemonstrationMillis,
        _ => time,
    };

    private void Credit(float time, float elapsed)
    {
        var d = tmp_spawn_data;
        if (time is 0f or -1f)
            GoldGathered(elapsed / MillisPerHour, d._dir, d._cars_in_a, d._cars_in_b, d._tripcount);
        else
            TeleportGoldGathered(TimeSpan.FromMilliseconds(Math.Truncate(elapsed)), d._dir, d._cars_in_a, d._cars_in_b, d._tripcount);
    }
}
