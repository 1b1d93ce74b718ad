using Hillrail.Core;

namespace Hillrail.Engineers;

/// <summary>The action bar: bought slots carrying the engineers' skills and their cooldowns.</summary>
public class SkillHotbarMgr : SceneInstance<SkillHotbarMgr>
{
    /// <summary>Fills the bought slots with their stored skills.</summary>
    public virtual void InitSkillsMgr()
    {
    }

    /// <summary>Updates every bought slot's cooldown.</summary>
    public virtual void UpdateHotbar()
    {
    }

    /// <summary>Counts the skills waiting for a level-up.</summary>
    public virtual void RefreshLvlUpSkillCount()
    {
    }
}
