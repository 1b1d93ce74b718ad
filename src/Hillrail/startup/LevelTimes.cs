using System.Text.Json.Nodes;
using Hillrail.Core;
using Hillrail.Engine.Scenes;

namespace Hillrail.Startup;

/// <summary>
/// Notes when each level opens during the run, on the universal clock, with the train as it stood then; the summary
/// line reports it as <c>levelTimes</c>, and the pacing tool reads it to set the game beside its model.
/// </summary>
public sealed class LevelTimes : Component
{
    private readonly List<LevelOpening> openings = [];
    private DateTime started;

    /// <summary>The levels opened so far, in the order they opened.</summary>
    public IReadOnlyList<LevelOpening> Openings => openings;

    /// <summary>The openings as the summary line writes them.</summary>
    public JsonArray ToJson() =>
    [
        .. openings.Select(o => (JsonNode)new JsonObject
        {
            ["level"] = o.Level,
            ["seconds"] = Math.Round(o.Seconds, 1),
            ["trips"] = o.Trips,
            ["cars"] = o.Cars,
            ["engines"] = o.Engines,
        }),
    ];

    /// <summary>A level opened: the payload carries its number.</summary>
    public void LevelOpened(object? o, EventArgsData? e)
    {
        var train = Train.Instance;
        var seconds = (Runtime.Clock.UtcNow - started).TotalSeconds;
        openings.Add(new LevelOpening(e?._int ?? 0, seconds, train.TripsThisRun, Utility.CarCount, Utility.EngineCount));
    }

    protected override void Awake()
    {
        started = Runtime.Clock.UtcNow;
        EventManager.Instance.Subscribe(this, LevelOpened, EventList.OnlevelUp);
    }

    protected override void OnDestroy() => EventManager.Instance.UnSubscribe(this, LevelOpened, EventList.OnlevelUp);
}
