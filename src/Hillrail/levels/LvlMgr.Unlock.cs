using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Levels;

// Unlocking the next level and restarting the stage.
public partial class LvlMgr
{
    /// <summary>Opens the level after the highest unlocked one; nothing once the whole stage is open.</summary>
    public void UnlockNextLevel()
    {
        if (IsStageOpen)
            return;
        maxUnlockedLevel++;
        Strip.UnlockLevel(maxUnlockedLevel);
        SaveLoadManager.SaveMaxUnlockedLevel(maxUnlockedLevel);
        var next = getAutoSelectableLevel();
        Strip.SetNextAutoSelectableLevel(next);
        if (IsStageOpen && next == MAX_LEVEL - 1)
            Strip.finalLvlReached?.SetActive(true);
        StartTutorialOnUnlock();
        GrantSkinPackAtSkinLevel();
        Utility.eventData._int = maxUnlockedLevel + MAX_LEVEL * PrestigeLevel;
        Utility.eventData._string = "maxUnlockedLvl";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnlevelUp);
    }

    /// <summary>Restarts the stage at level 1; <paramref name="resetPrestige"/> also drops the prestige level and the worn skins.</summary>
    public void ResetLevels(bool resetPrestige)
    {
        StopBossLevel();
        Strip.ResetMarkers(Transform);
        Strip.ClearBtnList();
        maxUnlockedLevel = 0;
        SaveLoadManager.SaveCarsAtStations(SaveLoadManager.GetTotalCarts() - 1, 0);
        SaveLoadManager.ResetLevelSaves();
        ClearDeliveredGold();
        if (resetPrestige)
            ResetPrestige();
        SaveLoadManager.IncreaseLevelStageResets();
        Strip.Init();
        UnlockNextLevel();
        Publish(0, 0);
    }

    // Reaching the skin level for the first time, before any restart of the levels, gives a first skin pack; the pack
    // button hears of it with the level's opening.
    private void GrantSkinPackAtSkinLevel()
    {
        var data = DataManager.Instance;
        if (maxUnlockedLevel != data.selectedWorld.skinAllowedLevel || SaveLoadManager.LoadLevelStageResets() > 0)
            return;
        data.gameData.AddSkinPack(1);
        data.SaveGameData();
    }

    private void StopBossLevel()
    {
        Boss.StartedBossLevel = false;
        Strip.CountDownEffect?.SetActive(false);
        Boss.CancelInvoke(Boss.StartBosslvl);
        Strip.BossTimerVisible(false);
    }

    private void ResetPrestige()
    {
        selectedLevelMaxTrips = 1;
        SaveLoadManager.SaveTripCount(1);
        SaveLoadManager.SavePrestigeLvl(0);
        var save = DataManager.Instance.gameData;
        save.ResetEquippedCarSkins();
        save.ResetEquippedEngineSkins();
    }
}
