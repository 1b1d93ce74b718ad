using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Settings;

namespace Hillrail.Rewards.Screens;

/// <summary>
/// The offer on the main screen to watch an advertisement for the offline gold once more. It reads the offered gold
/// on its first frame, once the start routine has worked out this start's return, and goes when it has paid.
/// </summary>
public class UIOfflineBonus : Component
{
    /// <summary>The advertisement placement of the offer.</summary>
    public const string Placement = "offline_gold_bonus";

    /// <summary>Less gold than this is not worth an advertisement.</summary>
    public const float MinimumGold = 10f;

    /// <summary>"+" and the offered gold.</summary>
    public Text? bonusTxt;

    /// <summary>The button that starts the advertisement.</summary>
    public GameObject? adBtn;

    /// <summary>The button has been shown since the offer was last enabled.</summary>
    public bool doOnce;

    /// <summary>The button is shown.</summary>
    public bool adBtnShown;

    private readonly AdListener adListener = new();
    private bool initialised;

    /// <summary>Removes the offer when too little gold is offered; otherwise listens to the advertisements and writes the amount.</summary>
    public void Init()
    {
        initialised = true;
        if (Utility.offlineBonusGold < MinimumGold)
        {
            Scene.Destroy(GameObject);
            return;
        }
        adListener.Subscribe(Runtime.Services.Ads, AdLoaded, AdsRefresh, AdSkipped);
        adBtn?.SetActive(false);
        bonusTxt?.SetText("+" + Utility.GetShortGold(Utility.offlineBonusGold));
        ShowAdButton();
    }

    /// <summary>Bound to the advertisement button.</summary>
    public void OnBtn_pressed() => OnWatchAd();

    /// <summary>Shows the button once per enabling, when an advertisement is ready and enough gold is offered.</summary>
    public void ShowAdButton()
    {
        if (!Runtime.Services.Ads.IsReady(Placement) || Utility.offlineBonusGold < MinimumGold || doOnce)
            return;
        Utility.UIAnimatedShow(adBtn);
        doOnce = adBtnShown = true;
    }

    /// <summary>An advertisement has loaded: shown at once while the garage is open.</summary>
    public void AdLoaded(string placement)
    {
        if (placement == Placement && Utility.isOnGarage && !adBtnShown)
            ShowAdButton();
    }

    /// <summary>The advertisement ran to its end: the offered gold is paid and stored at once.</summary>
    public void AdsRefresh(string placement)
    {
        if (placement != Placement)
            return;
        Utility.eventData._string = "offline_gold_bonusAD";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsPlayed);
        Wallet.Instance.CreditGold(Utility.offlineBonusGold, countInStatistics: false);
        var dialog = InfoConfirmMenu.Instance;
        dialog.SetText("<color=green>Success!</color>", string.Format(CultureInfo.InvariantCulture,
            "You have recieved your offline <color=#FFD200>{0} gold bonus!</color>", Utility.GetShortGold(Utility.offlineBonusGold)), 0);
        dialog.OpenAsInfo(Paid);
    }

    /// <summary>The advertisement was cut short: nothing paid, the button hidden.</summary>
    public void AdSkipped(string placement)
    {
        if (placement != Placement)
            return;
        Utility.eventData._string = "OfflineBonusAdSkipped";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsClosed);
        doOnce = adBtnShown = false;
        Utility.isAdJustStarted = false;
        adBtn?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (initialised)
            ShowAdButton();
    }

    protected override void OnDisable() => doOnce = adBtnShown = false;

    protected override void Update()
    {
        if (!initialised)
            Init();
    }

    protected override void OnDestroy() => adListener.Unsubscribe();

    private void OnWatchAd() => AdOffer.Watch(Runtime.Services.Ads, Placement, "<color=green>Ads not ready</color>");

    // The success dialog is closed: the coins fly from its OK button and the offer goes.
    private void Paid()
    {
        if (InfoConfirmMenu.Instance.BTN_OK is { } ok)
            UICoinManager.Instance.AddCoins(RectTransform.Of(ok.GameObject).WorldRect.Center, Utility.offlineBonusGold);
        Utility.offlineBonusGold = 0f;
        Utility.isAdJustStarted = false;
        adListener.Unsubscribe();
        Scene.Destroy(GameObject);
    }
}
