using Hillrail.Core;
using Hillrail.Garage;
using Hillrail.Rewards;
using Hillrail.Settings;

namespace Hillrail.Levels;

// The advertisement that multiplies a pass's reward. Once watched, the multiplied reward is the reward: it is shown,
// stored and paid as it is, and the button does not come back for this pass. A skipped one ends the offer too.
public partial class BossLevel
{
    /// <summary>The advertisement placement of the boss reward.</summary>
    public const string Placement = "boss_reward";

    /// <summary>Factor applied to every part of the reward after a watched advertisement.</summary>
    public int adsbonusAmount = 2;

    /// <summary>The advertisement of this pass was watched to the end.</summary>
    public bool adWatchedSuccessfully;

    /// <summary>The advertisement button has been offered for this pass.</summary>
    public bool doOnce;

    /// <summary>The advertisement button is showing.</summary>
    public bool adBtnShown;

    private readonly AdListener adListener = new();

    /// <summary>The advertisement button: shows the advertisement, or says that none is ready.</summary>
    public void BTN_ADS_PRESSED() => OnWatchAd();

    /// <summary>An advertisement loaded: offered at once while the pass panel is up and it has not been offered yet.</summary>
    public void AdLoaded(string placement)
    {
        if (placement == Placement && GameObject.ActiveSelf && !doOnce)
            ShowAdButton();
    }

    /// <summary>The advertisement ran to its end: the reward is multiplied, shown and stored as it will be paid.</summary>
    public void OnAdsWatchSuccess(string placement)
    {
        if (placement != Placement)
            return;
        adWatchedSuccessfully = true;
        Utility.eventData._string = "boss_rewardAD";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsPlayed);
        BTN_ads?.GameObject.SetActive(false);
        adBtnShown = false;
        Hold(Reward.Times(adsbonusAmount));
        ShowRewardTexts(Reward, plain: false);
        Utility.isAdJustStarted = false;
    }

    /// <summary>The advertisement was cut short: the reward stays as shown and the button goes for this pass.</summary>
    public void OnAdsWatchSkipped(string placement)
    {
        if (placement != Placement)
            return;
        Utility.eventData._string = "boss_rewardAdSkipped";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsClosed);
        adBtnShown = adWatchedSuccessfully = false;
        Utility.isAdJustStarted = false;
        BTN_ads?.GameObject.SetActive(false);
    }

    // Offered once per pass, when an advertisement is ready.
    private void ShowAdButton()
    {
        if (doOnce || !Runtime.Services.Ads.IsReady(Placement))
            return;
        Utility.UIAnimatedShow(BTN_ads?.GameObject);
        doOnce = adBtnShown = true;
    }

    private void OnWatchAd()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        var ads = Runtime.Services.Ads;
        if (ads.IsReady(Placement))
        {
            Utility.isAdJustStarted = true;
            if (!ads.Show(Placement))
                Utility.isAdJustStarted = false;
            return;
        }
        InfoConfirmMenu.Instance.SetText("<color=green>Ads not ready</color>", "Adverticement is not ready. Please try again later.", 0);
        InfoConfirmMenu.Instance.OpenAsInfo(null);
    }

    private void SubscribeAds() => adListener.Subscribe(Runtime.Services.Ads, AdLoaded, OnAdsWatchSuccess, OnAdsWatchSkipped);

    private void UnsubscribeAds() => adListener.Unsubscribe();

    // The offer belongs to one pass.
    private void EndOffer()
    {
        doOnce = adBtnShown = adWatchedSuccessfully = false;
        Utility.isAdJustStarted = false;
    }

    protected override void OnDestroy()
    {
        UnsubscribeAds();
        base.OnDestroy();
    }
}
