namespace Hillrail.Talents;

/// <summary>Cheaper car upgrades, in percent of the price.</summary>
public sealed class TalentCarUpgradeCost : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.carUpgradeCostBonus;
        set => TalentUtils.carUpgradeCostBonus = value;
    }
}
