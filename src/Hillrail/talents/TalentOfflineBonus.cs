namespace Hillrail.Talents;

/// <summary>A larger share of the offline trips' gold paid on return, in percent.</summary>
public sealed class TalentOfflineBonus : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.maxOfflineBonus;
        set => TalentUtils.maxOfflineBonus = value;
    }
}
