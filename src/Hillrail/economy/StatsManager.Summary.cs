using System.Text.Json.Nodes;

namespace Hillrail.Economy;

// The lifetime counters for the run summary, by their store names.
public partial class StatsManager
{
    /// <summary>Every counter under its store name, the play time as days:hours:minutes:seconds.</summary>
    public JsonObject Summary() => new()
    {
        [nameof(cars_reached_dest)] = cars_reached_dest,
        [nameof(engines_reached_dest)] = engines_reached_dest,
        [nameof(trips)] = trips,
        [nameof(totalgoldgained)] = totalgoldgained,
        [nameof(totalgoldspent)] = totalgoldspent,
        [nameof(totalgemsgained)] = totalgemsgained,
        [nameof(totalgemsspent)] = totalgemsspent,
        [nameof(bosslvlpassed)] = bosslvlpassed,
        [nameof(bosslvlfailed)] = bosslvlfailed,
        [nameof(carsadded)] = carsadded,
        [nameof(enginesadded)] = enginesadded,
        [nameof(engineupgradedcount)] = engineupgradedcount,
        [nameof(carsupgradedcount)] = carsupgradedcount,
        [nameof(besttimepercent)] = besttimepercent,
        [nameof(besttimepercentlvl)] = besttimepercentlvl,
        [nameof(maxlvlreached)] = maxlvlreached,
        [nameof(maxengineslvlreached)] = maxengineslvlreached,
        [nameof(maxcarslvlreached)] = maxcarslvlreached,
        ["totalplayedtime"] = PlayTimeText(total_played_time),
    };
}
