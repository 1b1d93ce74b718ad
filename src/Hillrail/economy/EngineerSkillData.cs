using Hillrail.Engineers;

namespace Hillrail.Economy;

/// <summary>
/// One engineer skill of the world: its definition (name, cool-down and duration, bonus range, effect) and its
/// stored state (level, experience, level-up flags).
/// </summary>
public class EngineerSkillData
{
    /// <summary>Position in the world's skill list, set at load.</summary>
    public int ID;

    public string skillName = "";
    public string skillDescription = "";
    public bool lvlup_confirmed;
    public bool lvl_up;
    public bool MaxLvl_reached;
    public int cooldowntaps;
    public int durationtaps;

    /// <summary>Bonus amount at skill level 1 and at level 10.</summary>
    public int bonus_min_amount, bonus_max_amount;

    public int level = 1;
    public int XP;

    /// <summary>Engineer level that unlocks the skill.</summary>
    public int unlocks_at;

    public string skillIcon = "";
    public SkillData.CDD_TYPE cooldowntype;
    public SkillData.CDD_TYPE durationtype;

    /// <summary>Cool-down and duration as time-span texts ("00:05:00"); a text that does not read counts as zero.</summary>
    public string cooldowntime = "", durationtime = "";

    public SkillData.BONUS_TYPE bonus;

    /// <summary>Names of the effect templates; the time warp also plays the two extra ones.</summary>
    public string skilleffect = "", skilleffect_1 = "", skilleffect_2 = "";
}
