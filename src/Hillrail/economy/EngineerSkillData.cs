namespace Hillrail.Economy;

/// <summary>One engineer skill of the world: its definition and its stored state.</summary>
public class EngineerSkillData
{
    /// <summary>Position in the world's skill list, set at load.</summary>
    public int ID;

    public int level = 1;
    public int XP;
    public bool lvl_up;
    public bool lvlup_confirmed;
    public bool MaxLvl_reached;
}
