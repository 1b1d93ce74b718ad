namespace Hillrail.Talents;

/// <summary>More gold and gems from a boss level, in percent.</summary>
public sealed class TalentBossLevelRewards : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.bossLevelRewardBonus;
        set => TalentUtils.bossLevelRewardBonus = value;
    }
}
