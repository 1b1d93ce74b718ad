using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;
using Hillrail.Skins;

namespace Hillrail.Rewards.Screens;

/// <summary>
/// One reward panel of the daily rewards page: its items, claimed with a tap (free) or an advertisement, then a
/// countdown until it refills with new items. A panel whose refill time does not read stays unclaimable.
/// </summary>
public sealed class UIShopRewardPanel : Component
{
    /// <summary>The advertisement placement of the advertisement panels.</summary>
    public const string Placement = "daily_reward";

    /// <summary>The notification that reminds of the daily panel.</summary>
    public const string ReminderId = "daily_reward";

    /// <summary>The panel whose claim schedules the reminder.</summary>
    public const int ReminderPanel = 2;

    public Text? titleTxt;
    public Button? claimButton;
    public GameObject? adIcon;
    public Text? timerTxt;
    public List<UIShopRewardItem> items = [];
    public int _id;
    public bool hasClaimed;
    public bool needReset;

    /// <summary>The refill time; none when the panel's text does not read as one.</summary>
    public TimeSpan? coolDownTime;

    public DailyRewardPanelType panelType;

    /// <summary>Makes one more item row in the panel; set by the screen that builds it.</summary>
    public Func<UIShopRewardItem>? itemPrefab;

    private DailyRewards? rewards;
    private bool counting;
    private bool adStarted;
    private readonly AdListener adListener = new();

    /// <summary>True while this panel's claim button would pay.</summary>
    public bool IsClaimable => coolDownTime is not null && !hasClaimed && (claimButton?.GameObject.ActiveSelf ?? false);

    private bool IsAd => panelType == DailyRewardPanelType.ADS;

    private static GameSaveData Save => DataManager.Instance.gameData;

    public void Populate(int id, DailyRewards data, DailyRewardsData saveData, DailyRewardPanelType type)
    {
        panelType = type;
        rewards = data;
        needReset = saveData.needToRegenerate;
        var definitions = IsAd ? data.adRewards : data.freeRewards;
        var definition = id < definitions.Length ? definitions[id] : null;
        coolDownTime = definition?.CoolDown;
        _id = id;
        hasClaimed = saveData.hasClaimed;
        titleTxt?.SetText(definition?.title ?? "");
        adIcon?.SetActive(IsAd);
        if (claimButton is not null)
        {
            claimButton.OnClick.RemoveAllListeners();
            claimButton.OnClick.AddListener(IsAd ? onWatchADToClaim : onClaim);
            claimButton.Interactable = !IsAd || Runtime.Services.Ads.IsReady(Placement);
        }
        if (IsAd)
            Subscribe();
        Refresh();
        ShowItems(saveData);
    }

    /// <summary>The page shows: with the refill time over the panel refills if due and can be claimed; otherwise it counts down.</summary>
    public void Show()
    {
        if (coolDownTime is null)
        {
            Refresh();
            return;
        }
        if (!hasClaimed)
        {
            Refresh();
            return;
        }
        if (Remaining() <= TimeSpan.Zero)
        {
            if (needReset)
                ResetByTimer();
            hasClaimed = false;
            Refresh();
            return;
        }
        StartCountdown();
    }

    public void Hide() => counting = false;

    public void Refresh()
    {
        var usable = coolDownTime is not null;
        claimButton?.GameObject.SetActive(usable && !hasClaimed);
        timerTxt?.GameObject.SetActive(!usable || hasClaimed);
        if (!usable)
            timerTxt?.SetText("Unavailable");
    }

    /// <summary>A free panel is ready when its refill time is over, or when the free panels were just made for the first time.</summary>
    public bool IsRdyToClaim()
    {
        Runtime.Log.Write("is rdy claim");
        if (coolDownTime is null)
            return false;
        var ready = Remaining() <= TimeSpan.Zero || Utility.firstFreeReward;
        if (ready)
            Utility.firstFreeReward = false;
        return ready;
    }

    /// <summary>Draws new items for the panel and makes it claimable again.</summary>
    public void ResetByTimer()
    {
        hasClaimed = needReset = false;
        DailyRewardsData data;
        if (IsAd)
        {
            Save.ClearShopAdRewardsList(_id);
            Save.NeedToRegenerateADShopReward(_id);
            Save.GetShopADReward(_id, out data);
        }
        else
        {
            Save.ClearShopFreeRewardsList(_id);
            Save.NeedToRegenerateShopReward(_id);
            Save.GetShopFreeReward(_id, out data);
        }
        ShowItems(data);
        Refresh();
        DataManager.Instance.SaveGameData();
        UIShopMainMenu.Instance.ShowDailyRewardsNotice();
    }

    /// <summary>The claim button of a free panel, and the reward of an advertisement watched from this panel: pays every item once.</summary>
    public void onClaim()
    {
        if (coolDownTime is not { } refill || hasClaimed)
            return;
        foreach (var item in items.Where(i => i.GameObject.ActiveSelf))
            item.Claim();
        if (IsAd)
            Save.ClaimADShopReward(_id);
        else
            Save.ClaimFreeShopReward(_id);
        DataManager.Instance.SaveGameData();
        hasClaimed = needReset = true;
        Refresh();
        StartCountdown();
        UIShopMainMenu.Instance.ShowDailyRewardsNotice();
        if (_id == ReminderPanel)
            Runtime.Services.Notifications.Schedule(ReminderId, "Daily reward", "Collect your daily reward!", Runtime.Clock.UtcNow.AddSeconds(Math.Floor(refill.TotalSeconds)));
    }

    /// <summary>The claim button of an advertisement panel.</summary>
    public void onWatchADToClaim()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        var ads = Runtime.Services.Ads;
        if (ads.IsReady(Placement))
        {
            // The service may report the end before Show returns: the panel marks itself first.
            Utility.isAdJustStarted = adStarted = true;
            if (!ads.Show(Placement))
                Utility.isAdJustStarted = adStarted = false;
            return;
        }
        InfoConfirmMenu.Instance.SetText("<color=green>Ads not ready</color>", "Adverticement is not ready. Please try again later.", 0);
        InfoConfirmMenu.Instance.OpenAsInfo(null);
    }

    public void AdLoaded(string placement)
    {
        if (placement == Placement && claimButton is not null)
            claimButton.Interactable = true;
    }

    /// <summary>An advertisement ran to its end: it pays this panel only when this panel started it and is still unclaimed.</summary>
    public void OnAdsWatchSuccess(string placement)
    {
        if (placement != Placement || !adStarted)
            return;
        adStarted = false;
        Utility.eventData._string = "daily_rewardAD";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsPlayed);
        Utility.isAdJustStarted = false;
        onClaim();
    }

    public void OnAdsWatchSkipped(string placement)
    {
        if (placement != Placement || !adStarted)
            return;
        adStarted = false;
        Utility.eventData._string = "daily_rewardAdSkipped";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsClosed);
        Utility.isAdJustStarted = false;
        if (claimButton is not null)
            claimButton.Interactable = Runtime.Services.Ads.IsReady(Placement);
    }

    protected override void Update()
    {
        if (counting)
            TimeUpdate();
    }

    protected override void OnDestroy() => Unsubscribe();

    // One frame of the countdown: the time left, and the refill once it has run out.
    private void TimeUpdate()
    {
        if (timerTxt is null || coolDownTime is not { } refill)
            return;
        var left = Utility.CountDown("Available in\n", timerTxt, ResetTime(), refill);
        if (left > TimeSpan.Zero)
            return;
        counting = false;
        ResetByTimer();
    }

    private void StartCountdown()
    {
        counting = true;
        foreach (var item in items.Where(i => i.GameObject.ActiveSelf))
            item.checkMark?.SetActive(true);
        TimeUpdate();
    }

    private TimeSpan Remaining() => (coolDownTime ?? TimeSpan.Zero) - (Runtime.Clock.UtcNow - ResetTime());

    private DateTime ResetTime() => IsAd ? Save.GetAdRewardResetTime(_id) : Save.GetFreeRewardResetTime(_id);

    private void ShowItems(DailyRewardsData data)
    {
        while (items.Count < data.items.Count && itemPrefab is not null)
            items.Add(itemPrefab());
        for (var i = 0; i < items.Count; i++)
        {
            if (i < data.items.Count && rewards is not null)
                items[i].Populate(rewards.GetRewardDataByType(data.items[i].type), data.items[i]);
            else
                items[i].GameObject.SetActive(false);
        }
    }

    private void Subscribe() => adListener.Subscribe(Runtime.Services.Ads, AdLoaded, OnAdsWatchSuccess, OnAdsWatchSkipped);

    private void Unsubscribe() => adListener.Unsubscribe();
}
