namespace Hillrail.Talents;

/// <summary>The process-wide bonuses the bought talents give.</summary>
public static class TalentUtils
{
    /// <summary>Taps per minute of the auto clicker, a whole number; 0 until the talent is bought.</summary>
    public static float autoClickerClicksPerMin;

    /// <summary>The player's auto-clicker switch.</summary>
    public static bool IsAutoClickerOn;

    /// <summary>Percent more gold per arrival for cars above level 1.</summary>
    public static float carRewardBonus;

    /// <summary>Puts every bonus back to a player without talents.</summary>
    internal static void ResetForTests()
    {
        autoClickerClicksPerMin = 0f;
        IsAutoClickerOn = false;
        carRewardBonus = 0f;
    }
}
