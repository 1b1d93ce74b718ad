using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Levels;

// Selecting a level: the clamp and redirect, the track, the boss hold, the highlight and the banner.
public partial class LvlMgr
{
    private const float BossStartDelay = 3f;
    private const float LevelInfoSeconds = 2f;

    private static readonly Action NoHideAction = static () => { };

    /// <summary>Selects a level; <paramref name="resetLevel"/> puts the train back at station A.</summary>
    public void SelectLevel(int _lvl, bool resetLevel)
    {
        var level = ChooseLevel(_lvl);
        Strip.ScrollToSelectedLevel(level);
        if (level >= MAX_LEVEL)
            Strip.finalLvlReached?.SetActive(false);
        selectedLevel = level;
        Utility.SelectedLevel = level;
        SaveLoadManager.SaveSelectedLevel(level);
        SetBiome(BiomeOf(level, DataManager.Instance.selectedWorld.biomes.Length));
        if (IsBossLevel(level) && !isLevelCompleted(level))
            HoldBossLevel(level);
        else
            PlayLevel(level, resetLevel);
        Highlight(level);
        LEVELXPBONUS = Equations.GetLvlXPBonus();
        LEVELGOLDBONUS = Equations.GetLvlGoldBonus();
        selectedBtn?.MarkerDropInitiate();
        levelInfoBanner?.Show(LevelInfoSeconds, NoHideAction);
    }

    /// <summary>Selects the selected level again with the train at station A.</summary>
    public void SelectCurrentLevel() => SelectLevel(selectedLevel, true);

    /// <summary>Steps back to the level before the selected one, the train at station A.</summary>
    public void SelectPrevLevel() => SelectLevel(selectedLevel - 1, true);

    // Outside the free first five levels of the first stage an unfinished pick goes to the first unfinished level,
    // whose track is then built at full length.
    private int ChooseLevel(int requested)
    {
        var level = ClampLevel(requested, maxUnlockedLevel);
        if (isLevelCompleted(level) || (requested <= ignoreTripCount && !HasStageReset))
            return level;
        level = getAutoSelectableLevel() + 1;
        SaveLoadManager.DeleteLevelSeed(level);
        return level;
    }

    private void PlayLevel(int level, bool resetLevel)
    {
        Utility.isBossLevel = IsBossLevel(level);
        Boss.StartedBossLevel = false;
        Boss.CancelInvoke(Boss.StartBosslvl);
        Strip.BossTimerVisible(false);
        EnableGarageButton(true);
        var train = Train.Instance;
        train.CreateWorldLevel(level, resetLevel);
        train.pause_train_movement = false;
        train.ResumeTrain();
    }

    // The train waits at station A while the count-down runs; the boss run starts three seconds later.
    private void HoldBossLevel(int level)
    {
        Utility.isBossLevel = true;
        EnableGarageButton(false);
        var train = Train.Instance;
        train.CreateWorldLevel(level, true);
        train.pause_train_movement = true;
        Boss.StartedBossLevel = false;
        Strip.RestartCountDown();
        Boss.CancelInvoke(Boss.StartBosslvl);
        Boss.Invoke(Boss.StartBosslvl, BossStartDelay);
        Strip.ScrollviewVisible(true);
    }

    private void Highlight(int level)
    {
        selectedBtn?.DisselectButton();
        if (level >= 1 && level <= Strip.btnList.Count)
            Strip.btnList[level - 1].HighlightBtn();
    }
}
