using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Settings;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// Switch mode: the player picks a vehicle, then pays to swap it with another one; picking the first again cancels.
// The pick lives in Utility.SwitchStarted and SwitchSource and in the vehicles' two flags.
public partial class CartPanel
{
    /// <summary>The price shown on a vehicle that may be picked second when the swap costs nothing.</summary>
    public const string FreeText = "Free";

    /// <summary>Gold a swap costs now: the price of the highest unlocked level.</summary>
    public static int SwitchCost() => Equations.GetCarSwitchGoldCost(LvlMgr.Instance.maxUnlockedLevel);

    /// <summary>The switch view: pick this vehicle, cancel its pick, or the price of putting it in the picked one's place.</summary>
    public void ShowSwitchButtons()
    {
        if (m_basecar is not { } vehicle)
            return;
        engineCompleteIndicator?.SetActive(false);
        bonusRibbon?.SetActive(false);
        HideSections();
        ShowButton(true);
        SetBackground(GoldBtnsprite);
        SetLevel(Level);
        if (m_enginedata is not null)
            ShowCostText(false);
        if (vehicle.localSelectedswitch)
            ShowSwitchPrice();
        else
        {
            SetIcon(vehicle.localSelectedSource ? sprt_cancel : sprt_switch, Vector2.Zero);
            gold_cost_txt?.SetText("");
        }
    }

    /// <summary>The action button in switch mode.</summary>
    public void SwitchCar()
    {
        if (m_basecar is not { } vehicle)
            return;
        if (!Utility.SwitchStarted)
            PickSource(vehicle);
        else if (Utility.SwitchSource == vehicle._ID)
            EndSwitch();
        else
            SwapWithSource(vehicle);
    }

    private void ShowSwitchPrice()
    {
        SetIcon(sprt_goldplace, PriceIconOffset);
        ShowCostText(true);
        ShowRibbon(bonusRibbon, bonusRibbonTxt, TalentUtils.carSwitchCostBonus);
        if (gold_cost_txt is not { } text)
            return;
        var cost = SwitchCost();
        text.SetText(cost <= 0 ? FreeText : cost.ToString(CultureInfo.InvariantCulture));
        Utility.CurrencyTxtColor(text, false, cost);
    }

    private void PickSource(BaseCar vehicle)
    {
        Utility.SwitchStarted = true;
        SetIcon(sprt_cancel, Vector2.Zero);
        vehicle.localSelectedSource = true;
        Utility.SwitchSource = vehicle._ID;
        foreach (var other in TheTrain.TrainCars)
        {
            if (other == vehicle)
                continue;
            other.localSelectedswitch = true;
            if (other.m_cartpanel is not { } card)
                continue;
            card.ShowSwitchButtons();
            card.RefreshLayouts();
        }
    }

    // A swap the gold does not cover leaves the pick as it is; a free one takes nothing.
    private void SwapWithSource(BaseCar vehicle)
    {
        var cost = SwitchCost();
        if (cost > 0 && !Screen.ChangePlayerGold(-cost))
        {
            Sound(UISoundManager._SndType.ERROR);
            return;
        }
        Utility.SwitchStarted = false;
        Sound(UISoundManager._SndType.GOLDCHANGE);
        SwitchCars.Instance.SwitchCar(Utility.SwitchSource, vehicle._ID);
        EndSwitch();
    }

    private void EndSwitch()
    {
        Utility.SwitchStarted = false;
        foreach (var other in TheTrain.TrainCars)
        {
            other.localSelectedSource = false;
            other.localSelectedswitch = false;
        }
        Screen.ReArrangePanels();
    }

    private void HideSections()
    {
        Cart_Panel?.SetActive(false);
        EnginePanel?.SetActive(false);
        SkillImg?.GameObject.SetActive(false);
        animatedUpgradeIcon?.SetActive(false);
    }
}
