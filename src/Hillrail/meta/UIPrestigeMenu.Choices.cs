using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Settings;
using Hillrail.Skins;

namespace Hillrail.Meta;

// The three ways to start over. Each is asked about first in the shared message dialog (the very first prestige is
// not: it happens at once), and cancelling the question leaves the prestige dialog open and everything as it was.
public partial class UIPrestigeMenu
{
    /// <summary>The prestige section's button.</summary>
    public void OnPrestige()
    {
        if (prestigeLvl < 2)
        {
            CarryOutPrestige();
            return;
        }
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        Ask("Choose Prestige?", "Are you sure you want to choose Prestige? This will increase your <color=green>Prestige</color> level.", CarryOutPrestige);
    }

    /// <summary>The full reset section's button.</summary>
    public void OnFullReset() => Ask("Choose Full Reset?",
        "Are you sure you want to choose Full Reset? This will keep your <color=green>skins</color>, <color=green>talents</color> and <color=green>engineers</color>, but will reset your <color=red>Train</color>,<color=red>Levels</color> and <color=red>Prestige</color>.",
        CarryOutFullReset);

    /// <summary>The level reset section's button.</summary>
    public void OnLevelReset() => Ask("Choose Level Reset?",
        "Are you sure you want to choose Level Reset? This will reset your <color=red>Levels</color> and <color=red>Prestige</color> .",
        CarryOutLevelReset);

    /// <summary>Levels restart one prestige level higher; the train, skins, talents and engineers stay.</summary>
    public void CarryOutPrestige()
    {
        SaveLoadManager.SavePrestigeLvl(prestigeLvl);
        var levels = LvlMgr.Instance;
        levels.ResetLevels(false);
        levels.SelectLevel(1, true);
        Pay(prestigeGoldReward, prestigeGemReward, prestigePackCount);
        Hide();
        DataManager.Instance.SaveGameData();
    }

    /// <summary>Levels, prestige and train restart; skins, talents and engineers stay. The reset is counted and told.</summary>
    public void CarryOutFullReset()
    {
        DataManager.Instance.FullReset();
        var levels = LvlMgr.Instance;
        levels.ResetLevels(true);
        levels.SelectLevel(1, true);
        Pay(freshGoldReward, freshGemReward, freshPackCount);
        Train.Instance.ResetTrain();
        Hide();
        DataManager.Instance.SaveGameData();
        CountFullReset();
        RunChoice();
    }

    /// <summary>Levels and prestige restart; the train stays.</summary>
    public void CarryOutLevelReset()
    {
        var levels = LvlMgr.Instance;
        levels.ResetLevels(true);
        levels.SelectLevel(1, true);
        Pay(levelResetGoldReward, levelResetGemReward, levelResetPackCount);
        Hide();
        DataManager.Instance.SaveGameData();
        RunChoice();
    }

    private static void Ask(string title, string body, Action yes)
    {
        var dialog = InfoConfirmMenu.Instance;
        dialog.SetQuestionText(title, body);
        dialog.OpenAsQuestion(yes);
    }

    private static void Pay(int gold, int gems, int packs)
    {
        var wallet = Wallet.Instance;
        if (gold > 0)
            wallet.CreditGold(gold);
        if (gems > 0)
            wallet.CreditGems(gems);
        if (packs <= 0)
            return;
        DataManager.Instance.gameData.AddSkinPack(packs);
        UISkinPackMenu.Instance.RefreshCountIndicator();
    }

    private static void CountFullReset()
    {
        var count = SaveLoadManager.LoadFullResetCount() + 1;
        SaveLoadManager.SaveFullResetCount(count);
        Utility.eventData._int = count;
        Utility.eventData._string = "maxStageResetCountAtPrestigeLvl:" + LvlMgr.PrestigeLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        EventManager.Instance.Notify(null, Utility.eventData, EventList.OnStageReset);
    }

    private void RunChoice()
    {
        var run = choice;
        choice = null;
        run?.Invoke();
    }
}
