using Hillrail.Core;
using Hillrail.Engine.UI;

namespace Hillrail.Talents;

/// <summary>
/// How long an absence the train keeps running for: the effect curve in hours, rounded up to a multiple of 0.05.
/// Its texts also tell the share of the gold paid on return. The locked text shows the hours unlocking grants.
/// </summary>
public sealed class TalentOfflineHours : TalentBase
{
    /// <summary>Sets the offline hours; the train recomputes its statistics, which rewrites the garage's offline-hours text.</summary>
    public override void ApplyEffect()
    {
        TalentUtils.maxOfflineHours = RoundedEffectAt(Level);
        Train.Instance.SetStats();
    }

    public override void SetLockedTxt(Text text) =>
        text.SetText(Head() + UnlockReqsText() + Format(lockedDescription, Hours(1), P(TalentUtils.maxOfflineBonus)));

    public override void SetUnLockedTxt(Text text) =>
        text.SetText(Head() + Format(lockedDescription, Hours(Level), P(TalentUtils.maxOfflineBonus)));

    public override void SetMaxedTxt(Text text) =>
        text.SetText(Head() + Format(maxedDescription, Hours(Level), P(TalentUtils.maxOfflineBonus)));

    public override void SetUpgradeText(Text text) =>
        text.SetText(Head() + UpgradeReqsText() + lvlUpgradeTxt() + Format(upgradeDescription, Hours(Level), Hours(Level + 1)));

    private string Hours(int level) => TalentUtils.getFormattedTime(EffectAt(level));
}
