namespace Hillrail.Talents;

/// <summary>Shorter engine upgrades, in percent of the time; upgrading engines get a mechanic.</summary>
public sealed class TalentEngineRapidUpgrade : PercentageTalent
{
    protected override float Bonus
    {
        get => TalentUtils.engineUpgradeTimeBonus;
        set => TalentUtils.engineUpgradeTimeBonus = value;
    }

    public override void ApplyEffect()
    {
        base.ApplyEffect();
        TalentUtils.mechanicsUnlocked = true;
    }
}
