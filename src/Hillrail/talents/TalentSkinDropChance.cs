namespace Hillrail.Talents;

/// <summary>The chance of a skin pack after a boss level, in percent, in place of the world's own.</summary>
public sealed class TalentSkinDropChance : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.skinDropChance;
        set => TalentUtils.skinDropChance = value;
    }
}
