using Hillrail.Core;

namespace Hillrail.Persistence;

// Level progress. Level-state keys take the level's index (number − 1); every other level key takes its number.
public static partial class SaveLoadManager
{
    private const string SelectedLevelKey = "SelectedLevel";
    private const string MaxUnlockedLevelKey = "MaxUnlockedLevel";
    private const string TripCountKey = "TripCount";
    private const string LvlCoinProgressKey = "LvlCoinProgress";
    private const string LevelStageResetKey = "Level_Stage_reset";
    private const string PrestigeLevelKey = "PrestigeLevel";
    private const string FullResetCountKey = "FullStaageResetCount";
    private const string AutoLevelSelectKey = "AutoLevelSelect";
    private const string ResetLevelSeedsDoneKey = "SHOULD_RESET_LVL_SEEDS";
    private const string PlayableLevelDoneKey = "SHOULD_RESET_PLAYABLE_LVL";

    // The level keys are cleared for 0 to 100 inclusive, which covers every index and every number.
    private const int LastLevelKeyNumber = 100;

    // A level needs at most this many trips.
    private const int MostTrips = 4;

    private const int Locked = 1;
    private const int Unlocked = 2;

    /// <summary>Stores the level number last selected.</summary>
    public static void SaveSelectedLevel(int level) => Store.SetInt(SelectedLevelKey, level);

    /// <summary>The level number last selected, within the stage's levels.</summary>
    public static int LoadSelectedLevel() => Math.Clamp(Store.GetInt(SelectedLevelKey, 1), 1, LastLevelKeyNumber);

    /// <summary>Stores the highest unlocked level number.</summary>
    public static void SaveMaxUnlockedLevel(int level) => Store.SetInt(MaxUnlockedLevelKey, level);

    /// <summary>The highest unlocked level number, within the stage's levels; 1 if none is stored.</summary>
    public static int LoadMaxUnlockedLevel() => Math.Clamp(Store.GetInt(MaxUnlockedLevelKey, 1), 1, LastLevelKeyNumber);

    /// <summary>Stores the state of the level with index <paramref name="level"/> (1 locked, 2 unlocked, 3 completed).</summary>
    public static void SaveLevelState(int level, int state) => Store.SetInt(LevelStateKey(level), state);

    /// <summary>The state of the level with index <paramref name="level"/>; unwritten, the first is unlocked and the rest locked.</summary>
    public static int GetLevelState(int level) => Store.GetInt(LevelStateKey(level), level == 0 ? Unlocked : Locked);

    /// <summary>Stores the track vertex of station B for level number <paramref name="level"/>.</summary>
    public static void SaveLevelSeed(int level, int seed) => Store.SetInt(LevelSeedKey(level), seed);

    /// <summary>The stored station B vertex of level number <paramref name="level"/>; 0 when none is stored.</summary>
    public static int GetLevelSeed(int level) => Store.GetInt(LevelSeedKey(level));

    /// <summary>Forgets the stored track of level number <paramref name="level"/>.</summary>
    public static void DeleteLevelSeed(int level) => Store.DeleteKey(LevelSeedKey(level));

    /// <summary>Clears every stored track once, the first time a returning player starts this version.</summary>
    public static void ResetLevelSeeds()
    {
        if (Store.GetInt(ResetLevelSeedsDoneKey) == 0)
            DeleteEveryLevelSeed();
        Store.SetInt(ResetLevelSeedsDoneKey, 1);
    }

    /// <summary>Forgets every level's state and stored track, for a level reset.</summary>
    public static void ResetLevelSaves()
    {
        for (var k = 0; k <= LastLevelKeyNumber; k++)
        {
            Store.DeleteKey(LevelStateKey(k));
            Store.DeleteKey(LevelSeedKey(k));
        }
    }

    /// <summary>
    /// The level to play: <paramref name="lvl"/>, except once, the first time this version runs, when the selected
    /// level is corrected to the first level not yet completed (<paramref name="getAutoSelectableLevel"/> gives its index).
    /// </summary>
    public static int GetPlayableLevel(int lvl, Func<int> getAutoSelectableLevel)
    {
        if (Store.GetInt(PlayableLevelDoneKey) != 0)
            return lvl;
        Store.SetInt(PlayableLevelDoneKey, 1);
        return getAutoSelectableLevel() + 1;
    }

    /// <summary>Stores the number of trips the selected level needs.</summary>
    public static void SaveTripCount(int count) => Store.SetInt(TripCountKey, count);

    /// <summary>The number of trips the selected level needs, 1 to the 4 a draw can give; 1 if none is stored.</summary>
    public static int LoadTripCount() => Math.Clamp(Store.GetInt(TripCountKey, 1), 1, MostTrips);

    /// <summary>Stores the gold delivered in this stage toward the next level.</summary>
    public static void SaveLvlCoinProgress(int p) => Store.SetInt(LvlCoinProgressKey, p);

    /// <summary>The gold delivered in this stage toward the next level.</summary>
    public static int LoadLvlCoinProgress() => Store.GetInt(LvlCoinProgressKey);

    /// <summary>Counts one more restart of the levels (prestige, full reset or level reset).</summary>
    public static void IncreaseLevelStageResets() => Store.SetInt(LevelStageResetKey, LoadLevelStageResets() + 1);

    /// <summary>How many times the levels have been restarted; 0 for a player in the first stage.</summary>
    public static int LoadLevelStageResets() => Store.GetInt(LevelStageResetKey);

    /// <summary>Stores the prestige level and announces it on the event bus.</summary>
    public static void SavePrestigeLvl(int lvl)
    {
        Store.SetInt(PrestigeLevelKey, lvl);
        Utility.eventData._int = lvl;
        Utility.eventData._string = "maxPrestigeLvl";
        EventManager.Instance.Notify(null, Utility.eventData, EventList.OnPrestigeLvlUp);
    }

    /// <summary>The prestige level, from 0 to the selected world's <paramref name="maxPrestigeLevel"/>.</summary>
    public static int LoadPrestigeLvl(int maxPrestigeLevel) => Math.Clamp(Store.GetInt(PrestigeLevelKey), 0, Math.Max(maxPrestigeLevel, 0));

    /// <summary>Stores how many full resets the player has made.</summary>
    public static void SaveFullResetCount(int count) => Store.SetInt(FullResetCountKey, count);

    /// <summary>How many full resets the player has made, never below 0.</summary>
    public static int LoadFullResetCount() => Math.Max(Store.GetInt(FullResetCountKey), 0);

    /// <summary>Stores the automatic level selection toggle (1 on, 0 off).</summary>
    public static void SaveAutoLevelSelect(int on) => Store.SetInt(AutoLevelSelectKey, on);

    /// <summary>True while the automatic level selection toggle is on.</summary>
    public static bool LoadAutoLevelSelect() => IsOne(AutoLevelSelectKey);

    private static void DeleteEveryLevelSeed()
    {
        for (var k = 0; k <= LastLevelKeyNumber; k++)
            Store.DeleteKey(LevelSeedKey(k));
    }

    private static string LevelStateKey(int index) => Key("Level_", index, "_state");

    private static string LevelSeedKey(int number) => Key("Level_", number, "_seed");
}
