using Hillrail.Core;

namespace Hillrail.Engineers;

// The stat part of the skills: passive and tap speed as shares added to the train's skill bonuses, gold as
// percentage points, and time as a step on the game's time scale. Each slot withdraws exactly what it added.
public partial class SkillHotbarMgr
{
    /// <summary>Applies the stat part of a skill of kind <paramref name="bonus"/> and <paramref name="amount"/>.</summary>
    public void AddBonusEffect(SkillData.BONUS_TYPE bonus, int amount) => Apply(bonus, amount, +1);

    /// <summary>Withdraws the stat part a slot applied: each figure stays at 0 or above.</summary>
    public void RemoveBonusEffect(SkillData.BONUS_TYPE bonus, int amount) => Apply(bonus, amount, -1);

    private void Apply(SkillData.BONUS_TYPE bonus, int amount, int sign)
    {
        var train = Train.Instance;
        var a = (float)amount;
        switch (bonus)
        {
            case SkillData.BONUS_TYPE.SPEED_PASSIVE:
                train.MAXPASSIVESKILL_BONUS = MathF.Max(0f, train.MAXPASSIVESKILL_BONUS + sign * a / 100f);
                break;
            case SkillData.BONUS_TYPE.SPEED_TAP:
                train.MAXTAPSKILL_BONUS = MathF.Max(0f, train.MAXTAPSKILL_BONUS + sign * a / 100f);
                break;
            case SkillData.BONUS_TYPE.GOLD_BOOST:
                train.MAXSKILLGOLD_BONUS = MathF.Max(0f, train.MAXSKILLGOLD_BONUS + sign * a);
                if (sign > 0)
                    Utility.DebugLog("Added skill gold" + train.MAXSKILLGOLD_BONUS);
                break;
            case SkillData.BONUS_TYPE.TIME_WARP:
                ACTIVETIMESKILLS = Math.Max(0, ACTIVETIMESKILLS + sign);
                break;
            case SkillData.BONUS_TYPE.TIME_SPEED:
                ACTIVETIMESKILLS = Math.Max(0, ACTIVETIMESKILLS + sign);
                ScaleTime(sign * a / 100f);
                break;
        }
    }

    // A paused game (scale 0) stays paused; once no time skill runs, the scale is back at exactly 1.
    private void ScaleTime(float step)
    {
        var time = Runtime.Time;
        if (time.TimeScale <= 0f)
            return;
        var active = HotBar_Buttons.Any(s => s.Status == HotButton.STATUS_TYPE.ACTIVE && s.appliedAmount is not null
            && s.assigned_skill?._bonus == SkillData.BONUS_TYPE.TIME_SPEED);
        time.TimeScale = step < 0f && !active ? 1f : MathF.Max(0f, time.TimeScale + step);
    }
}
