using Hillrail.Engineers;

namespace Hillrail.Economy;

/// <summary>One engineer of the world: its definition and its stored state.</summary>
public class EngineerData
{
    /// <summary>Position in the world's engineer list, set at load.</summary>
    public int ID;

    public int level = 1;
    public bool lvl_up;
    public bool lvlup_confirmed;
    public bool is_unlocked;
    public bool is_assigned;
    public bool MaxLvl_reached;
    public int XP;

    /// <summary>Position of the engine this engineer drives; −1 for none.</summary>
    public int assigned_train_id = -1;

    /// <summary>Bonuses in percent at level 1 and at the engineers' maximum level.</summary>
    public float passive_bonus, max_passive, tap_bonus, max_tap, gold_bonus, max_gold, time_bonus, max_time;

    /// <summary>The engineer's row in the engineers menu, once the menu is built.</summary>
    public EngineerElement? m_engr_element;
}
