using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Economy;

/// <summary>
/// The closed-form prices, rewards and requirements of the game, evaluated whenever a screen shows a price or an
/// action charges one. Products and exponentials run in 32-bit floats; a price is rounded (halves to even), stepped up
/// to a multiple of 5, and only then lowered by its talent, so a discounted price need not end in 0 or 5.
/// </summary>
public static class Equations
{
    /// <summary>The largest price the step up to 5 can reach inside the int range.</summary>
    public const int MaxSteppedPrice = int.MaxValue - int.MaxValue % 5;

    public static int GetCartUpgradeGoldCost(int level) =>
        Price(MathF.Exp(0.141f * (level + 1)) * 377.2f, TalentUtils.carUpgradeCostBonus);

    public static int GetCartUpgradeGemCost(int level) => Price(2.4f * (level + 1) + 10.2f, TalentUtils.carUpgradeCostBonus);

    public static int GetEngineUpgradeGoldCost(int level) =>
        Price(MathF.Exp(1.5764f * (level + 1)) * 106.823f, TalentUtils.engineUpgradeCostBonus);

    public static int GetEngineUpgradeGemCost(int level) => Price(56.25f * (level + 1) - 62.5f, TalentUtils.engineUpgradeCostBonus);

    public static int GetCartBuyGoldCost() =>
        Price(MathF.Exp(0.34532535f * (Utility.CarCount + 1)) * 501.2498f, TalentUtils.newCarCostBonus);

    public static int GetCartBuyGemCost() => Price(19.08f * (Utility.CarCount + 1) - 13.16f, TalentUtils.newCarCostBonus);

    /// <summary>Saturates from the sixth engine on (far past the int range), which is why a train has at most five.</summary>
    public static int GetEngineBuyGoldCost() =>
        Price(MathF.Exp(3.972797f * (Utility.EngineCount + 1)) * 1.7711f, TalentUtils.newEngineCostBonus);

    public static int GetEngineBuyGemCost() => Price(308.3f * (Utility.EngineCount + 1) - 541.67f, TalentUtils.newEngineCostBonus);

    public static int GetCarSwitchGoldCost(int level) => Price(MathF.Exp(0.00923f * level) * 49.54f, TalentUtils.carSwitchCostBonus);

    /// <summary>Gems to finish an engine upgrade now, <paramref name="percent"/> (0 to 1) of its time still to run; never below 1.</summary>
    public static int GetEngineQuickFinishGemCost(float percent, int level) =>
        Math.Max(1, Round(Math.Min(25 * level + 25, 250) * percent));

    public static int GetHotBarUnlockGoldCost(int id) => id switch
    {
        0 => 250,
        1 => 1500,
        2 => 5000,
        _ => 75000,
    };

    public static int GetHotBarUnlockGemCost(int id) => id switch
    {
        0 => 50,
        1 => 250,
        _ => 750,
    };

    /// <summary>Gold a car of <paramref name="level"/> pays per arrival before talents: round(5.05 × level − 5.1).</summary>
    public static int GetCartGoldReward(int level) => Round(5.05f * level - 5.1f);

    public static int GetEngineerXPReq(int level) => Round(MathF.Pow(level, 5.1657f) * 7.6657f);

    public static int GetSkillXpReq(int level) => Round(MathF.Exp(0.8502f * level) * 0.4004f);

    /// <summary>Gold to deliver in <paramref name="level"/> to open the next one, raised by the stored prestige level.</summary>
    public static int GetGoldReqPerLevel(int level)
    {
        var data = DataManager.Instance;
        return data.GetLevelGoldReq(level) + data.GetLevelGoldReqFactor(StoredPrestigeLevel());
    }

    /// <summary>The stored selected level's gold bonus in percent (the level counted across prestiges).</summary>
    public static int GetLvlGoldBonus() =>
        DataManager.Instance.GetLevelGoldBonus(SaveLoadManager.LoadSelectedLevel() + 100 * StoredPrestigeLevel());

    /// <summary>The selected level's experience bonus in percent (the level counted across prestiges).</summary>
    public static int GetLvlXPBonus() => DataManager.Instance.GetLevelXPBonus(Utility.SelectedLevel + 100 * StoredPrestigeLevel());

    /// <summary>The length the terrain of <paramref name="level"/> is built to; every level below 50 is built as long as level 50.</summary>
    public static int GetLevelDist(int level) => DataManager.Instance.GetLevelDist(Math.Max(level, 50));

    /// <summary>Track vertices from station A to station B in <paramref name="level"/>.</summary>
    public static int GetLevelDestPos(int level) => DataManager.Instance.GetLevelDist(level);

    public static string GetShortCash(int num) => Utility.ShortAmount(num);

    /// <summary>Rounds to the nearest whole number, halves to even; past the int range the result saturates.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Steps a price up to a multiple of 5. The step is taken in 64 bits and held at <see cref="MaxSteppedPrice"/>,
    /// so a price that already saturated the int range stays the largest multiple of 5 instead of wrapping negative.
    /// </summary>
    public static int StepUpTo5(int price)
    {
        long stepped = price;
        if (stepped % 5 != 0)
            stepped = stepped - stepped % 5 + 5;
        return (int)Math.Min(stepped, MaxSteppedPrice);
    }

    /// <summary>Lowers a price by a talent percentage: price − trunc(percent × price / 100), in floats.</summary>
    public static int LessTalent(int price, float percent) => price - (int)(percent * price / 100f);

    private static int Price(float raw, float talentPercent) => LessTalent(StepUpTo5(Round(raw)), talentPercent);

    private static int StoredPrestigeLevel() =>
        SaveLoadManager.LoadPrestigeLvl(DataManager.Instance.selectedWorld.probabilityData.maxPrestigeLevel);
}
