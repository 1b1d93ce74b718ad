namespace Hillrail.Talents;

/// <summary>A longer boss timer, in percent.</summary>
public sealed class TalentBossLevelTime : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.bossLevelTimeBonus;
        set => TalentUtils.bossLevelTimeBonus = value;
    }
}
