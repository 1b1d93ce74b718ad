using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Talents.Screens;

// The prices and what can be pressed. A button is pressable once the talent's requirements are met, so that a press
// the purse does not cover is told so (and, for gems, sent to the shop); its marker shows only what can be bought now.
// While a row can still be bought it follows the purse: any change of gold or gems recolours its price.
public partial class TalentMenuElement
{
    /// <summary>The face of a button that can buy now, and of one that cannot.</summary>
    public static readonly Color BuyFace = Palette.Darker(Palette.Positive, 0.35f);

    public static readonly Color WaitFace = new(96, 104, 122);

    /// <summary>The unlock price with its currency's icon, green when the purse covers it and red otherwise.</summary>
    public void SetUnlockCurrencyType(CurrencyType c, int cost) =>
        SetPrice(currencyIcon, coinTxt, c, cost, TalentBase.CanPay(new CurrencyAmount(c, cost)));

    /// <summary>The next level's price with its currency's icon.</summary>
    public void SetUpgradeCurrencyType(CurrencyType c, int cost) =>
        SetPrice(upgradeCurrencyIcon, upgradeCoinTxt, c, cost, TalentBase.CanPay(new CurrencyAmount(c, cost)));

    /// <summary>The unlock price refreshed; the button pressable and the marker shown as the talent allows.</summary>
    public void UnlockabilityCheck()
    {
        var talent = Talent;
        SetUnlockCurrencyType(talent.unlockCurrencyCost.type, talent.GetUnlockCost());
        var canUnlock = talent.CanUnlock();
        SetPressable(unlockBtn, UnlockReqsMet(talent), canUnlock);
        indicator?.SetActive(canUnlock);
    }

    /// <summary>The main button pressable (green while the next level can be bought); the next level's price, the upgrade button, the marker and the arrow as the talent allows.</summary>
    public void UpgradabilityCheck()
    {
        var talent = Talent;
        var canUpgrade = talent.CanUpgrade();
        SetPressable(unlockBtn, true, canUpgrade);
        if (talent.upgradable && talent.upgradeCurrencyCost.Length > 0)
        {
            var price = talent.GetUpgradeCost();
            SetUpgradeCurrencyType(price.type, price.amount);
            SetPressable(upgradeBtn, UpgradeReqsMet(talent), canUpgrade);
        }
        indicator?.SetActive(canUpgrade);
        animatedUpgradeIcon?.GameObject.SetActive(canUpgrade);
    }

    /// <summary>The purse changed: the price and the buttons of a row that can still be bought follow it.</summary>
    public void onGoldChange(object? sender, EventArgsData? args)
    {
        switch (talentState)
        {
            case TalentState.LOCKED:
                UnlockabilityCheck();
                break;
            case TalentState.UNLOCKED:
            case TalentState.RDYTOUPGRADE:
                UpgradabilityCheck();
                break;
        }
    }

    protected override void OnEnable()
    {
        EventManager.Instance.UnSubscribe(this, onGoldChange, EventList.OnWalletChanged);
        EventManager.Instance.Subscribe(this, onGoldChange, EventList.OnWalletChanged);
    }

    protected override void OnDisable() => EventManager.Instance.UnSubscribe(this, onGoldChange, EventList.OnWalletChanged);

    private static bool UnlockReqsMet(TalentBase talent) =>
        (!talent.HasUnlockStageReq() || talent.UnlockStageReqMet(out _)) && (!talent.HasUnlockPrestigeReq() || talent.UnlockPrestigeReqMet(out _));

    private static bool UpgradeReqsMet(TalentBase talent) =>
        talent.IsUnlocked && !talent.IsMaxed
        && (!talent.HasUpgradeStageReq() || talent.UpgradeStageReqMet(out _)) && (!talent.HasUpgradePrestigeReq() || talent.UpgradePrestigeReqMet(out _));

    private static void SetPrice(IconGraphic? icon, Text? text, CurrencyType c, int cost, bool payable)
    {
        if (icon is not null && c != CurrencyType.None)
            icon.Kind = c == CurrencyType.Gems ? IconKind.Gem : IconKind.Coin;
        text?.SetText(TalentText.Price(cost, payable));
    }

    private static void SetPressable(Button? button, bool pressable, bool canBuy)
    {
        if (button is null)
            return;
        button.Interactable = pressable;
        if (button.GameObject.GetComponent<Image>() is { } face)
        {
            face.Color = canBuy ? BuyFace : WaitFace;
            face.OutlineColor = Palette.Darker(face.Color);
        }
    }
}
