using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Settings;

namespace Hillrail.Garage;

// The action button in normal and upgrade modes: a car's upgrade with gold or gems; an engine's timed upgrade started
// with gold, finished early or bought outright with gems, or confirmed once its time has run out. Gold is taken by the
// wallet when the upgrade is bought, so a price the purse no longer covers buys nothing; gem spending is asked first.
public partial class CartPanel
{
    public const string GemConfirmTitle = "Upgrade Now";

    public const string CarGemText = " Gems</color> to upgrade the car to <color=green>Level ";

    public const string EngineGemText = " Gems</color> to upgrade the engine to <color=green>Level ";

    public const string QuickFinishText = " Gems</color> to quick finish the engine upgrade to <color=green>Level ";

    /// <summary>Buys, finishes or confirms the upgrade the card shows.</summary>
    public void BtnBuyUpgrade()
    {
        if (m_enginedata is { } engine)
            BuyEngineUpgrade(engine);
        else if (m_cartdata is { } car)
            BuyCarUpgrade(car);
    }

    /// <summary>The engineer button: opens the engineers menu for this engine.</summary>
    public void SkillBtnPressed()
    {
        Sound(UISoundManager._SndType.OPEN);
        EngineerMgr.Instance.OpenMenu(m_enginedata);
    }

    /// <summary>The question asked before gems are spent on an upgrade to the level after <paramref name="level"/>.</summary>
    public static string GemConfirmText(int price, string action, int level) =>
        "Do you want to spend <color=green>" + price + action + (level + 1) + "</color> ?";

    private void BuyEngineUpgrade(EngineData engine)
    {
        if (engine.currently_upgrading)
            QuickFinish(engine);
        else if (engine.upgrade_complete)
            ConfirmUpgrade(engine);
        else if (engine.level < EngineData.MAX_LEVEL && Utility.upgrade_with_gems)
            BuyWithGems(Equations.GetEngineUpgradeGemCost(engine.level), EngineGemText, engine.level, engine.UpgradeCompleteWithGems);
        else if (engine.level < EngineData.MAX_LEVEL)
            StartEngineUpgrade(engine);
    }

    private void BuyCarUpgrade(CartData car)
    {
        if (car.level >= CartData.MAX_LEVEL)
            return;
        if (Utility.upgrade_with_gems)
        {
            BuyWithGems(Equations.GetCartUpgradeGemCost(car.level), CarGemText, car.level, car.UpgradeWithGems);
            return;
        }
        if (!Screen.ChangePlayerGold(-Equations.GetCartUpgradeGoldCost(car.level)))
        {
            Sound(UISoundManager._SndType.ERROR);
            return;
        }
        car.Upgrade();
        Sound(UISoundManager._SndType.PURCHASE);
        Screen.ReArrangePanels();
    }

    // The gems that finish the running upgrade now; the dialog's action charges the price of the moment it runs.
    private void QuickFinish(EngineData engine)
    {
        var price = engine.GetUpgradeCompleteGemCost();
        Utility.UpdateGemCost = price;
        if (Utility.player_gems < price)
        {
            NotEnoughGems();
            return;
        }
        InfoConfirmMenu.Instance.ConfirmGemSpend(GemConfirmTitle, GemConfirmText(price, QuickFinishText, engine.level), price, engine.UpgradeCompleteWithGems);
        Sound(UISoundManager._SndType.OPEN);
    }

    private void ConfirmUpgrade(EngineData engine)
    {
        engine.ConfirmUpgradeComplete(false);
        Screen.ReArrangePanels();
        Sound(UISoundManager._SndType.ADDCAR);
    }

    private void StartEngineUpgrade(EngineData engine)
    {
        if (!Screen.ChangePlayerGold(-Equations.GetEngineUpgradeGoldCost(engine.level)))
        {
            Sound(UISoundManager._SndType.ERROR);
            return;
        }
        engine.StartUpgrade();
        Sound(UISoundManager._SndType.PURCHASE);
        WriteQuickFinishPrice(engine);
    }

    private void BuyWithGems(int price, string action, int level, Action purchase)
    {
        Utility.UpdateGemCost = price;
        if (Utility.player_gems < price)
        {
            NotEnoughGems();
            return;
        }
        Sound(UISoundManager._SndType.OPEN);
        InfoConfirmMenu.Instance.ConfirmGemSpend(GemConfirmTitle, GemConfirmText(price, action, level), price, purchase);
    }

    private void NotEnoughGems()
    {
        Sound(UISoundManager._SndType.ERROR);
        Screen.OpenShopMainMenu();
    }

    private static void Sound(UISoundManager._SndType sound) => UISoundManager.Instance.PlaySnd(sound);
}
