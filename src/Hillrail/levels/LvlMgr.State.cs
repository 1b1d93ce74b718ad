using Hillrail.Economy;
using Hillrail.Engine.Rendering;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;

namespace Hillrail.Levels;

// The level manager's state and the questions others ask of it.
public partial class LvlMgr
{
    /// <summary>Levels in a stage.</summary>
    public const int MAX_LEVEL = 100;

    /// <summary>Every level whose number is a multiple of this is a boss level.</summary>
    public const int BossEvery = 5;

    /// <summary>Consecutive levels that share a biome.</summary>
    public const int LevelsPerBiome = 5;

    /// <summary>The highest unlocked level number.</summary>
    public int maxUnlockedLevel = 1;

    /// <summary>The level being played.</summary>
    public int selectedLevel = 1;

    /// <summary>Trips finished in the selected level while it is not completed; kept in memory only.</summary>
    public int selectedLevelTripsCompleted;

    /// <summary>Trips the selected level needs to count as completed.</summary>
    public int selectedLevelMaxTrips = 1;

    /// <summary>The selected level's experience bonus in percent.</summary>
    public int LEVELXPBONUS;

    /// <summary>The selected level's gold bonus in percent.</summary>
    public int LEVELGOLDBONUS;

    /// <summary>Levels up to this number show no trip progress in the first stage.</summary>
    public int ignoreTripCount = 5;

    public UILevelInfo? levelInfoBanner;
    public LvlMgrUI? lvlMgrUI;

    /// <summary>The button highlighted last; none after it was un-highlighted.</summary>
    public LvlBtnElement? selectedBtn;

    public Camera? camera;
    public BossLevel? m_bosslvl;

    private LvlMgrUI Strip => lvlMgrUI ?? throw new InvalidOperationException($"{nameof(LvlMgr)}.{nameof(lvlMgrUI)} is not set; {nameof(Init)} finds it.");

    private BossLevel Boss => m_bosslvl ?? throw new InvalidOperationException($"{nameof(LvlMgr)}.{nameof(m_bosslvl)} is not set; {nameof(Init)} finds it.");

    /// <summary>The stored prestige level, within the selected world's limit.</summary>
    public static int PrestigeLevel => SaveLoadManager.LoadPrestigeLvl(DataManager.Instance.selectedWorld.probabilityData.maxPrestigeLevel);

    /// <summary>True once the levels have been restarted at least once (prestige, full or level reset).</summary>
    public static bool HasStageReset => SaveLoadManager.LoadLevelStageResets() > 0;

    /// <summary>True for every fifth level.</summary>
    public static bool IsBossLevel(int level) => level > 0 && level % BossEvery == 0;

    /// <summary>The biome of <paramref name="level"/>: five levels each, round the world's <paramref name="biomeCount"/> biomes.</summary>
    public static int BiomeOf(int level, int biomeCount) => (level - 1) / LevelsPerBiome % biomeCount;

    /// <summary>A requested level held to the stage and to the highest unlocked level.</summary>
    public static int ClampLevel(int requested, int maxUnlocked) => Math.Min(Math.Clamp(requested, 1, MAX_LEVEL), maxUnlocked);

    /// <summary>True when the strip holds the level's button and it is completed; a level beyond the strip is not.</summary>
    public bool isLevelCompleted(int level)
    {
        var buttons = Strip.btnList;
        return level >= 1 && level <= buttons.Count && buttons[level - 1].buttonState == LvlBtnElement.LevelButtonState.COMPLETED;
    }

    /// <summary>The index of the first unlocked level not completed; −1 when every unlocked level is completed.</summary>
    public int getAutoSelectableLevel()
    {
        var last = Math.Min(maxUnlockedLevel, MAX_LEVEL);
        for (var level = 1; level <= last; level++)
        {
            if (!isLevelCompleted(level))
                return level - 1;
        }
        return -1;
    }

    /// <summary>True while the selected level is a boss level not yet passed.</summary>
    public bool isOnUnfinishedBosslvl() => IsBossLevel(selectedLevel) && !isLevelCompleted(selectedLevel);

    /// <summary>Levels give no experience bonus of their own.</summary>
    public int GetXpBonus() => 0;

    // The displays belong to the level screen; a manager that takes the scene's place finds them there.
    private void FindDisplays()
    {
        lvlMgrUI ??= LvlMgrUI.Instance;
        levelInfoBanner ??= lvlMgrUI.levelInfo;
        m_bosslvl ??= BossLevel.Instance;
    }
}
