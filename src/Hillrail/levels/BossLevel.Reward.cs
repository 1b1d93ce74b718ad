using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;
using Hillrail.Rewards.Screens;
using Hillrail.Settings;
using Hillrail.Skins;

namespace Hillrail.Levels;

// The pass's reward: kept in the store from the moment the panel shows it, paid on collect, or at the next start
// when the game was closed with the panel up.
public partial class BossLevel
{
    /// <summary>Gold, gems and skin packs the last pass pays, as shown on the panel.</summary>
    public float totalGold;
    public int totalGems;
    public int skinPackCount;

    /// <summary>The reward the panel shows and collect pays.</summary>
    public BossReward Reward => new(totalGold, totalGems, skinPackCount);

    /// <summary>Pays a reward left uncollected when the game was closed with the pass panel up; called once at start.</summary>
    public static void PayPendingReward()
    {
        var (gold, gems, packs) = SaveLoadManager.LoadBossReward();
        var pending = new BossReward(gold, gems, packs);
        if (pending.IsSomething)
            Pay(pending);
        SaveLoadManager.ClearBossReward();
    }

    /// <summary>
    /// The collect button: pays the reward with flying coins and lets the train go on, to the prestige menu after the
    /// last level; in the exit question it saves and leaves the game instead.
    /// </summary>
    public void BTN_OKAY_PRESSED()
    {
        if (MenuAsExitGame)
        {
            SaveAndQuit();
            return;
        }
        FlyCoins();
        Pay(Reward);
        SaveLoadManager.ClearBossReward();
        UnsubscribeAds();
        Train.Instance.pause_train_movement = false;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        GameObject.SetActive(false);
        StartedBossLevel = false;
        var strip = LvlMgrUI.Instance;
        strip.ScrollviewVisible(false);
        if (Utility.SelectedLevel == LvlMgr.MAX_LEVEL)
            strip.OpenPrestigeMenu();
        else
            LvlMgr.Instance.SelectCurrentLevel();
        EndOffer();
        (totalGold, totalGems, skinPackCount) = (0f, 0, 0);
        StartTutorialOnResult();
    }

    // The reward is what the panel shows and what is stored, from the moment it is known.
    private void Hold(BossReward held)
    {
        (totalGold, totalGems, skinPackCount) = (held.Gold, held.Gems, held.Packs);
        SaveLoadManager.SaveBossReward(held.Gold, held.Gems, held.Packs);
    }

    private static void Pay(BossReward paid)
    {
        if (paid.Packs > 0)
        {
            var data = DataManager.Instance;
            data.gameData.AddSkinPack(paid.Packs);
            data.SaveGameData();
            UISkinPackMenu.Instance.RefreshCountIndicator();
        }
        var wallet = Wallet.Instance;
        if (paid.Gold > 0f)
            wallet.CreditGold(paid.Gold);
        if (paid.Gems > 0)
            wallet.CreditGems(paid.Gems);
    }

    private void FlyCoins()
    {
        var coins = UICoinManager.Instance;
        if (GoldRewardtxt is not null)
            coins.AddCoins(RectTransform.Of(GoldRewardtxt.GameObject).WorldRect.Center, totalGold);
        if (Utility.CanBuyWithGems && GemRewardtxt is not null)
            coins.AddGems(RectTransform.Of(GemRewardtxt.GameObject).WorldRect.Center, totalGems);
    }

    private static void SaveAndQuit()
    {
        ScoreManager.SaveScore();
        StatsManager.instance.SaveStats();
        Utility.Runtime?.Quit();
    }
}
