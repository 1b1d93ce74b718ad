using System.Globalization;
using Hillrail.Economy;

namespace Hillrail.Engineers;

/// <summary>
/// A skill as the game runs it: one per skill definition of the world, made when the world loads. The definition
/// holds the stored state (level, experience, level-up flags); this adds the parsed durations and the bonus amount.
/// The kinds below are also how the world's skill definitions name theirs.
/// </summary>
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

    public SkillData(EngineerSkillData data)
    {
        _data = data;
        _icon = data.skillIcon;
        _name = data.skillName;
        _details = data.skillDescription;
        _bonus = data.bonus;
        _unlocklevel = data.unlocks_at;
        _cooldown_type = data.cooldowntype;
        _duration_type = data.durationtype;
        _DurationTime = ParseSpan(data.durationtime);
        _CDTime = ParseSpan(data.cooldowntime);
        _TapDuration = data.durationtaps;
        _TapCD = data.cooldowntaps;
    }

    /// <summary>The definition, which also holds the stored state.</summary>
    public EngineerSkillData _data;

    public string _icon, _name, _details;
    public BONUS_TYPE _bonus;

    /// <summary>The bonus amount at the current level, 0 until first computed.</summary>
    public int _bonus_amount;

    /// <summary>Engineer level that unlocks the skill.</summary>
    public int _unlocklevel;

    public CDD_TYPE _cooldown_type, _duration_type;
    public TimeSpan _DurationTime, _CDTime;
    public int _TapDuration, _TapCD;

    /// <summary>Activations needed for the next level.</summary>
    public int max_xp;

    /// <summary>The skill's position in the world's skill list: the identity a slot stores.</summary>
    public int ID => _data.ID;

    /// <summary>True when a full experience bar waits for the player to confirm the level-up.</summary>
    public bool WaitsForLevelUp => _data.lvl_up;

    /// <summary>A time-span text as a span; a text that does not read (or none) is a zero span.</summary>
    public static TimeSpan ParseSpan(string text) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) && span > TimeSpan.Zero ? span : TimeSpan.Zero;
}
