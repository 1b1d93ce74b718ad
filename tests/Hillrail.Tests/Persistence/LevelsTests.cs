/*
 * Checks the level progress kept in the settings store: selected and unlocked levels, states,
 * seeds, reset counters and prestige. Tests write through SaveLoadManager or directly into Store,
 * then compare the raw stored number with the loaded one, because some loads correct what they
 * read. Two operations, the seed reset and the playable-level correction, take effect once and
 * leave a marker key behind, so their tests call them twice.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class LevelsTests : SettingsStoreTest
{
    [Theory]
    [InlineData(null, 1)]
    [InlineData(7, 7)]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    public void LoadSelectedLevel_IsAtLeastOne(int? stored, int expected)
    {
        // The null row skips the save and so covers a missing key, while 0 and -5 are saved and
        // must still load as 1.
        if (stored is { } level)
            SaveLoadManager.SaveSelectedLevel(level);

        Assert.Equal(expected, SaveLoadManager.LoadSelectedLevel());
    }

    [Fact]
    public void EmptyStore_ReadsTheLevelDefaults()
    {
        Assert.Equal(1, SaveLoadManager.LoadMaxUnlockedLevel());
        Assert.Equal(1, SaveLoadManager.LoadTripCount());
        Assert.Equal(0, SaveLoadManager.LoadLvlCoinProgress());
        Assert.Equal(0, SaveLoadManager.LoadLevelStageResets());
        Assert.Equal(0, SaveLoadManager.LoadFullResetCount());
        Assert.Equal(0, SaveLoadManager.LoadPrestigeLvl(100));
        Assert.False(SaveLoadManager.LoadAutoLevelSelect());
    }

    [Fact]
    public void LevelValues_RoundTripUnderTheirKeys()
    {
        SaveLoadManager.SaveMaxUnlockedLevel(42);
        SaveLoadManager.SaveTripCount(3);
        SaveLoadManager.SaveLvlCoinProgress(1234);
        SaveLoadManager.SaveFullResetCount(2);

        Assert.Equal(42, Store.GetInt("MaxUnlockedLevel"));
        Assert.Equal(3, Store.GetInt("TripCount"));
        Assert.Equal(1234, Store.GetInt("LvlCoinProgress"));
        // The doubled "a" belongs to the stored key. With another spelling, existing counts would
        // no longer be found and would load as 0.
        Assert.Equal(2, Store.GetInt("FullStaageResetCount"));
        Assert.Equal((42, 3, 1234, 2), (SaveLoadManager.LoadMaxUnlockedLevel(), SaveLoadManager.LoadTripCount(),
            SaveLoadManager.LoadLvlCoinProgress(), SaveLoadManager.LoadFullResetCount()));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void LoadAutoLevelSelect_IsOnOnlyWhenExactlyOne(int on, bool expected)
    {
        // The number is stored as given, so 2 stays 2 in the store although it loads as off.
        SaveLoadManager.SaveAutoLevelSelect(on);

        Assert.Equal(on, Store.GetInt("AutoLevelSelect"));
        Assert.Equal(expected, SaveLoadManager.LoadAutoLevelSelect());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(99, 1)]
    public void GetLevelState_Unwritten_UnlocksOnlyTheFirstLevel(int index, int state)
    {
        // Indexes start at 0: without a stored state the first level gives 2, and indexes 1 and 99
        // give 1.
        Assert.Equal(state, SaveLoadManager.GetLevelState(index));
    }

    [Fact]
    public void LevelStateAndSeed_UseIndexAndNumberKeys()
    {
        SaveLoadManager.SaveLevelState(4, 3);
        SaveLoadManager.SaveLevelSeed(5, 211);

        Assert.Equal(3, Store.GetInt("Level_4_state"));
        Assert.Equal(211, Store.GetInt("Level_5_seed"));
        Assert.Equal((3, 211), (SaveLoadManager.GetLevelState(4), SaveLoadManager.GetLevelSeed(5)));

        SaveLoadManager.DeleteLevelSeed(5);

        Assert.False(Store.HasKey("Level_5_seed"));
        Assert.Equal(0, SaveLoadManager.GetLevelSeed(5));
    }

    [Fact]
    public void ResetLevelSeeds_ClearsTheSeedsOnlyTheFirstTime()
    {
        StoreLevels(seed: 10, state: 3);

        SaveLoadManager.ResetLevelSeeds();

        // The range covers 101 keys, 0 to 100 inclusive. States must survive, since this reset
        // removes seeds alone.
        Assert.All(Enumerable.Range(0, 101), k => Assert.False(Store.HasKey($"Level_{k}_seed")));
        Assert.All(Enumerable.Range(0, 101), k => Assert.Equal(3, Store.GetInt($"Level_{k}_state")));
        Assert.Equal(1, Store.GetInt("SHOULD_RESET_LVL_SEEDS"));

        // A seed saved after the reset must outlive a second call, which finds the marker at 1 and
        // clears nothing.
        SaveLoadManager.SaveLevelSeed(7, 99);
        SaveLoadManager.ResetLevelSeeds();

        Assert.Equal(99, SaveLoadManager.GetLevelSeed(7));
    }

    [Fact]
    public void ResetLevelSaves_RemovesStatesAndSeedsOfLevelsZeroTo100Only()
    {
        StoreLevels(seed: 10, state: 3);
        // Level 101 lies just past the cleared range and guards its upper bound.
        Store.SetInt("Level_101_state", 3);
        SaveLoadManager.SaveSelectedLevel(8);

        SaveLoadManager.ResetLevelSaves();

        Assert.All(Enumerable.Range(0, 101), k =>
            Assert.False(Store.HasKey($"Level_{k}_seed") || Store.HasKey($"Level_{k}_state")));
        Assert.True(Store.HasKey("Level_101_state"));
        Assert.Equal(8, SaveLoadManager.LoadSelectedLevel());
    }

    [Fact]
    public void GetPlayableLevel_CorrectsTheLevelOnlyTheFirstTime()
    {
        var asked = 0;
        int AutoSelectable()
        {
            asked++;
            return 11;
        }

        // The first call returns 12, one above the callback's 11, and sets the marker. The second
        // returns the given 30 without asking the callback, so asked stays at 1.
        Assert.Equal(12, SaveLoadManager.GetPlayableLevel(30, AutoSelectable));
        Assert.Equal(1, Store.GetInt("SHOULD_RESET_PLAYABLE_LVL"));
        Assert.Equal(30, SaveLoadManager.GetPlayableLevel(30, AutoSelectable));
        Assert.Equal(1, asked);
    }

    [Fact]
    public void IncreaseLevelStageResets_CountsUpFromZero()
    {
        SaveLoadManager.IncreaseLevelStageResets();
        SaveLoadManager.IncreaseLevelStageResets();

        Assert.Equal(2, Store.GetInt("Level_Stage_reset"));
        Assert.Equal(2, SaveLoadManager.LoadLevelStageResets());
    }

    [Theory]
    [InlineData(3, 100, 3)]
    [InlineData(150, 100, 100)]
    [InlineData(5, 5, 5)]
    public void LoadPrestigeLvl_IsAtMostTheWorldsMaximum(int stored, int max, int expected)
    {
        SaveLoadManager.SavePrestigeLvl(stored);

        // The cap applies on loading and not on saving: 150 remains in the store, yet loads as 100
        // when the maximum is 100.
        Assert.Equal(stored, Store.GetInt("PrestigeLevel"));
        Assert.Equal(expected, SaveLoadManager.LoadPrestigeLvl(max));
    }

    private void StoreLevels(int seed, int state)
    {
        // The bound is inclusive to match the resets, which also cover level 100.
        for (var k = 0; k <= 100; k++)
        {
            SaveLoadManager.SaveLevelSeed(k, seed);
            SaveLoadManager.SaveLevelState(k, state);
        }
    }
}
