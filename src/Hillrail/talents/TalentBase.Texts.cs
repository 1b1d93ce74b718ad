using System.Globalization;
using Hillrail.Engine.UI;

namespace Hillrail.Talents;

// The talent's texts for its row in the menu: the pieces every talent shares, and the slots each kind of talent fills
// in for the row's state. A slot left as it is here writes nothing and the row keeps what it showed.
public partial class TalentBase
{
    /// <summary>Nothing happens when a talent gains a level beyond what its effect does.</summary>
    public virtual void LevelUP()
    {
    }

    /// <summary>Sets the talent's bonuses for its current level.</summary>
    public virtual void ApplyEffect()
    {
    }

    public virtual void SetLockedTxt(Text text)
    {
    }

    public virtual void SetUpgradeText(Text text)
    {
    }

    public virtual void SetOwnedTxt(Text text)
    {
    }

    public virtual void SetMaxedTxt(Text text)
    {
    }

    public virtual void SetUnLockedTxt(Text text)
    {
    }

    /// <summary>The effect curve at <paramref name="level"/>.</summary>
    public float EffectAt(int level) => effectValue.Length > 0 ? effectValue[0].Evaluate(level) : 0f;

    /// <summary>The effect curve at <paramref name="level"/> rounded up to a multiple of 0.05, as percentages are.</summary>
    public float RoundedEffectAt(int level) => TalentUtils.RoundToNearest5th(EffectAt(level));

    /// <summary>The requirement lines of the unlock, green when met and red when not.</summary>
    public string UnlockReqsText() =>
        ReqLine(HasUnlockPrestigeReq(), UnlockPrestigeReqMet(out var prestige), "Prestige", prestige)
        + ReqLine(HasUnlockStageReq(), UnlockStageReqMet(out var stage), "Stage", stage);

    /// <summary>The requirement lines of the next level.</summary>
    public string UpgradeReqsText() =>
        ReqLine(HasUpgradePrestigeReq(), UpgradePrestigeReqMet(out var prestige), "Prestige", prestige)
        + ReqLine(HasUpgradeStageReq(), UpgradeStageReqMet(out var stage), "Stage", stage);

    /// <summary>The level line of an upgrade: the current level, arrows and the next level.</summary>
    public string lvlUpgradeTxt() =>
        "<size=25><color=white>Lv." + Number(Level) + "</color><color=white><size=18> >>></size></color> <color=green>Lv."
        + Number(Level + 1) + "</color></size>";

    /// <summary>The talent's name as the first line.</summary>
    protected string Head() => "<size=30>" + talentName + "</size>\n";

    /// <summary>A percentage with two decimals, "%" after it.</summary>
    protected static string P(float value) => PlainP(value) + "%";

    /// <summary>A percentage with two decimals.</summary>
    protected static string PlainP(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>A whole number of taps.</summary>
    protected static string Whole(float value) => value.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>A description with its placeholders filled.</summary>
    protected static string Format(string description, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, description, values);

    private static string ReqLine(bool applies, bool met, string what, int level) =>
        applies ? (met ? "<color=green>" : "<color=red>") + "Required " + what + " Lv." + Number(level) + "</color>\n" : "";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
