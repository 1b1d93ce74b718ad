namespace Hillrail.Talents;

/// <summary>Cheaper new engines, in percent of the price.</summary>
public sealed class TalentNewEngineCost : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.newEngineCostBonus;
        set => TalentUtils.newEngineCostBonus = value;
    }
}
