namespace Hillrail.Talents;

/// <summary>More gold from every car above level 1, in percent.</summary>
public sealed class TalentCarGoldBonus : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.carRewardBonus;
        set => TalentUtils.carRewardBonus = value;
    }
}
