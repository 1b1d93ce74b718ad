using System.Text.Json.Serialization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Persistence;

namespace Hillrail.Talents;

// Prices, requirements, unlocking and upgrading. A level is L = 0 for the unlock and the next level for an upgrade.
public partial class TalentBase
{
    /// <summary>A talent was unlocked or upgraded (its new level is stored); the menu's rows follow it.</summary>
    public static event Action<TalentBase>? LevelChanged;

    /// <summary>
    /// The stored level held to 0..<see cref="maxLevel"/>: a level the save file gives above the top counts as the
    /// top, so the talent shows as maxed and can never be upgraded past it.
    /// </summary>
    [JsonIgnore]
    public int Level => Math.Clamp(data.level, 0, maxLevel);

    /// <summary>True once the talent has been unlocked.</summary>
    [JsonIgnore]
    public bool IsUnlocked => Level > 0;

    /// <summary>True at the top level.</summary>
    [JsonIgnore]
    public bool IsMaxed => Level >= maxLevel;

    /// <summary>Gives the talent its stored state.</summary>
    public void Init(TalentSaveData _data) => data = _data;

    /// <summary>The unlock price: the price curve at 0 times the factor, truncated.</summary>
    public int GetUnlockCost() => (int)(unlockCurrencyCost.cost.Evaluate(0f) * unlockCurrencyCost.factor);

    /// <summary>The price of the next level, rounded up to a multiple of 5; currency None when the talent has no upgrade price.</summary>
    public CurrencyAmount GetUpgradeCost()
    {
        var next = Level + 1;
        return UpgradeEntry(next) is { } entry
            ? new CurrencyAmount(entry.type, TalentUtils.RoundToNearest5th((int)entry.cost.Evaluate(next)))
            : new CurrencyAmount(CurrencyType.None, 0);
    }

    public bool UnlockCurrencyReqMet() => CanPay(unlockCurrencyCost.type, GetUnlockCost());

    public bool UnlockStageReqMet(out int stageLvl) => StageReqMet(0, out stageLvl);

    public bool UnlockPrestigeReqMet(out int prestigeLvl) => PrestigeReqMet(0, out prestigeLvl);

    public bool HasUnlockStageReq() => Required(reqs.stageLvlReq, 0) > 0;

    public bool HasUnlockPrestigeReq() => Required(reqs.prestigeLvlReq, 0) > 0;

    /// <summary>The gold or gems for the next level are there; a talent without an upgrade price never passes.</summary>
    public bool UpgradeCurrencyReqMet() => UpgradeEntry(Level + 1) is not null && CanPay(GetUpgradeCost());

    public bool UpgradeStageReqMet(out int stageLvl) => StageReqMet(Level + 1, out stageLvl);

    public bool UpgradePrestigeReqMet(out int prestigeLvl) => PrestigeReqMet(Level + 1, out prestigeLvl);

    public bool HasUpgradeStageReq() => Required(reqs.stageLvlReq, Level + 1) > 0;

    public bool HasUpgradePrestigeReq() => Required(reqs.prestigeLvlReq, Level + 1) > 0;

    /// <summary>Locked, its price there, and every requirement that applies met.</summary>
    public bool CanUnlock() =>
        Level <= 0 && Level != maxLevel && UnlockCurrencyReqMet()
        && (!HasUnlockStageReq() || UnlockStageReqMet(out _))
        && (!HasUnlockPrestigeReq() || UnlockPrestigeReqMet(out _));

    /// <summary>
    /// Unlocked and upgradable below the top, the next level's price there, and every requirement that applies met.
    /// A locked talent is unlocked first: its upgrade price never buys level 1.
    /// </summary>
    public bool CanUpgrade() =>
        upgradable && IsUnlocked && Level != maxLevel && UpgradeCurrencyReqMet()
        && (!HasUpgradeStageReq() || UpgradeStageReqMet(out _))
        && (!HasUpgradePrestigeReq() || UpgradePrestigeReqMet(out _));

    /// <summary>Pays the unlock price, stores level 1 and applies the effect; false, and nothing changes, when it cannot.</summary>
    public bool Unlock()
    {
        if (!CanUnlock() || !ConsumeCurrency(unlockCurrencyCost.type, GetUnlockCost()))
            return false;
        Store(1);
        ApplyEffect();
        LevelChanged?.Invoke(this);
        return true;
    }

    /// <summary>
    /// Pays the next level's price and stores that level; <paramref name="isMaxLvl"/> tells whether it is the top.
    /// False, and nothing changes, when it cannot. The caller applies the effect.
    /// </summary>
    public bool Upgrade(out bool isMaxLvl)
    {
        isMaxLvl = false;
        var price = GetUpgradeCost();
        if (!CanUpgrade() || !ConsumeCurrency(price.type, price.amount))
            return false;
        Store(Level + 1);
        isMaxLvl = IsMaxed;
        LevelChanged?.Invoke(this);
        return true;
    }

    /// <summary>Spends gold or gems through the wallet; no currency costs nothing. False when the wallet refuses.</summary>
    public static bool ConsumeCurrency(CurrencyType currency, int amount) => currency switch
    {
        CurrencyType.Gold => Wallet.Instance.SpendGold(amount),
        CurrencyType.Gems => Wallet.Instance.SpendGems(amount),
        _ => true,
    };

    /// <summary>True when the player holds <paramref name="price"/>; a price in no currency is always covered.</summary>
    public static bool CanPay(CurrencyAmount price) => CanPay(price.type, price.amount);

    private static bool CanPay(CurrencyType type, int amount) => type switch
    {
        CurrencyType.Gold => Utility.player_gold >= amount,
        CurrencyType.Gems => Utility.player_gems >= amount,
        _ => true,
    };

    private CurrencyCost? UpgradeEntry(int next)
    {
        var index = upgradeCurrencySplitLevel != 0 && next >= upgradeCurrencySplitLevel ? 1 : 0;
        return index < upgradeCurrencyCost.Length ? upgradeCurrencyCost[index] : null;
    }

    private bool StageReqMet(int talentLevel, out int required)
    {
        required = Required(reqs.stageLvlReq, talentLevel);
        return SaveLoadManager.LoadMaxUnlockedLevel() + LvlMgr.MAX_LEVEL * LvlMgr.PrestigeLevel >= required;
    }

    private bool PrestigeReqMet(int talentLevel, out int required)
    {
        required = Required(reqs.prestigeLvlReq, talentLevel);
        return LvlMgr.PrestigeLevel >= required;
    }

    private static int Required(AnimationCurve curve, int talentLevel) => (int)curve.Evaluate(talentLevel);

    private void Store(int level) => data = DataManager.Instance.gameData.SaveTalent(id, level);
}
