using System.Globalization;
using System.Text;
using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Garage;
using Hillrail.Levels;

namespace Hillrail.Engineers;

// Firing and the two phases: the active phase ends by the duration's own kind (seconds or taps) and restarts only
// that kind's counter; the cooldown then runs by the cooldown's kind. Elapsed time is held to [0, total], so a
// clock set back neither stretches nor reverses a countdown.
public partial class HotButton
{
    /// <summary>The slot's button, by what the slot holds.</summary>
    public void BTNPressed()
    {
        var mgr = Mgr;
        switch (State)
        {
            case HOTBUTTONSTATE.LOCKED:
                mgr.OpenUnlockMenu();
                break;
            case HOTBUTTONSTATE.SKILLASSIGNED when !mgr.IsSkillMenuOpen:
                if (Status == STATUS_TYPE.READY)
                    ActivateSkill();
                break;
            case HOTBUTTONSTATE.SKILLASSIGNED:
                RemoveEffects();
                mgr.PlaceWaitingSkill(this, emptyWhenNone: true);
                break;
            case HOTBUTTONSTATE.NOSKILL when mgr.IsSkillMenuOpen:
                mgr.PlaceWaitingSkill(this, emptyWhenNone: false);
                break;
        }
    }

    /// <summary>Fires the skill: its bonus applies, its effect plays, it gains one experience point.</summary>
    public void ActivateSkill()
    {
        if (assigned_skill is not { } skill)
            return;
        if (skill._bonus is SkillData.BONUS_TYPE.TIME_WARP or SkillData.BONUS_TYPE.TIME_SPEED && LvlMgr.Instance.isOnUnfinishedBosslvl())
        {
            var dialog = InfoConfirmMenu.Instance;
            dialog.SetQuestionText("Can't activate skill!", "Cant activate this skill on boss level!");
            dialog.OpenAsInfo(null);
            return;
        }
        ShowRing(true);
        SetRing(0f, Palette.Positive, 0.5f);
        Progress_Txt?.SetText(ChangeTimeTxt(skill._DurationTime, cooldown: false));
        if (m_btn is not null)
            m_btn.Interactable = false;
        SkillActivatedTime = Now;
        Status = STATUS_TYPE.ACTIVE;
        TapsStartedCount = Utility.TapsCount;
        appliedAmount = skill._bonus_amount;
        Mgr.AddBonusEffect(skill._bonus, skill._bonus_amount);
        Mgr.EffectOf(_ID)?.Activate();
        skill.GainXP(1);
    }

    /// <summary>Ends an active skill at once and starts its cooldown (a time skill on an unfinished boss level).</summary>
    public void DeActivateSkill()
    {
        if (Status != STATUS_TYPE.ACTIVE)
            return;
        SkillActivatedTime = Now;
        EndActive();
    }

    /// <summary>An active skill is withdrawn and its effect ended before the slot's skill is replaced or removed.</summary>
    public void RemoveEffects()
    {
        if (Status == STATUS_TYPE.ACTIVE)
        {
            Withdraw();
            Status = STATUS_TYPE.NOSKILL;
        }
        if (m_btn is not null)
            m_btn.Interactable = true;
    }

    /// <summary>Runs the slot for this frame: the button's state, the countdowns and the active effect's work.</summary>
    public void UpdateButton()
    {
        if (assigned_skill is not { } skill)
            return;
        if (m_btn is not null)
            m_btn.Interactable = Mgr.IsSkillMenuOpen || Status == STATUS_TYPE.READY;
        if (Status == STATUS_TYPE.ON_COOLDOWN)
            UpdateCooldown(skill);
        else if (Status == STATUS_TYPE.ACTIVE)
            UpdateActive(skill);
    }

    private void UpdateCooldown(SkillData skill)
    {
        var done = skill._cooldown_type == SkillData.CDD_TYPE.TIME
            ? StartCountDown(SkillActivatedTime, true) <= TimeSpan.Zero
            : StartCountDownTaps(TapsStartedCount, true) <= 0;
        if (!done)
            return;
        if (m_btn is not null)
            m_btn.Interactable = true;
        Status = STATUS_TYPE.READY;
        Progress_Txt?.SetText("<color=green>Ready</color>");
        ShowRing(true);
        SetRing(0f, Palette.Positive, 1f);
    }

    private void UpdateActive(SkillData skill)
    {
        if (skill._duration_type == SkillData.CDD_TYPE.TAPS)
        {
            if (StartCountDownTaps(TapsStartedCount, false) <= 0)
            {
                EndActive();
                TapsStartedCount = Utility.TapsCount;
                return;
            }
        }
        else if (StartCountDown(SkillActivatedTime, false) <= TimeSpan.Zero)
        {
            EndActive();
            SkillActivatedTime = Now;
            return;
        }
        Mgr.EffectOf(_ID)?.UpdateActive();
    }

    private void EndActive()
    {
        Withdraw();
        Status = STATUS_TYPE.ON_COOLDOWN;
    }

    // Withdraws exactly what this slot applied, and ends the effect.
    private void Withdraw()
    {
        var amount = appliedAmount;
        appliedAmount = null;
        if (assigned_skill is { } skill && amount is { } applied)
            Mgr.RemoveBonusEffect(skill._bonus, applied);
        Mgr.EffectOf(_ID)?.DeActivate();
    }

    /// <summary>
    /// The time left of the cooldown (<paramref name="CoolDown"/>) or the duration counted from
    /// <paramref name="CDStartTime"/>; redraws the ring and the text.
    /// </summary>
    public TimeSpan StartCountDown(DateTime CDStartTime, bool CoolDown)
    {
        var total = CoolDown ? assigned_skill!._CDTime : assigned_skill!._DurationTime;
        var remaining = Remaining(total, Now - CDStartTime);
        SetRing(total > TimeSpan.Zero ? (float)((total - remaining) / total) : 1f, CoolDown ? Palette.Negative : Palette.Positive, 1f);
        // The last part of a second still counts as a second on the slot.
        Progress_Txt?.SetText(CountdownText((long)Math.Ceiling(remaining.TotalSeconds), taps: false, CoolDown));
        return remaining;
    }

    /// <summary>What is left of <paramref name="total"/> after <paramref name="elapsed"/>, the elapsed time held to [0, total].</summary>
    public static TimeSpan Remaining(TimeSpan total, TimeSpan elapsed) =>
        total - TimeSpan.FromTicks(Math.Clamp(elapsed.Ticks, 0L, Math.Max(total.Ticks, 0L)));

    /// <summary>The taps left of the cooldown or the duration counted from <paramref name="StartTap"/>; redraws the ring and the text.</summary>
    public int StartCountDownTaps(int StartTap, bool CoolDown)
    {
        var total = CoolDown ? assigned_skill!._TapCD : assigned_skill!._TapDuration;
        var remaining = RemainingTaps(total, Utility.TapsCount - StartTap);
        SetRing(total > 0 ? (total - remaining) / (float)total : 1f, CoolDown ? Palette.Negative : Palette.Positive, 0.5f);
        Progress_Txt?.SetText(CountdownText(remaining, taps: true, CoolDown));
        return remaining;
    }

    /// <summary>What is left of <paramref name="total"/> taps after <paramref name="tapped"/>, the taps held to [0, total].</summary>
    public static int RemainingTaps(int total, int tapped) => total - Math.Clamp(tapped, 0, Math.Max(total, 0));

    /// <summary>"1M 5S" and the like, red for a cooldown and green for a duration; seconds only when under a day.</summary>
    public static string ChangeTimeTxt(TimeSpan tspan, bool cooldown)
    {
        var text = new StringBuilder("<color=").Append(cooldown ? "red" : "green").Append('>');
        Part(text, tspan.Days, "Day ");
        Part(text, tspan.Hours, "Hr ");
        Part(text, tspan.Minutes, "M ");
        if (tspan.Days == 0)
            Part(text, tspan.Seconds, "S");
        return text.Append("</color>").ToString();
    }

    /// <summary>"12 Taps", red for a cooldown and green for a duration.</summary>
    public static string ChangeTapTxt(int taps, bool cooldown) =>
        "<color=" + (cooldown ? "red" : "green") + ">" + taps.ToString(CultureInfo.InvariantCulture) + " Taps</color>";

    private static void Part(StringBuilder text, int value, string unit)
    {
        if (value > 0)
            text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(unit);
    }

    /// <summary>The badge shown while the skill menu is open: assign, replace or remove.</summary>
    public void ChangeButtonAppearenceForMenu()
    {
        var open = Mgr.IsSkillMenuOpen;
        var (shown, icon, text) = State switch
        {
            HOTBUTTONSTATE.SKILLASSIGNED when open && isSkillSelectedToUse => (true, IconKind.Swap, "<color=orange>Replace</color>"),
            HOTBUTTONSTATE.SKILLASSIGNED when open => (true, IconKind.Cross, "<color=red>Remove</color>"),
            HOTBUTTONSTATE.NOSKILL when isSkillSelectedToUse => (true, IconKind.Swap, "<color=green>Assign</color>"),
            _ => (false, IconKind.Cross, ""),
        };
        stateGroup?.SetActive(shown);
        if (stateIcon is not null)
            stateIcon.Kind = icon;
        btnstateTxt?.SetText(text);
    }
}
