using Hillrail.Engine.UI;

namespace Hillrail.Talents;

/// <summary>
/// A talent whose effect is one percentage bonus: the effect curve at the talent's level, rounded up to a multiple of
/// 0.05. Its texts show the bonus it would give, gives, or goes from and to.
/// </summary>
public abstract class PercentageTalent : TalentBase
{
    /// <summary>The bonus of <see cref="TalentUtils"/> this talent sets, in percent.</summary>
    protected abstract float Bonus { get; set; }

    public override void ApplyEffect() => Bonus = RoundedEffectAt(Level);

    public override void SetLockedTxt(Text text) =>
        text.SetText(Head() + UnlockReqsText() + Format(lockedDescription, P(RoundedEffectAt(Level + 1))));

    public override void SetUnLockedTxt(Text text) => text.SetText(Head() + Format(unlockedDescription, P(Bonus)));

    public override void SetMaxedTxt(Text text) => SetUnLockedTxt(text);

    public override void SetUpgradeText(Text text) =>
        text.SetText(Head() + UpgradeReqsText() + lvlUpgradeTxt()
            + Format(upgradeDescription, PlainP(RoundedEffectAt(Level)), PlainP(RoundedEffectAt(Level + 1))));
}
