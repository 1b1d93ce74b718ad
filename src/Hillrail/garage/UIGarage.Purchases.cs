using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Settings;

namespace Hillrail.Garage;

// The two purchases behind the gold-or-gems dialog, with the train's limits. The price is taken first, through the
// wallet, at the balance of that moment: a charge refused buys nothing, and a vehicle is only ever added paid for.
public partial class UIGarage
{
    /// <summary>The most cars the garage holds, however many the engines could pull.</summary>
    public const int MaxGarageCarts = 40;

    /// <summary>
    /// Buys a car with the paying currency the player holds (<paramref name="val"/>) at <paramref name="cost"/>,
    /// gold when <paramref name="usegold"/>, else gems. True when the car was bought.
    /// </summary>
    public bool AddCart(float val, int cost, bool usegold)
    {
        var train = TrainOf;
        if (Utility.CarCount >= train.MAX_CARTS)
        {
            var dialog = InfoConfirmMenu.Instance;
            dialog.SetText("Limit Reached", "Max cart limit exceeded! Please upgrade or add more engines.", 0);
            dialog.OpenAsInfo(null);
            return false;
        }
        if (Utility.CarCount >= MaxGarageCarts)
        {
            Utility.DebugLog("Max cart limit reached!");
            return false;
        }
        var bought = Pay(val, cost, usegold, EventList.OnCarAdd);
        if (bought)
        {
            train.AddCart();
            AfterPurchase(ScoreManager.ScoreType.CAR_ADDED, Utility.CarCount);
            StatsManager.instance.carsadded++;
            train.GoldPerTrip++;
        }
        ShowWhileBelow(addcart_btn, Utility.CarCount, MaxGarageCarts);
        return bought;
    }

    /// <summary>Buys an engine the same way. True when the engine was bought.</summary>
    public bool AddEngine(float val, int cost, bool usegold)
    {
        var train = TrainOf;
        if (Utility.EngineCount >= train.MAX_ENGINES)
        {
            Utility.DebugLog("Max engines limit reached!");
            return false;
        }
        var bought = Pay(val, cost, usegold, EventList.OnEngineAdd);
        if (bought)
        {
            train.AddEngine();
            AfterPurchase(ScoreManager.ScoreType.ENGINE_ADDED, Utility.EngineCount);
            StatsManager.instance.enginesadded++;
        }
        ShowWhileBelow(addengine_btn, Utility.EngineCount, train.MAX_ENGINES);
        return bought;
    }

    private Train TrainOf => m_train ??= Train.Instance;

    // Refused with the error sound when the player's holding or the wallet does not cover the price; paid, the
    // purchase is announced with its currency (_bool: gold) and price (_int).
    private bool Pay(float val, int cost, bool usegold, EventList announce)
    {
        var wallet = Wallet.Instance;
        var paid = val >= cost && (usegold ? wallet.SpendGold(cost) : wallet.SpendGems(cost));
        if (!paid)
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ERROR);
            return false;
        }
        Utility.eventData._bool = usegold;
        Utility.eventData._int = cost;
        EventManager.Instance.Notify(this, Utility.eventData, announce);
        return true;
    }

    private void AfterPurchase(ScoreManager.ScoreType score, int count)
    {
        var ui = m_ui ?? UI.Instance;
        ui.ReArrangePanels();
        m_buywithgoldgems?.RefreshCosts();
        ScoreManager.AddScore(ui.score_txt, score, count, 0f);
    }

    // At the limit the add button goes and the dialog with it.
    private void ShowWhileBelow(Button? button, int count, int limit)
    {
        button?.GameObject.SetActive(count < limit);
        if (count >= limit)
            HideBuyWithGoldGemMenu();
    }
}
