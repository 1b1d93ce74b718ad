using Hillrail.Economy;

namespace Hillrail.Talents;

/// <summary>What a talent level asks of the player; a curve value of 0 or less asks nothing.</summary>
public sealed class TalentUnlockRequirement
{
    /// <summary>Effective level (highest unlocked level + 100 × prestige level) needed, by talent level.</summary>
    public AnimationCurve stageLvlReq = new();

    /// <summary>Prestige level needed, by talent level.</summary>
    public AnimationCurve prestigeLvlReq = new();
}
