using Hillrail.Engine.UI;

namespace Hillrail.Talents;

/// <summary>
/// Lets the player re-arrange the cars in the garage, and makes it cheaper by a percentage that grows with the level.
/// The maxed text shows the discount of the top level.
/// </summary>
public sealed class TalentSwitchCars : TalentBase
{
    public override void ApplyEffect()
    {
        TalentUtils.canSwitchCars = true;
        TalentUtils.carSwitchCostBonus = RoundedEffectAt(Level);
    }

    public override void SetLockedTxt(Text text) => text.SetText(Head() + UnlockReqsText() + lockedDescription);

    public override void SetUnLockedTxt(Text text) =>
        text.SetText(Head() + UnlockReqsText() + lockedDescription + "\n" + DiscountLine());

    public override void SetMaxedTxt(Text text) =>
        text.SetText(Head() + UnlockReqsText() + Format(lockedDescription, P(RoundedEffectAt(Level))));

    public override void SetUpgradeText(Text text) =>
        text.SetText(Head() + UpgradeReqsText() + lvlUpgradeTxt()
            + Format(upgradeDescription, PlainP(RoundedEffectAt(Level)), PlainP(RoundedEffectAt(Level + 1))));

    private static string DiscountLine() =>
        TalentUtils.carSwitchCostBonus != 0f
            ? Format("<size=25><color=yellow>Car re-arrange cost reduced by<color=green> {0}</color></color></size>", P(TalentUtils.carSwitchCostBonus))
            : "";
}
