namespace Hillrail.Talents;

/// <summary>Cheaper engine upgrades, in percent of the price.</summary>
public sealed class TalentEngineUpgradeCost : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.engineUpgradeCostBonus;
        set => TalentUtils.engineUpgradeCostBonus = value;
    }
}
