using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Garage;

// The two buttons: an unlock for the caller that opened the dialog, an upgrade currency, or a new car or engine.
// The purchase sound plays only when the garage reports the vehicle bought; a refusal has made its own sound.
public partial class BuyWithGoldGems
{
    /// <summary>The gold button.</summary>
    public void PurchaseWithGold()
    {
        if (openType == OPEN_TYPE.SKILLSLOTUNLOCK)
        {
            RunCallerAction(onGoldBtnAction);
            return;
        }
        Utility.upgrade_with_gold = Utility.upgrade_with_gems = false;
        switch (m_type)
        {
            case Utility._Type.Upgrade:
                ChooseUpgradeCurrency(gold: true);
                break;
            case Utility._Type.Engine:
                InfoConfirmMenu.Instance.ClosePanel();
                Bought(Garage.AddEngine(Utility.player_gold, goldcost, true), engine: true);
                break;
            case Utility._Type.Car:
                InfoConfirmMenu.Instance.ClosePanel();
                Bought(Garage.AddCart(Utility.player_gold, goldcost, true), engine: false);
                break;
        }
    }

    /// <summary>The gem button: too few gems send the player to the shop; enough ask first while the player wants that.</summary>
    public void PurchaseWithGems()
    {
        if (openType == OPEN_TYPE.SKILLSLOTUNLOCK)
        {
            RunCallerAction(onGemsBtnAction);
            return;
        }
        Utility.upgrade_with_gold = Utility.upgrade_with_gems = false;
        switch (m_type)
        {
            case Utility._Type.Upgrade:
                ChooseUpgradeCurrency(gold: false);
                break;
            case Utility._Type.Engine:
                SpendGems("Add Engine", " Gems</color> to add a new engine?", AddEngineWithGems);
                break;
            case Utility._Type.Car:
                SpendGems("Add Car", " Gems</color> to add a new car?", AddCarWithGems);
                break;
        }
    }

    /// <summary>Buys a car for the gem price, at once or from the gem confirmation.</summary>
    public void AddCarWithGems()
    {
        var bought = Garage.AddCart(Utility.player_gems, gemcost, false);
        InfoConfirmMenu.Instance.BTN_OK?.OnClick.RemoveListener(AddCarWithGems);
        Bought(bought, engine: false);
    }

    /// <summary>Buys an engine for the gem price, at once or from the gem confirmation.</summary>
    public void AddEngineWithGems()
    {
        var bought = Garage.AddEngine(Utility.player_gems, gemcost, false);
        InfoConfirmMenu.Instance.BTN_OK?.OnClick.RemoveListener(AddEngineWithGems);
        Bought(bought, engine: true);
    }

    private void RunCallerAction(Action? action)
    {
        action?.Invoke();
        Close();
    }

    // The cards' buttons now upgrade with the chosen currency; the garage's upgrade button stays selected.
    private void ChooseUpgradeCurrency(bool gold)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        if (gold)
            Utility.upgrade_with_gold = true;
        else
            Utility.upgrade_with_gems = true;
        UI.Instance.ReArrangePanels();
        Garage.buymenu_for_upgrades = false;
        GameObject.SetActive(false);
    }

    private void SpendGems(string title, string what, Action purchase)
    {
        var sounds = UISoundManager.Instance;
        if (Utility.player_gems < gemcost)
        {
            sounds.PlaySnd(UISoundManager._SndType.ERROR);
            UI.Instance.OpenShopMainMenu();
            return;
        }
        if (SaveLoadManager.loadIsShowGemConfirmMenuOn())
            sounds.PlaySnd(UISoundManager._SndType.OPEN);
        var body = "Do you want to spend <color=green>" + gemcost.ToString(CultureInfo.InvariantCulture) + what;
        InfoConfirmMenu.Instance.ConfirmGemSpend(title, body, gemcost, purchase);
    }

    // After a purchase or a refusal the dialog shows the prices of the vehicle it would buy next.
    private void Bought(bool bought, bool engine)
    {
        goldcost = engine ? Equations.GetEngineBuyGoldCost() : Equations.GetCartBuyGoldCost();
        gemcost = engine ? Equations.GetEngineBuyGemCost() : Equations.GetCartBuyGemCost();
        SetCosts();
        if (bought)
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.PURCHASE);
    }
}
