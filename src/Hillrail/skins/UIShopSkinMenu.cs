using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Skins;

/// <summary>
/// The skin shop page: six skin offers that renew every 12 hours, and a restock that renews them at once, free the
/// first time in a period and for 100 gems more each time after, up to five times a period.
/// </summary>
public sealed class UIShopSkinMenu : UITabPageBase
{
    public const int MAX_SKIN_SHOP_ITEMS = 6;
    public const int MAX_RESTOCKS = 5;
    public const float TimerSeconds = 0.5f;

    public static readonly TimeSpan skinResetTime = TimeSpan.FromHours(12);

    public int restocks;
    public List<UIShopSkinItem> skinItems = [];
    public Text? restockCountTxt;
    public Text? restockTimerTxt;
    public Text? restockBtnTxt;
    public Text? restockBtnCostTxt;
    public GameObject? restockBtnCostObj;
    public Button? restockBtn;

    private static GameSaveData Save => DataManager.Instance.gameData;

    /// <summary>The price of the next restock, in gems.</summary>
    public int RestockCost => Utility.GetShopSkinRestockCost(restocks);

    public override void Init()
    {
        restocks = Math.Clamp(Save.getShopRestockCount(), 0, MAX_RESTOCKS);
        RefreshTexts();
        FillOffers();
        DataManager.Instance.SaveGameData();
    }

    public void RefreshTexts()
    {
        if (restocks == 0)
            restockBtnTxt?.SetText("<color=green>Free</color>\nRestock");
        else
        {
            restockBtnTxt?.SetText("Restock");
            restockBtnCostTxt?.SetText(Utility.AddCommas(RestockCost));
        }
        restockBtnCostObj?.SetActive(restocks > 0);
        restockCountTxt?.SetText("Restocks <color=green>" + restocks + "/" + MAX_RESTOCKS + "</color>");
    }

    public override void Show()
    {
        GameObject.SetActive(true);
        CancelInvoke(TimeUpdate);
        TimeUpdate();
        InvokeRepeating(TimeUpdate, TimerSeconds, TimerSeconds);
        restockBtn?.GameObject.SetActive(restocks < MAX_RESTOCKS);
    }

    public override void Hide()
    {
        CancelInvoke(TimeUpdate);
        GameObject.SetActive(false);
    }

    /// <summary>The restock button: renews the six offers for the restock's price.</summary>
    public void BTN_OnRestock()
    {
        var cost = RestockCost;
        if (Utility.player_gems < cost)
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ERROR);
            return;
        }
        if (restocks >= MAX_RESTOCKS)
            return;
        GemSpending.Confirm("Restock", "to restock the offers", cost, Restock);
    }

    private void Restock()
    {
        var cost = RestockCost;
        if (restocks >= MAX_RESTOCKS || (cost > 0 && !Wallet.Instance.SpendGems(cost)))
            return;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.PURCHASE);
        restocks++;
        Save.SetShopRestockCount(restocks);
        RefreshTexts();
        Renew();
        restockBtn?.GameObject.SetActive(restocks < MAX_RESTOCKS);
    }

    /// <summary>The period is over: the restocks start again from none and the offers renew.</summary>
    public void ResetByTimer()
    {
        restocks = 0;
        Save.SetShopRestockCount(0);
        RefreshTexts();
        Renew();
        restockBtn?.GameObject.SetActive(true);
    }

    // The countdown to the renewal; at its end the offers renew and a new period starts now.
    private void TimeUpdate()
    {
        if (restockTimerTxt is null)
            return;
        var left = Utility.CountDown("Refreshes in ", restockTimerTxt, Save.GetShopRestockTime(), skinResetTime);
        if (left > TimeSpan.Zero)
            return;
        ResetByTimer();
        Save.SetShopRestockTime(Runtime.Clock.UtcNow);
        DataManager.Instance.SaveGameData();
    }

    private void Renew()
    {
        Save.ClearShopSkinList();
        FillOffers();
        DataManager.Instance.SaveGameData();
    }

    private void FillOffers()
    {
        for (var slot = 0; slot < MAX_SKIN_SHOP_ITEMS && slot < skinItems.Count; slot++)
        {
            Save.getShopCarSkinByID(slot, out var count, out var purchased, out var skin, out var currency);
            if (skin is null)
            {
                skinItems[slot].GameObject.SetActive(false);
                continue;
            }
            var price = Utility.GetShopSkinSaleCost(currency, count, skin.rarity);
            skinItems[slot].Populate(currency == CurrencyType.Gold, slot, price, skin, count, purchased);
        }
    }
}
