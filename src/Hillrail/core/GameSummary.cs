using System.Text.Json.Nodes;
using Hillrail.Engine.Hosting;
using Hillrail.Persistence;

namespace Hillrail.Core;

/// <summary>The one JSON line --summary prints at exit: the state of the game in camelCase keys.</summary>
public static class GameSummary
{
    /// <summary>Builds the summary of a run that lasted <paramref name="frames"/> frames.</summary>
    public static JsonObject Build(Runtime runtime, int frames) => new()
    {
        ["frames"] = frames,
        ["taps"] = runtime.Input.TouchesBegun,
        ["gold"] = Utility.player_gold,
        ["gems"] = Utility.player_gems,
        ["selectedLevel"] = Utility.SelectedLevel,
        ["maxUnlockedLevel"] = SaveLoadManager.LoadMaxUnlockedLevel(),
        ["prestigeLevel"] = SaveLoadManager.LoadPrestigeLvl(int.MaxValue),
        ["cars"] = Utility.CarCount,
        ["engines"] = Utility.EngineCount,
    };
}
