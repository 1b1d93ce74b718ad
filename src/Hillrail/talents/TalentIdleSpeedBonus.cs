namespace Hillrail.Talents;

/// <summary>A faster passive speed, in percent.</summary>
public sealed class TalentIdleSpeedBonus : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.idleSpeed;
        set => TalentUtils.idleSpeed = value;
    }
}
