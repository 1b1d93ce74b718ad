using System.Globalization;
using Hillrail.Core;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Talents.Screens;

// The row's buttons. Gems are spent the way every gem purchase is: too few send the player to the shop, and while
// the player wants to be asked, the shared dialog asks first and its OK buys.
public partial class TalentMenuElement
{
    /// <summary>The main button: unlocks a locked talent, or selects an unlocked one for upgrading.</summary>
    public void BtnUnlockUpgrade()
    {
        switch (talentState)
        {
            case TalentState.LOCKED:
                SpendThen(Talent.unlockCurrencyCost.type, Talent.GetUnlockCost(), "Unlock Talent", " Gems</color> to unlock talent?", UnlockTalent);
                break;
            case TalentState.UNLOCKED:
                SelectForUpgrade();
                break;
        }
    }

    /// <summary>The upgrade button: buys the next level.</summary>
    public void BtnUpgrade()
    {
        var price = Talent.GetUpgradeCost();
        SpendThen(price.type, price.amount, "Upgrade Talent", " Gems</color> to upgrade talent?", UpgradeTalent);
    }

    /// <summary>The cancel button: the row is no longer selected for upgrading.</summary>
    public void BtnCancel()
    {
        if (menu is not null && menu.lastSlectedTalentItem == this)
            menu.lastSlectedTalentItem = null;
        talentState = TalentState.UNLOCKED;
        RefreshState();
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
    }

    /// <summary>Unlocks the talent now; the row shows the result.</summary>
    public void UnlockTalent()
    {
        if (talentState != TalentState.LOCKED)
            return;
        if (Talent.Unlock())
        {
            talentState = Talent.upgradable && !Talent.IsMaxed ? TalentState.UNLOCKED : Talent.upgradable ? TalentState.MAXED : TalentState.OWNED;
            Sound(UISoundManager._SndType.PURCHASE);
        }
        else
            Sound(UISoundManager._SndType.ERROR);
        RefreshState();
    }

    /// <summary>Buys the next level now; the row stays selected for the level after it, or shows "Max" at the top.</summary>
    public void UpgradeTalent()
    {
        if (talentState is not (TalentState.UNLOCKED or TalentState.RDYTOUPGRADE))
            return;
        if (Talent.Upgrade(out var isMaxLvl))
        {
            talentState = isMaxLvl ? TalentState.MAXED : TalentState.RDYTOUPGRADE;
            if (isMaxLvl && menu is not null && menu.lastSlectedTalentItem == this)
                menu.lastSlectedTalentItem = null;
            menu?.ApplyTalentEffect(Talent);
            Sound(UISoundManager._SndType.PURCHASE);
        }
        else
            Sound(UISoundManager._SndType.ERROR);
        RefreshState();
    }

    private void SelectForUpgrade()
    {
        if (menu is not null)
        {
            if (menu.lastSlectedTalentItem is { talentState: TalentState.RDYTOUPGRADE } previous && previous != this)
                previous.ResetState();
            menu.lastSlectedTalentItem = this;
        }
        Sound(UISoundManager._SndType.BTNCLICK);
        talentState = TalentState.RDYTOUPGRADE;
        RefreshState();
    }

    // A gold price (or none) is bought at once: the talent refuses what the purse does not cover.
    private static void SpendThen(CurrencyType currency, int price, string title, string what, Action buy)
    {
        if (currency != CurrencyType.Gems)
        {
            buy();
            return;
        }
        if (Utility.player_gems < price)
        {
            Sound(UISoundManager._SndType.ERROR);
            UI.Instance.OpenShopMainMenu();
            return;
        }
        if (SaveLoadManager.loadIsShowGemConfirmMenuOn())
            Sound(UISoundManager._SndType.OPEN);
        var body = "Do you want to spend <color=green>" + price.ToString(CultureInfo.InvariantCulture) + what;
        InfoConfirmMenu.Instance.ConfirmGemSpend(title, body, price, buy);
    }

    private static void Sound(UISoundManager._SndType sound) => UISoundManager.Instance.PlaySnd(sound);
}
