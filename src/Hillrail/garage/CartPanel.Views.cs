using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Talents;

namespace Hillrail.Garage;

// The normal and upgrade views of a car and of an engine, with the engine's timed upgrade: its duration before it
// starts, its count-down and quick-finish price while it runs, and "Done" once it waits for confirmation.
public partial class CartPanel
{
    /// <summary>The time text of an upgrade that waits for the player's confirmation.</summary>
    public const string CompleteTimeText = "<color=white>Complete!</color>";

    /// <summary>The time text of an upgrade bought outright with gems.</summary>
    public const string InstantTimeText = "<color=green>Instant</color>";

    /// <summary>A car's level and its gold per arrival with the reward talent; an engine shows its own normal view.</summary>
    public void NormalView()
    {
        if (m_enginedata is not null)
        {
            EngineNormalView();
            return;
        }
        if (m_cartdata is not { } car)
            return;
        bonusRibbon?.SetActive(false);
        SetLevel(car.level);
        ShowCarSection();
        SetGoldReward(Math.Max(Equations.GetCartGoldReward(car.level), 1), TalentUtils.carRewardBonus);
        ShowButton(false);
    }

    /// <summary>An engine's level and statistics, and its timed upgrade while one runs or waits for confirmation.</summary>
    public void EngineNormalView()
    {
        if (m_enginedata is not { } engine)
            return;
        bonusRibbon?.SetActive(false);
        ShowEngineSection(engine);
        animatedUpgradeIcon?.SetActive(false);
        if (engine.upgrade_complete)
        {
            ShowCompleteUpgrade(engine);
            return;
        }
        SetLevel(engine.level);
        WriteCurrentStats(engine);
        if (engine.currently_upgrading)
            ShowRunningUpgrade(engine);
        else
        {
            ShowButton(false);
            HideUpdateBar();
        }
    }

    /// <summary>
    /// A car's next level with its price in gold or, with <paramref name="buywithgems"/>, in gems; a car at the top
    /// level shows its normal view, and an engine its own upgrade view.
    /// </summary>
    public void UpgradeView(bool buywithgems)
    {
        if (m_enginedata is not null)
        {
            EngineUpdateView(buywithgems);
            return;
        }
        if (m_cartdata is not { } car)
            return;
        if (car.level >= CartData.MAX_LEVEL)
        {
            NormalView();
            return;
        }
        ShowRibbon(bonusRibbon, bonusRibbonTxt, TalentUtils.carUpgradeCostBonus);
        ShowCarSection();
        if (buywithgems)
            ShowGemPrice(Equations.GetCartUpgradeGemCost(car.level));
        else
            ShowGoldPrice(Equations.GetCartUpgradeGoldCost(car.level));
        lvl_txt?.SetText("Lvl." + car.level + "<color=green>  +1</color>");
        var gold = CartData.GetBaseGoldAt(car.level);
        gold_txt?.SetText(gold + "<color=green>+" + (CartData.GetBaseGoldAt(car.level + 1) - gold) + "</color>");
        ShowButton(true);
    }

    /// <summary>An engine's next level with the upgrade's price and time; a running upgrade shows its count-down and quick finish.</summary>
    public void EngineUpdateView(bool buywithgems)
    {
        if (m_enginedata is not { } engine)
            return;
        if (engine.level >= EngineData.MAX_LEVEL)
        {
            EngineNormalView();
            return;
        }
        ShowEngineSection(engine);
        if (engine.upgrade_complete)
            ShowCompleteLook();
        else
            ShowUpgradeOffer(engine, buywithgems);
        WriteNextLevelStats(engine);
        ShowUpdateBar();
        ShowButton(true);
        if (!engine.currently_upgrading)
            return;
        bonusRibbon?.SetActive(false);
        timeBonusRibbon?.SetActive(false);
        animatedUpgradeIcon?.SetActive(false);
        ShowRunningUpgrade(engine);
    }

    private void ShowUpgradeOffer(EngineData engine, bool buywithgems)
    {
        ShowRibbon(timeBonusRibbon, timeBonusRibbonTxt, TalentUtils.engineUpgradeTimeBonus);
        ShowRibbon(bonusRibbon, bonusRibbonTxt, TalentUtils.engineUpgradeCostBonus);
        if (buywithgems)
            ShowGemPrice(Equations.GetEngineUpgradeGemCost(engine.level));
        else
            ShowGoldPrice(Equations.GetEngineUpgradeGoldCost(engine.level));
        if (engine.currently_upgrading)
            return;
        FillUpdateBar(0f);
        if (buywithgems)
            UpgradeTimeTxt?.SetText(InstantTimeText);
        else if (UpgradeTimeTxt is { } time)
            engine.ChangeTimeTxt(time, EngineData.GetTimeReqForNextLevel(engine.level));
    }

    private void ShowCompleteUpgrade(EngineData engine)
    {
        WriteNextLevelStats(engine);
        ShowCompleteLook();
        ShowUpdateBar();
        ShowButton(true);
    }

    private void ShowCompleteLook()
    {
        bonusRibbon?.SetActive(false);
        timeBonusRibbon?.SetActive(false);
        BuyBTN_look_Complete();
        FillUpdateBar(1f);
        UpgradeTimeTxt?.SetText(CompleteTimeText);
    }

    // The count-down, the bar and the gems that finish the upgrade now; the card keeps them current each frame.
    private void ShowRunningUpgrade(EngineData engine)
    {
        var left = engine.CountDown();
        if (UpgradeTimeTxt is { } time)
            engine.ChangeTimeTxt(time, left);
        FillUpdateBar(engine.UpgradeProgress);
        BuyBTN_look_QuickFinish();
        WriteQuickFinishPrice(engine);
        ShowButton(Utility.CanBuyWithGems);
        ShowUpdateBar();
        shownTime = engine.tmp_time;
        showsCountdown = true;
    }

    private void WriteQuickFinishPrice(EngineData engine)
    {
        if (gold_cost_txt is not { } cost)
            return;
        var price = engine.GetQuickFinishGemCost();
        cost.SetText(price.ToString(CultureInfo.InvariantCulture));
        Utility.CurrencyTxtColor(cost, true, price);
    }

    private void WriteCurrentStats(EngineData engine)
    {
        MaxCartTxt?.SetText("<color=green>" + engine.cartcount + "</color> Carts");
        TapSpeedTxt?.SetText("<color=green>" + Number(engine.tapspeed) + "</color>  Mph");
        PassiveSpeedTxt?.SetText("<color=green>" + Number(engine.passivespeed) + "</color>  Mph");
    }

    private void WriteNextLevelStats(EngineData engine)
    {
        if (lvl_txt is { } level && MaxCartTxt is { } carts && TapSpeedTxt is { } tap && PassiveSpeedTxt is { } passive)
            engine.GetNextLevelStats(level, carts, tap, passive);
    }

    private void ShowGoldPrice(int price) => ShowPrice(Equations.GetShortCash(price), Utility.player_gold >= price, BuyBTN_look_Gold);

    private void ShowGemPrice(int price) => ShowPrice(price.ToString(CultureInfo.InvariantCulture), Utility.player_gems >= price, BuyBTN_look_Gem);

    private void ShowPrice(string price, bool affordable, Action look)
    {
        look();
        gold_cost_txt?.SetText((affordable ? "<color=green>" : "<color=red>") + price + "</color>");
        animatedUpgradeIcon?.SetActive(affordable);
    }

    private void ShowCarSection()
    {
        Cart_Panel?.SetActive(true);
        EnginePanel?.SetActive(false);
        SkillImg?.GameObject.SetActive(false);
    }

    private void ShowEngineSection(EngineData engine)
    {
        Cart_Panel?.SetActive(false);
        if (statLayout is not null)
            statLayout.SizeDelta = panelSize;
        SkillImg?.GameObject.SetActive(true);
        ShowEngineer(engine);
        EnginePanel?.SetActive(true);
    }

    private void ShowButton(bool shown) => buy_btn?.GameObject.SetActive(shown);

    private void FillUpdateBar(float share)
    {
        if (UpgradeBarImg is not null)
            UpgradeBarImg.FillAmount = share;
    }

    // A talent ribbon shows its percentage, "-" and two decimals, only while the talent gives something.
    private static void ShowRibbon(GameObject? ribbon, Text? text, float bonus)
    {
        ribbon?.SetActive(bonus > 0f);
        if (bonus > 0f)
            text?.SetText("-" + string.Format(CultureInfo.InvariantCulture, "{0:0.00}", bonus) + "%");
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
