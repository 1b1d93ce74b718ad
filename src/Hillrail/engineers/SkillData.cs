namespace Hillrail.Engineers;

/// <summary>A skill as the action bar uses it; the kinds below are also how the world's skill definitions name theirs.</summary>
public partial class SkillData
{
    /// <summary>Whether a cool-down or duration counts seconds or taps.</summary>
    public enum CDD_TYPE
    {
        TIME = 0,
        TAPS = 1,
    }

    /// <summary>The eight kinds of effect a skill can have.</summary>
    public enum BONUS_TYPE
    {
        SPEED_PASSIVE = 0,
        SPEED_TAP = 1,
        GOLD_STRIKE = 2,
        GOLD_BOOST = 3,
        GOLD_RAIN = 4,
        GOLD_ENGINE = 5,
        TIME_WARP = 6,
        TIME_SPEED = 7,
    }
}
