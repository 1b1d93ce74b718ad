using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Engineers;

// Buying slots, one at a time, each at the price of the slot being bought: 250, 1500, 5000 gold or 50, 250, 750 gems.
public partial class SkillHotbarMgr
{
    /// <summary>The next slot's price in gems or in gold.</summary>
    public int GetUnlockCost(bool gems) =>
        gems ? Equations.GetHotBarUnlockGemCost(TOTAL_UNLOCKED_BUTTONS) : Equations.GetHotBarUnlockGoldCost(TOTAL_UNLOCKED_BUTTONS);

    /// <summary>A locked slot was pressed: the gold-or-gems dialog offers it.</summary>
    public void OpenUnlockMenu()
    {
        if (TOTAL_UNLOCKED_BUTTONS >= TOTAL_HOTBAR_BUTTONS)
            return;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        BuyWithGoldGems.Instance.Show(BuyWithGoldGems.OPEN_TYPE.SKILLSLOTUNLOCK, "Unlock Slot", GetUnlockCost(true), GetUnlockCost(false),
            BTNBuywithGems_pressed, BTNBuywithGold_pressed);
    }

    public void BTNBuywithGold_pressed() => UnlockSlot(false);

    public void BTNBuywithGems_pressed()
    {
        UnlockSlot(true);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
    }

    /// <summary>Buys the next slot with gold (refused with a message when short) or with gems (asking first while the player wants that).</summary>
    public void UnlockSlot(bool withGems)
    {
        if (TOTAL_UNLOCKED_BUTTONS >= TOTAL_HOTBAR_BUTTONS)
            return;
        if (withGems)
        {
            gemcost = GetUnlockCost(true);
            if (Utility.player_gems < gemcost)
            {
                GemsShort();
                return;
            }
            var body = "Do you want to spend <color=green>" + gemcost.ToString(CultureInfo.InvariantCulture) + " Gems</color> to unlock an action slot?";
            InfoConfirmMenu.Instance.ConfirmGemSpend("Unlock Slot Now!", body, gemcost, UnlockwithGems);
            return;
        }
        if (!Wallet.Instance.SpendGold(GetUnlockCost(false)))
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ERROR);
            var dialog = InfoConfirmMenu.Instance;
            dialog.SetQuestionText("Cannot unlock slot!", "Not enough gold!");
            dialog.OpenAsInfo(null);
            Utility.DebugLog("Not enough gold");
            return;
        }
        SlotBought();
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.GOLDCHANGE);
    }

    /// <summary>Spends the gems of the slot being bought, checked again now, and opens the slot.</summary>
    public void UnlockwithGems()
    {
        InfoConfirmMenu.Instance.BTN_OK?.OnClick.RemoveListener(UnlockwithGems);
        if (TOTAL_UNLOCKED_BUTTONS >= TOTAL_HOTBAR_BUTTONS)
            return;
        gemcost = GetUnlockCost(true);
        if (!Wallet.Instance.SpendGems(gemcost))
        {
            GemsShort();
            return;
        }
        SlotBought();
    }

    private static void GemsShort()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ERROR);
        UI.Instance.OpenShopMainMenu();
    }

    private void SlotBought()
    {
        TOTAL_UNLOCKED_BUTTONS++;
        BTN_expand_img?.SetActive(!IsSkillMenuOpen);
        SaveLoadManager.SaveHotbarUnlockedBtns(TOTAL_UNLOCKED_BUTTONS);
        SortHotBar();
        ShowMenu();
    }
}
