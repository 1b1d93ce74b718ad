namespace Hillrail.Talents;

/// <summary>A larger tap-speed bonus, in percent.</summary>
public sealed class TalentTapSpeedBonus : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.tapSpeed;
        set => TalentUtils.tapSpeed = value;
    }
}
