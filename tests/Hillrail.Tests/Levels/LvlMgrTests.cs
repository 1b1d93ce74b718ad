/*
 * Covers the level rules that need no running game: LvlMgr's static functions are called with
 * plain values, and the last test reads stored numbers back through SaveLoadManager. Random parts
 * are pinned down, the trip draw by a fixed seed and the weather by passing the roll in.
 */
using Hillrail.Core;
using Hillrail.Engine.Storage;
using Hillrail.Levels;
using Hillrail.Persistence;

namespace Hillrail.Tests.Levels;

/// <summary>
/// Shares its collection with the LevelRig tests, so xunit does not run them side by side while
/// they change the same static state.
/// </summary>
[Collection("StaticState")]
public sealed class LvlMgrTests
{
    public LvlMgrTests() => StaticState.Reset();

    /// <summary>
    /// The unlocked level is the upper limit, so 9 with 6 unlocked gives 6; zero and negative
    /// requests give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(-3, 4, 1)]
    [InlineData(150, 100, 100)]
    [InlineData(9, 6, 6)]
    [InlineData(3, 7, 3)]
    public void ClampLevel_HoldsTheRequestToTheStageAndTheUnlockedLevels(int requested, int maxUnlocked, int expected) =>
        Assert.Equal(expected, LvlMgr.ClampLevel(requested, maxUnlocked));

    /// <summary>
    /// 0 is a multiple of five too, but it is no level and must not count as a boss.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(100, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(99, false)]
    [InlineData(0, false)]
    public void EveryFifthLevel_IsABossLevel(int level, bool boss) => Assert.Equal(boss, LvlMgr.IsBossLevel(level));

    /// <summary>
    /// The cases follow (level - 1) / 5, wrapped by the number of biomes: level 21 gives 4, which
    /// wraps to 0 with four biomes, and level 100 gives 19, which is 1 with three.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0)]
    [InlineData(5, 4, 0)]
    [InlineData(6, 4, 1)]
    [InlineData(20, 4, 3)]
    [InlineData(21, 4, 0)]
    [InlineData(100, 3, 1)]
    public void FiveLevelsShareABiome_RoundTheWorldsBiomes(int level, int biomes, int expected) =>
        Assert.Equal(expected, LvlMgr.BiomeOf(level, biomes));

    /// <summary>
    /// The cap is prestige + 1, held at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(40, 4)]
    public void TheTripsDrawnAfterACompletion_RunFromOneToTheirPrestigeCap(int prestige, int most)
    {
        // The fixed seed makes the draws repeatable, and 400 of them are enough to meet every
        // value up to 4. Comparing sets catches a value out of range as well as one that never
        // comes up.
        var random = new GameRandom(7);
        var drawn = Enumerable.Range(0, 400).Select(_ => LvlMgr.DrawTripCount(prestige, random)).ToHashSet();

        Assert.Equal(Enumerable.Range(1, most).ToHashSet(), drawn);
    }

    /// <summary>
    /// 30 is the last roll that shows weather. Level 10 stays clear in the first stage but not
    /// after a stage reset, and the switch wins over everything, even at level 50 after a reset.
    /// </summary>
    [Theory]
    [InlineData(30, true, 11, false, WeatherMgr.WEATHER_TYPE.SNOW)]
    [InlineData(0, true, 11, false, WeatherMgr.WEATHER_TYPE.SNOW)]
    [InlineData(31, true, 11, false, WeatherMgr.WEATHER_TYPE.NONE)]
    [InlineData(10, false, 50, true, WeatherMgr.WEATHER_TYPE.NONE)]
    [InlineData(10, true, 10, false, WeatherMgr.WEATHER_TYPE.NONE)]
    [InlineData(10, true, 10, true, WeatherMgr.WEATHER_TYPE.SNOW)]
    public void TheWeatherRoll_ShowsTheBiomesWeatherOnThirtyOrLess_NeverEarlyInTheFirstStageNorWhenSwitchedOff(
        int roll, bool weatherOn, int level, bool stageReset, WeatherMgr.WEATHER_TYPE expected) =>
        Assert.Equal(expected, LvlMgr.RollWeather(roll, WeatherMgr.WEATHER_TYPE.SNOW, level, weatherOn, stageReset));

    /// <summary>
    /// Each key is stored out of range and must come back at the nearest limit, so a damaged save
    /// cannot put a level or trip count outside the stage; 42 and 3 lie within range and pass
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("MaxUnlockedLevel", 0, 1)]
    [InlineData("MaxUnlockedLevel", -5, 1)]
    [InlineData("MaxUnlockedLevel", 250, 100)]
    [InlineData("MaxUnlockedLevel", 42, 42)]
    [InlineData("TripCount", 0, 1)]
    [InlineData("TripCount", 9, 4)]
    [InlineData("TripCount", 3, 3)]
    [InlineData("SelectedLevel", -1, 1)]
    [InlineData("SelectedLevel", 101, 100)]
    [InlineData("PrestigeLevel", -2, 0)]
    [InlineData("PrestigeLevel", 500, 100)]
    public void StoredLevelValues_ReadBackWithinTheirRanges(string key, int stored, int expected)
    {
        // A fresh store holds nothing but the key under test.
        SaveLoadManager.Store = new MemoryKeyValueStore();
        SaveLoadManager.Store.SetInt(key, stored);

        var read = key switch
        {
            "MaxUnlockedLevel" => SaveLoadManager.LoadMaxUnlockedLevel(),
            "TripCount" => SaveLoadManager.LoadTripCount(),
            "SelectedLevel" => SaveLoadManager.LoadSelectedLevel(),
            _ => SaveLoadManager.LoadPrestigeLvl(100),
        };

        Assert.Equal(expected, read);
    }
}
