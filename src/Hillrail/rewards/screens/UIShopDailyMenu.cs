using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Garage;
using Hillrail.Skins;

namespace Hillrail.Rewards.Screens;

/// <summary>The shop's daily rewards page: the free panels, claimed with a tap, and the advertisement panels.</summary>
public sealed class UIShopDailyMenu : UITabPageBase
{
    public List<UIShopRewardPanel> freeRewards = [];
    public List<UIShopRewardPanel> adRewards = [];
    public GameObject? AdRewardsGroup;
    public GameObject? dailyAdRewardGrp;

    /// <summary>The badge on the page's tab; the garage's shop button and the main screen's shop button carry their own.</summary>
    public CountNotice? dailyRewardNotice;

    public List<CountNotice> shopNotices = [];
    public int freePanelCount;
    public int adPanelCount;

    /// <summary>Makes one more panel under the free or the advertisement group; set by the screen that builds the page.</summary>
    public Func<bool, UIShopRewardPanel>? panelPrefab;

    public override void Init()
    {
        var rewards = DataManager.Instance.selectedWorld.dailyRewardsData;
        (freePanelCount, adPanelCount) = (rewards.freeRewards.Length, rewards.adRewards.Length);
        AdRewardsGroup?.SetActive(adPanelCount > 0);
        var save = DataManager.Instance.gameData;
        for (var id = 0; id < freePanelCount && panelPrefab is not null; id++)
        {
            var panel = panelPrefab(false);
            save.GetShopFreeReward(id, out var data);
            panel.Populate(id, rewards, data, DailyRewardPanelType.FREE);
            freeRewards.Add(panel);
        }
        for (var id = 0; id < adPanelCount && panelPrefab is not null; id++)
        {
            var panel = panelPrefab(true);
            save.GetShopADReward(id, out var data);
            panel.Populate(id, rewards, data, DailyRewardPanelType.ADS);
            adRewards.Add(panel);
        }
        DataManager.Instance.SaveGameData();
    }

    public override void Show()
    {
        GameObject.SetActive(true);
        dailyAdRewardGrp?.SetActive(adPanelCount > 0);
        foreach (var panel in adRewards.Concat(freeRewards))
            panel.Show();
    }

    public override void Hide()
    {
        foreach (var panel in freeRewards.Concat(adRewards))
            panel.Hide();
        GameObject.SetActive(false);
    }

    /// <summary>The badges show while any free panel can be claimed.</summary>
    public void ShowNotice()
    {
        var ready = freeRewards.Any(panel => panel.IsRdyToClaim());
        foreach (var notice in shopNotices)
            ShowNotice(notice, ready);
        ShowNotice(dailyRewardNotice, ready);
        ShowNotice(UIGarage.Instance.shopDailyRewardNotice, ready);
    }

    private static void ShowNotice(CountNotice? notice, bool ready)
    {
        if (notice is null)
            return;
        notice.SetCount(1);
        if (ready)
            notice.Show();
        else
            notice.Hide();
    }
}
