/*
 * Follows a skill slot through ready, active, on cooldown and ready again, with durations and
 * cooldowns counted in seconds or in taps. The slot tests put a skill in a slot, fire it, move the
 * clock or the tap count to just before and just past a limit, and compare the statuses noted on
 * the way. The clamping and text helpers are called directly with plain numbers. Two tests cover
 * the rule that time skills don't run on an unfinished boss level.
 */
using Hillrail.Core;
using Hillrail.Engineers;
using static Hillrail.Engineers.HotButton.STATUS_TYPE;

namespace Hillrail.Tests.Engineers;

public sealed class HotButtonTests : EngineerGameTest
{
    /// <summary>
    /// The checks fall at 9.9, 10.0, 39.8 and 40.0 seconds, so the thirty seconds of cooldown start
    /// when the ten active ones end. The time scale of 4 must not shorten either.
    /// </summary>
    [Fact]
    public void ASkillOfTenSecondsAndAThirtySecondCooldown_IsActiveThenCoolsThenIsReady_WhateverTheGameSpeed()
    {
        var slot = SlotWith(Made(SkillData.BONUS_TYPE.GOLD_BOOST));
        Rig.Runtime.Time.TimeScale = 4f;
        slot.ActivateSkill();

        Wait(TimeSpan.FromSeconds(9.9));
        var during = slot.Status;
        Wait(TimeSpan.FromSeconds(0.1));
        var after = slot.Status;
        Wait(TimeSpan.FromSeconds(29.8));
        var cooling = slot.Status;
        Wait(TimeSpan.FromSeconds(0.2));

        Assert.Equal([ACTIVE, ON_COOLDOWN, ON_COOLDOWN, READY], new[] { during, after, cooling, slot.Status });
    }

    /// <summary>
    /// Nineteen taps leave the skill active and the twentieth ends it. The sixty seconds run from
    /// the firing: 10 + 5 + 44.9 = 59.9 still cools and 60.1 is ready, while counting from the last
    /// tap would need 70.
    /// </summary>
    [Fact]
    public void ADurationInTaps_WithACooldownInSeconds_CoolsDownFromTheMomentItFired()
    {
        var slot = SlotWith(Made(SkillData.BONUS_TYPE.SPEED_TAP, duration: "", cooldown: "00:01:00", durationType: SkillData.CDD_TYPE.TAPS, tapDuration: 20));
        slot.ActivateSkill();

        Tap(19);
        Wait(TimeSpan.FromSeconds(10));
        var beforeLastTap = slot.Status;
        Tap(1);
        Wait(TimeSpan.FromSeconds(5));
        var tapped = slot.Status;
        Wait(TimeSpan.FromSeconds(44.9));
        var almost = slot.Status;
        Wait(TimeSpan.FromSeconds(0.2));

        Assert.Equal([ACTIVE, ON_COOLDOWN, ON_COOLDOWN, READY], new[] { beforeLastTap, tapped, almost, slot.Status });
    }

    /// <summary>
    /// Taps made while the skill is active count towards the cooldown: 25 during it and 4 after it
    /// make 29, one short of 30, and the next tap frees the slot.
    /// </summary>
    [Fact]
    public void ADurationInSeconds_WithACooldownInTaps_CountsTheTapsSinceItFired()
    {
        var slot = SlotWith(Made(SkillData.BONUS_TYPE.GOLD_RAIN, cooldown: "", cooldownType: SkillData.CDD_TYPE.TAPS, tapCooldown: 30));
        slot.ActivateSkill();

        Tap(25);
        Wait(TimeSpan.FromSeconds(11));
        var ended = slot.Status;
        Tap(4);
        Rig.Step();
        var short1 = slot.Status;
        Tap(1);
        Rig.Step();

        Assert.Equal([ON_COOLDOWN, ON_COOLDOWN, READY], new[] { ended, short1, slot.Status });
    }

    /// <summary>
    /// A negative elapsed time, as after a clock set back by an hour, counts as zero and leaves the
    /// full 30 seconds. One past the total leaves zero, not a negative span.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 20)]
    [InlineData(30, 0, 30)]
    [InlineData(30, -3600, 30)]
    [InlineData(30, 45, 0)]
    public void TheTimeLeft_HoldsTheElapsedTimeBetweenZeroAndTheTotal(int total, int elapsed, int left) =>
        Assert.Equal(TimeSpan.FromSeconds(left), HotButton.Remaining(TimeSpan.FromSeconds(total), TimeSpan.FromSeconds(elapsed)));

    /// <summary>
    /// The same limits for taps: 20 less −7 would be 27, but the result stops at 20.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 15)]
    [InlineData(20, -7, 20)]
    [InlineData(20, 25, 0)]
    public void TheTapsLeft_HoldTheTapsMadeBetweenZeroAndTheTotal(int total, int tapped, int left) =>
        Assert.Equal(left, HotButton.RemainingTaps(total, tapped));

    /// <summary>
    /// An activation time two hours ahead of the clock makes the elapsed time negative. It is held
    /// to zero, so the whole 30 seconds remain and the ring stands at 0.
    /// </summary>
    [Fact]
    public void AClockSetBackDuringTheCooldown_NeitherStretchesItNorOverfillsTheRing()
    {
        var slot = SlotWith(Made(SkillData.BONUS_TYPE.GOLD_BOOST));
        slot.ActivateSkill();
        Wait(TimeSpan.FromSeconds(11));
        slot.SkillActivatedTime = Rig.Clock.UtcNow.AddHours(2);

        var left = slot.StartCountDown(slot.SkillActivatedTime, true);

        Assert.Equal(TimeSpan.FromSeconds(30), left);
        Assert.Equal(0f, slot.Progress!.FillAmount);
        Assert.Equal("<color=red>30S</color>", slot.Progress_Txt!.Content);
    }

    /// <summary>
    /// Parts that are zero are left out, as the minutes are in 3Hr 2S, and seconds are dropped once
    /// there is a day. A zero span leaves the colour tags with nothing between them. Cooldowns are
    /// red, durations green.
    /// </summary>
    [Theory]
    [InlineData(65, true, "<color=red>1M 5S</color>")]
    [InlineData(3 * 3600 + 2, false, "<color=green>3Hr 2S</color>")]
    [InlineData(26 * 3600 + 5, true, "<color=red>1Day 2Hr </color>")]
    [InlineData(0, false, "<color=green></color>")]
    public void TheCountdownText_ShowsDaysHoursMinutesAndSeconds(int seconds, bool cooldown, string text) =>
        Assert.Equal(text, HotButton.ChangeTimeTxt(TimeSpan.FromSeconds(seconds), cooldown));

    /// <summary>
    /// The second press arrives while the skill is active, so the experience must still be 1 after
    /// it.
    /// </summary>
    [Fact]
    public void FiringTheSkill_GivesItOneExperiencePoint_AndTheButtonWaitsTillItIsReady()
    {
        var skill = Made(SkillData.BONUS_TYPE.GOLD_BOOST);
        var slot = SlotWith(skill);

        slot.BTNPressed();
        Rig.Step();
        slot.BTNPressed();

        Assert.Equal(1, skill._data.XP);
        Assert.Equal(ACTIVE, slot.Status);
        Assert.False(slot.m_btn!.Interactable);
    }

    [Fact]
    public void ATimeSkill_IsRefusedOnAnUnfinishedBossLevel()
    {
        var slot = SlotWith(Made(SkillData.BONUS_TYPE.TIME_SPEED));
        Hillrail.Levels.LvlMgr.Instance.selectedLevel = 5;

        slot.ActivateSkill();

        Assert.Equal(READY, slot.Status);
        Assert.Equal("Can't activate skill!", Hillrail.Garage.InfoConfirmMenu.Instance.m_title!.Content);
        Assert.Equal(1f, Rig.Runtime.Time.TimeScale);
    }

    /// <summary>
    /// The skill is fired before the boss level is selected, so the slot has to notice the change
    /// in its frame update. One step must end the skill, restore the time scale and take it off the
    /// count of active time skills.
    /// </summary>
    [Fact]
    public void ATimeSkillActive_WhenAnUnfinishedBossLevelIsSelected_EndsAtOnceAndCools()
    {
        var slot = SlotWith(Made(SkillData.BONUS_TYPE.TIME_SPEED));
        slot.ActivateSkill();
        Hillrail.Levels.LvlMgr.Instance.selectedLevel = 10;

        Rig.Step();

        Assert.Equal((ON_COOLDOWN, 1f, 0), (slot.Status, Rig.Runtime.Time.TimeScale, Bar.ACTIVETIMESKILLS));
    }
}
