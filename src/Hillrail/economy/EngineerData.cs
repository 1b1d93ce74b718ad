using System.Text.Json.Serialization;
using Hillrail.Engineers;

namespace Hillrail.Economy;

/// <summary>
/// One engineer of the world: its definition (name, unlock terms, skills, bonus range, pictures) and its stored
/// state (level, experience, unlock and assignment).
/// </summary>
public class EngineerData
{
    /// <summary>Position in the world's engineer list, set at load.</summary>
    public int ID;

    public string engineerName = "";
    public bool lvlup_confirmed;
    public bool lvl_up;
    public bool is_unlocked;
    public bool is_assigned;
    public bool MaxLvl_reached;

    /// <summary>Highest unlocked level at which the engineer becomes free to unlock.</summary>
    public int unlocks_at;

    /// <summary>Gems for an unlock before that level.</summary>
    public int unlock_diamond_cost;

    /// <summary>The engineer's skills, each unlocked at its own engineer level; written by skill name in the definition.</summary>
    [JsonConverter(typeof(SkillReferenceConverter))]
    public EngineerSkillData? skill_1, skill_2, skill_3;

    public int level = 1;
    public int XP;

    /// <summary>Position of the engine this engineer drives; −1 for none.</summary>
    public int assigned_train_id = -1;

    /// <summary>Bonuses in percent at level 1 and at the engineers' maximum level.</summary>
    public float passive_bonus, max_passive, tap_bonus, max_tap, gold_bonus, max_gold, time_bonus, max_time;

    /// <summary>Names of the portrait shown in menus and of the head drawn in the engine's cab.</summary>
    public string engineerIcon = "", engineerHead = "";

    /// <summary>The engineer's row in the engineers menu, once the menu is built.</summary>
    [JsonIgnore]
    public EngineerElement? m_engr_element;
}
