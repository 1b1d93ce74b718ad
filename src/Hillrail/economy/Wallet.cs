using Hillrail.Core;
using Hillrail.Persistence;

namespace Hillrail.Economy;

/// <summary>
/// The one owner of the player's gold and gems: every credit and every charge goes through here. It keeps the rules
/// (gold and the lifetime gold stop at the largest finite float, gems at the most a player can hold, an amount that
/// is not a finite number or is negative is refused, a charge the purse does not cover is refused and nothing is
/// taken), counts a change in play in the lifetime statistics, stores the new amount and tells the counters once, by
/// <see cref="EventList.OnWalletChanged"/>. The amounts stay in <see cref="Utility.player_gold"/> and
/// <see cref="Utility.player_gems"/>, where everyone reads them. Made on first use, like the event bus.
/// </summary>
public sealed class Wallet
{
    private static Wallet? instance;

    // The wallet's own payload: the shared one may still be read by the listeners of another post when a listener spends.
    private readonly EventArgsData change = new() { _event = EventList.OnWalletChanged };

    private Wallet()
    {
    }

    /// <summary>The player's wallet.</summary>
    public static Wallet Instance => instance ??= new Wallet();

    /// <summary>
    /// Adds <paramref name="amount"/> gold, at most up to the largest finite float. A credit earned in play counts
    /// in the lifetime gold gained; the gold of a return and its advertisement does not
    /// (<paramref name="countInStatistics"/> false). False, and nothing changes, for a negative or non-finite amount.
    /// </summary>
    public bool CreditGold(float amount, bool countInStatistics = true)
    {
        if (!IsAmount(amount))
            return false;
        if (countInStatistics)
            StatsManager.instance.totalgoldgained = Math.Min(StatsManager.instance.totalgoldgained + amount, float.MaxValue);
        Utility.AddGold(amount);
        Changed(CurrencyType.Gold, amount, countInStatistics);
        return true;
    }

    /// <summary>Takes <paramref name="amount"/> gold, counted in the lifetime gold spent. False, and nothing is taken, when the gold does not cover it.</summary>
    public bool SpendGold(float amount)
    {
        if (!IsAmount(amount) || amount > Utility.player_gold)
            return false;
        StatsManager.instance.totalgoldspent = Math.Min(StatsManager.instance.totalgoldspent + amount, float.MaxValue);
        Utility.player_gold -= amount;
        Changed(CurrencyType.Gold, -amount, true);
        return true;
    }

    /// <summary>Adds <paramref name="amount"/> gems, counted in the lifetime gems gained; the purse stops at <see cref="SaveLoadManager.MaxGems"/>. False for a negative amount.</summary>
    public bool CreditGems(int amount)
    {
        if (amount < 0)
            return false;
        StatsManager.instance.totalgemsgained += amount;
        Utility.player_gems = (int)Math.Min((long)Utility.player_gems + amount, SaveLoadManager.MaxGems);
        Changed(CurrencyType.Gems, amount, true);
        return true;
    }

    /// <summary>Takes <paramref name="amount"/> gems, counted in the lifetime gems spent. False, and nothing is taken, when the gems do not cover it.</summary>
    public bool SpendGems(int amount)
    {
        if (amount < 0 || amount > Utility.player_gems)
            return false;
        StatsManager.instance.totalgemsspent += amount;
        Utility.player_gems -= amount;
        Changed(CurrencyType.Gems, -amount, true);
        return true;
    }

    /// <summary>Takes both amounts from the settings store as the game starts, and tells the counters.</summary>
    public void Load()
    {
        Utility.player_gold = SaveLoadManager.LoadPlayerGold();
        Utility.player_gems = SaveLoadManager.LoadPlayerGems();
        Announce(CurrencyType.Gold, 0f, false);
        Announce(CurrencyType.Gems, 0f, false);
    }

    /// <summary>Stores the gold as it is (the game going to the background or closing).</summary>
    public void SaveGold() => SaveLoadManager.SavePlayerGold(Utility.player_gold);

    /// <summary>Stores the gems as they are (the first start writes them once).</summary>
    public void SaveGems() => SaveLoadManager.SavePlayerGems(Utility.player_gems);

    /// <summary>Forgets the wallet, so the next use makes a fresh one.</summary>
    internal static void ResetForTests() => instance = null;

    private static bool IsAmount(float amount) => float.IsFinite(amount) && amount >= 0f;

    private void Changed(CurrencyType currency, float amount, bool inPlay)
    {
        if (currency == CurrencyType.Gold)
            SaveGold();
        else
            SaveGems();
        Announce(currency, amount, inPlay);
    }

    // _int: the currency; _float: the amount moved, negative for a charge; _bool: a change in play, counted in the statistics.
    private void Announce(CurrencyType currency, float amount, bool inPlay)
    {
        change._int = (int)currency;
        change._float = amount;
        change._bool = inPlay;
        EventManager.Instance.Notify(this, change, EventList.OnWalletChanged);
    }
}
