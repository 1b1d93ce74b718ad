namespace Hillrail.Talents;

/// <summary>
/// The process-wide bonuses the bought talents give, read all over the game. Percentages are in percent units
/// (10 means 10 %). They outlive a reload of the game scene; only <see cref="ResetData"/> and a new start clear them.
/// </summary>
public static class TalentUtils
{
    public static bool autoSelectLevelUnlocked;
    public static bool autoClickerUnlocked;

    /// <summary>Taps per minute of the auto clicker, a whole number; 0 until the talent is bought.</summary>
    public static float autoClickerClicksPerMin;

    /// <summary>The player's switch: select the next level by itself after a level is completed.</summary>
    public static bool canAutoSelectLevels;

    /// <summary>The player's auto-clicker switch.</summary>
    public static bool IsAutoClickerOn;

    public static bool canSwitchCars;
    public static float carSwitchCostBonus;

    /// <summary>Upgrading engines get a mechanic at work beside them.</summary>
    public static bool mechanicsUnlocked;

    /// <summary>Hours of absence credited on return.</summary>
    public static float maxOfflineHours;

    /// <summary>Share, in percent, of the offline trips' gold paid on return.</summary>
    public static float maxOfflineBonus = 10f;

    public static float idleSpeed;
    public static float tapSpeed;
    public static float carUpgradeCostBonus;

    /// <summary>Percent more gold per arrival for cars above level 1.</summary>
    public static float carRewardBonus;

    public static float engineUpgradeCostBonus;
    public static float engineUpgradeTimeBonus;

    /// <summary>When above 0, the chance in percent of a skin pack after a boss level, in place of the world's own.</summary>
    public static float skinDropChance;

    public static float bossLevelRewardBonus;
    public static float bossLevelTimeBonus;
    public static float newCarCostBonus;
    public static float newEngineCostBonus;

    /// <summary>Puts every bonus back to a player without talents (the full reset).</summary>
    public static void ResetData()
    {
        autoSelectLevelUnlocked = autoClickerUnlocked = canAutoSelectLevels = IsAutoClickerOn = false;
        canSwitchCars = mechanicsUnlocked = false;
        autoClickerClicksPerMin = carSwitchCostBonus = maxOfflineHours = idleSpeed = tapSpeed = 0f;
        carUpgradeCostBonus = carRewardBonus = engineUpgradeCostBonus = engineUpgradeTimeBonus = 0f;
        skinDropChance = bossLevelRewardBonus = bossLevelTimeBonus = newCarCostBonus = newEngineCostBonus = 0f;
        maxOfflineBonus = 10f;
    }

    /// <summary>The offline hours as the garage shows them: "1 Hour", else the hours to two decimals, in green.</summary>
    public static string GetOfflineHours() =>
        maxOfflineHours == 1f
            ? "<color=green>1</color> Hour"
            : "<color=green>" + maxOfflineHours.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + "</color> Hours";

    /// <summary>Hours as the talent texts tell them: "1 hour", else rounded up to 0.05 with two decimals and " hours".</summary>
    public static string getFormattedTime(float hours) =>
        hours == 1f
            ? "1 hour"
            : RoundToNearest5th(hours).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " hours";

    /// <summary>Rounds up to a multiple of 5: 12 → 15, 15 → 15.</summary>
    public static int RoundToNearest5th(int value) => (int)MathF.Ceiling(value / 5f) * 5;

    /// <summary>Rounds up to a multiple of 0.05: 2.01 → 2.05.</summary>
    public static float RoundToNearest5th(float value) => MathF.Ceiling(value / 0.05f) * 0.05f;

    /// <summary>Puts every bonus back to a player without talents.</summary>
    internal static void ResetForTests() => ResetData();
}
