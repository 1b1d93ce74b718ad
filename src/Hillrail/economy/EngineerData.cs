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
}
