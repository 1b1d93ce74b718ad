using System.Text.Json.Nodes;
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Hosting;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;

namespace Hillrail.Startup;

/// <summary>The one JSON line --summary prints at exit: the state of the game in camelCase keys.</summary>
public static class GameSummary
{
    /// <summary>Builds the summary of a run that lasted <paramref name="frames"/> frames.</summary>
    public static JsonObject Build(Runtime runtime, int frames)
    {
        var save = SaveRecords(runtime);
        return new()
        {
            ["frames"] = frames,
            ["taps"] = runtime.Input.TouchesBegun,
            ["gold"] = Utility.player_gold,
            ["gems"] = Utility.player_gems,
            ["selectedLevel"] = Utility.SelectedLevel,
            ["maxUnlockedLevel"] = SaveLoadManager.LoadMaxUnlockedLevel(),
            ["prestigeLevel"] = SaveLoadManager.LoadPrestigeLvl(int.MaxValue),
            ["levelGold"] = SaveLoadManager.LoadLvlCoinProgress(),
            ["levelsCompleted"] = LevelsCompleted(),
            ["cars"] = Utility.CarCount,
            ["engines"] = Utility.EngineCount,
            ["carLevels"] = Levels(runtime, TrainReading.CarLevels),
            ["engineLevels"] = Levels(runtime, TrainReading.EngineLevels),
            ["engineUpgrade"] = EngineUpgrade(runtime),
            ["trips"] = TrainOf(runtime)?.TripsThisRun ?? 0,
            ["vehiclesArrived"] = TrainOf(runtime)?.VehiclesArrivedThisRun ?? 0,
            ["trainX"] = TrainOf(runtime)?.TrainX,
            ["score"] = ScoreManager.GameScore,
            ["stats"] = runtime.Scenes.ActiveScene?.FindObjectOfType<StatsManager>()?.Summary(),
            ["ownedSkins"] = save?.GetOwnedSkinCount() ?? 0,
            ["skinPacks"] = save?.GetOwnedSkinPacks() ?? 0,
            ["talentLevels"] = save?.GetTotalTalentLevels() ?? 0,
            ["talents"] = TalentSummary.Levels(runtime),
            ["maxOfflineHours"] = Talents.TalentUtils.maxOfflineHours,
            ["equippedSkins"] = SkinSummary.EquippedSkins(save),
            ["shop"] = SkinSummary.Shop(save),
            ["lastReturn"] = LastReturn(runtime),
            ["levelTimes"] = runtime.Scenes.ActiveScene?.FindObjectOfType<LevelTimes>()?.ToJson(),
            ["boss"] = BossSecondsLeft(runtime),
            ["fullResets"] = SaveLoadManager.LoadFullResetCount(),
            ["dayTime"] = AmbienceReading.DayTime(runtime),
            ["weather"] = AmbienceReading.Weather(runtime),
            ["tutorialPhase"] = AmbienceReading.TutorialPhase(runtime),
            ["engineers"] = EngineerSummary.Engineers(runtime),
            ["hotbar"] = EngineerSummary.Hotbar(runtime),
            ["frameMs"] = FrameMs(runtime.FrameStats),
            ["firstFrameMs"] = Math.Round(runtime.FrameStats.FirstFrameMs),
            ["update"] = Loader.LastDecision?.ToString().ToLowerInvariant(),
            ["bytesPerFrame"] = Math.Round(runtime.FrameStats.BytesPerFrame(), 1),
        };
    }

    // The stored level states of the stage, by index from 0.
    private static int LevelsCompleted() =>
        Enumerable.Range(0, LvlMgr.MAX_LEVEL).Count(i => SaveLoadManager.GetLevelState(i) == (int)LvlBtnElement.LevelButtonState.COMPLETED);

    // The save file's records; none when the run ended before the game scene had loaded them.
    private static GameSaveData? SaveRecords(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<DataManager>()?.gameData is { worldSaveData.Count: > 0 } save ? save : null;

    // The return after an absence this run computed; none before the train was placed.
    private static JsonObject? LastReturn(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<TrainSpawnManager>()?.LastReturn is { } r
            ? new() { ["hours"] = r.Hours, ["trips"] = r.Trips, ["gold"] = r.Gold }
            : null;

    // Levels in train order; empty before the train was built.
    private static JsonArray Levels(Runtime runtime, Func<Train, List<int>> read) =>
        TrainOf(runtime) is { } train ? [.. read(train).Select(l => (JsonNode)l)] : [];

    // The first engine in train order with an upgrade running or waiting to be confirmed: its index among the engines.
    private static JsonObject? EngineUpgrade(Runtime runtime) =>
        TrainOf(runtime) is { } train && TrainReading.RunningUpgrade(train, runtime.Clock.UtcNow) is { } upgrade
            ? new() { ["engine"] = upgrade.Engine, ["secondsLeft"] = upgrade.SecondsLeft }
            : null;

    // The seconds left of a boss run under way; none when no run is under way or its result is showing.
    private static double? BossSecondsLeft(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<BossLevel>() is { StartedBossLevel: true } boss && !boss.GameObject.ActiveSelf
            ? Math.Round(boss.ResultTime.TotalSeconds, 2)
            : null;

    // The frames' own update and draw time in milliseconds.
    private static JsonObject FrameMs(FrameStats stats)
    {
        var (mean, median, p99) = stats.FrameMilliseconds();
        return new() { ["mean"] = Math.Round(mean, 4), ["median"] = Math.Round(median, 4), ["p99"] = Math.Round(p99, 4) };
    }

    private static Train? TrainOf(Runtime runtime) => runtime.Scenes.ActiveScene?.FindObjectOfType<Train>();
}
