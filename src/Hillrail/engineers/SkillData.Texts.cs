using System.Globalization;
using Hillrail.Engine.UI;

namespace Hillrail.Engineers;

// The skill's descriptions: the long one of the details pop-up and the short one of the skill menu's rows. The units
// follow the kind: the tap kinds show taps, the others seconds, whatever the skill's own counters are.
public partial class SkillData
{
    private const string SecsCooldown = " secs cooldown</color>";
    private const string TapsCooldown = " taps cooldown</color>";
    private const string NoBoss = "\n<color=red>Cannot be used in boss levels</color>";
    private const string UnlocksAt = "\n\n<color=white>Unlocks at Engineer Level ";
    private const string Seconds = "</color> seconds.</color></size>";
    private const string Taps = "</color> taps.</color></size>";

    /// <summary>Writes the long description into <paramref name="text"/>.</summary>
    public void FillDetails(Text? text) => text?.SetText(DetailsText());

    /// <summary>Writes the short description into <paramref name="text"/>.</summary>
    public void FillDetailsConsise(Text? text) => text?.SetText(ConciseText());

    /// <summary>The long description: level and progress, then the kind's sentence and the engineer level that unlocks it.</summary>
    public string DetailsText()
    {
        var head = "<color=grey>Skill Level " + N(_data.level) + " </color>(<color=purple>" + N(GetProgress()) + "%</color>)\n<color=green>";
        if (_bonus == BONUS_TYPE.TIME_WARP)
            return head + N(_CDTime.TotalSeconds) + SecsCooldown + NoBoss + "\n\n<size=23>" + WarpSentence() + UnlocksAt + N(_unlocklevel) + "</color>";
        var (first, second, closing) = Phrases();
        return head + CooldownValue() + first.Replace("\n<size=20>", "\n\n<size=23>") + N(GetBonus()) + second + DurationValue()
            + closing + UnlocksAt + N(_unlocklevel) + "</color>";
    }

    /// <summary>The short description of the skill menu's rows: no level, progress or unlock level.</summary>
    public string ConciseText()
    {
        if (_bonus == BONUS_TYPE.TIME_WARP)
            return "<color=green>" + N(_CDTime.TotalSeconds) + SecsCooldown + NoBoss + "\n<size=20>" + WarpSentence();
        var (first, second, closing) = Phrases();
        return "<color=green>" + CooldownValue() + first + N(GetBonus()) + second + DurationValue() + closing;
    }

    private string WarpSentence() =>
        "<color=yellow>Train travels <color=green>+" + N(GetBonus()) + " seconds</color> through time instantly.</color></size>";

    private bool CountsTaps => _bonus is BONUS_TYPE.SPEED_TAP or BONUS_TYPE.GOLD_STRIKE;

    private string CooldownValue() => CountsTaps ? N(_TapCD) : N(_CDTime.TotalSeconds);

    private string DurationValue() => CountsTaps ? N(_TapDuration) : N(_DurationTime.TotalSeconds);

    // The kind's phrases in their short form (the long form swaps the size line).
    private (string First, string Second, string Closing) Phrases() => _bonus switch
    {
        BONUS_TYPE.SPEED_PASSIVE => (SecsCooldown + "\n<size=20><color=yellow>Increases auto train speed by <color=green>+", "%</color> Lasts up to <color=green>", Seconds),
        BONUS_TYPE.SPEED_TAP => (TapsCooldown + "\n<size=20><color=yellow>Increases train's tap speed by <color=green>+", "%</color> Lasts up to <color=green>", Taps),
        BONUS_TYPE.GOLD_STRIKE => (TapsCooldown + "\n<size=20><color=yellow>Thunder strikes train cars to yield its gold.<color=green>+",
            "%</color> Chance to hit multiple cars per tap. Lasts up to <color=green>", Taps),
        BONUS_TYPE.GOLD_BOOST => (SecsCooldown + "\n<size=20><color=yellow>Increases overall gold yield by <color=green>+", "%</color> Lasts up to <color=green>", Seconds),
        BONUS_TYPE.GOLD_RAIN => (SecsCooldown + "\n<size=20><color=yellow>Gold rains from above! <color=green>+",
            "%</color> Chance to drop upto 5 gold coins per second. Lasts up to <color=green>", Seconds),
        BONUS_TYPE.GOLD_ENGINE => (SecsCooldown + "\n<color=red>Unique Equipped</color>\n<size=20><color=yellow>Train engines drop sum of its <color=green>+",
            "</color> adjacent pulling cars' gold reward. Lasts up to <color=green>", "</color> seconds. </color></size>"),
        _ => (SecsCooldown + NoBoss + "\n<size=20><color=yellow>Speeds up the time, making things faster! <color=green>+",
            "% </color> time speed increase. Lasts up to <color=green>", Seconds),
    };

    private static string N(double value) => value.ToString(CultureInfo.InvariantCulture);
}
