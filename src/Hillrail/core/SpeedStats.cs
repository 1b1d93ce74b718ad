namespace Hillrail.Core;

/// <summary>
/// What drives the train in one step of the speed model: the engines' passive and tap speeds, the running skills'
/// bonuses on each (fractions, 0.5 for 50 %) and the idle-speed and tap-speed talents (percent).
/// </summary>
public readonly record struct SpeedStats(
    float PassiveSpeed,
    float PassiveSkillBonus,
    float IdleTalent,
    float TapSpeed,
    float TapSkillBonus,
    float TapTalent);
