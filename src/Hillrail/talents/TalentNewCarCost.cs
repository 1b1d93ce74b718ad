namespace Hillrail.Talents;

/// <summary>Cheaper new cars, in percent of the price.</summary>
public sealed class TalentNewCarCost : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.newCarCostBonus;
        set => TalentUtils.newCarCostBonus = value;
    }
}
