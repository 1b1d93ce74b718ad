using Hillrail.Core;
using Hillrail.Engine.UI;

namespace Hillrail.Talents;

/// <summary>
/// The auto clicker: taps for the player at a rate in taps per minute, the effect curve rounded up to a whole number.
/// The frame routine taps every trunc(60 / rate × 32) frames, so a rate with no such period (none at all, or more than
/// 1920 a minute, which truncates to 0 frames) is set as 0: the clicker is off, and the texts say so.
/// </summary>
public sealed class TalentAutoClicker : TalentBase
{
    /// <summary>The rate the texts show for a rate the clicker cannot tap at.</summary>
    public const string OffText = "off";

    /// <summary>The rate for effect value <paramref name="value"/>: its ceiling, or 0 when the frame routine could not tap at it.</summary>
    public static float RateOf(float value)
    {
        var rate = MathF.Ceiling(value);
        return Train.AutoClickerPeriod(rate) > 0 ? rate : 0f;
    }

    public override void ApplyEffect()
    {
        Utility.DebugLog("Effect applied!!");
        TalentUtils.autoClickerClicksPerMin = RateOf(EffectAt(Level));
        Utility.DebugLog("TalentUtils.autoClickerClicksPerMin " + Whole(TalentUtils.autoClickerClicksPerMin));
        TalentUtils.autoClickerUnlocked = true;
    }

    public override void SetLockedTxt(Text text) =>
        text.SetText(Head() + UnlockReqsText() + Format(lockedDescription, RateText(RateOf(EffectAt(Level + 1)))));

    public override void SetUnLockedTxt(Text text) =>
        text.SetText(Format(unlockedDescription, RateText(TalentUtils.autoClickerClicksPerMin)));

    public override void SetMaxedTxt(Text text) => SetUnLockedTxt(text);

    public override void SetUpgradeText(Text text) =>
        text.SetText(Head() + UpgradeReqsText() + lvlUpgradeTxt()
            + Format(upgradeDescription, RateText(RateOf(EffectAt(Level))), RateText(RateOf(EffectAt(Level + 1)))));

    private static string RateText(float rate) => rate > 0f ? Whole(rate) : OffText;
}
