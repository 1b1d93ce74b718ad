/*
 * Checks what an active skill changes in the train's bonuses, the time scale and the coin queue,
 * and that the change is gone once it ends. Tests of lasting bonuses fire a slot, wait 11 seconds
 * to pass the ten-second duration, and read the values again. Those of gold rain, gold engine and
 * time warp step frames and look at the queued coins or at what is shown on screen.
 */
using Hillrail.Engineers;
using static Hillrail.Engineers.SkillData.BONUS_TYPE;

namespace Hillrail.Tests.Engineers;

public sealed class SkillEffectTests : EngineerGameTest
{
    /// <summary>
    /// The order matches the columns of the theory below, so a whole row can be compared at once.
    /// </summary>
    private (float Passive, float Tap, float Gold, float TimeScale, int TimeSkills) Stats() =>
        (Train.MAXPASSIVESKILL_BONUS, Train.MAXTAPSKILL_BONUS, Train.MAXSKILLGOLD_BONUS, Rig.Runtime.Time.TimeScale, Bar.ACTIVETIMESKILLS);

    /// <summary>
    /// An amount of 50 becomes 0.5 for the speed bonuses, stays 50 for gold and adds 0.5 to the
    /// time scale. Both time kinds also count as active time skills.
    /// </summary>
    [Theory]
    [InlineData(SPEED_PASSIVE, 0.5f, 0f, 0f, 1f, 0)]
    [InlineData(SPEED_TAP, 0f, 0.5f, 0f, 1f, 0)]
    [InlineData(GOLD_STRIKE, 0f, 0f, 0f, 1f, 0)]
    [InlineData(GOLD_BOOST, 0f, 0f, 50f, 1f, 0)]
    [InlineData(GOLD_RAIN, 0f, 0f, 0f, 1f, 0)]
    [InlineData(GOLD_ENGINE, 0f, 0f, 0f, 1f, 0)]
    [InlineData(TIME_WARP, 0f, 0f, 0f, 1f, 1)]
    [InlineData(TIME_SPEED, 0f, 0f, 0f, 1.5f, 1)]
    public void EachKind_AppliesItsStatWhileActive_AndWithdrawsItAtTheEnd(SkillData.BONUS_TYPE kind, float passive, float tap, float gold, float scale, int timeSkills)
    {
        var slot = SlotWith(Made(kind, 50, 50));

        slot.ActivateSkill();
        var active = Stats();
        Wait(TimeSpan.FromSeconds(11));

        Assert.Equal((passive, tap, gold, scale, timeSkills), active);
        Assert.Equal((0f, 0f, 0f, 1f, 0), Stats());
        Assert.Equal(HotButton.STATUS_TYPE.ON_COOLDOWN, slot.Status);
    }

    /// <summary>
    /// The first slot applied 0.1 and the other 0.2, which lasts a minute. The level-up raises the
    /// amount to 14, but the slot must take back its own 0.1: withdrawing 0.14 would leave 0.16 and
    /// not 0.2.
    /// </summary>
    [Fact]
    public void ALevelUpWhileActive_WithdrawsWhatTheSlotApplied_NotTheNewAmount()
    {
        var levelled = Made(SPEED_PASSIVE, 10, 50);
        var other = Made(SPEED_PASSIVE, 20, 20, duration: "00:01:00");
        var first = SlotWith(levelled);
        SlotWith(other).ActivateSkill();
        first.ActivateSkill();
        levelled.GainXP(levelled.max_xp);
        levelled.ConfirmLevelUp();

        Wait(TimeSpan.FromSeconds(11));

        Assert.Equal(14, levelled._bonus_amount);
        Assert.Equal(0.2f, Train.MAXPASSIVESKILL_BONUS, 5);
    }

    /// <summary>
    /// Level 2 raises the amount from 50 to 55, so the scale returns to exactly 1 only if the end
    /// undoes the 50 that was applied.
    /// </summary>
    [Fact]
    public void ATimeSkillLevelledUpWhileActive_LeavesTheTimeScaleAtOneWhenItEnds()
    {
        var skill = Made(TIME_SPEED, 50, 95);
        var slot = SlotWith(skill);
        slot.ActivateSkill();
        skill.GainXP(skill.max_xp);
        skill.ConfirmLevelUp();

        Wait(TimeSpan.FromSeconds(11));

        Assert.Equal(1f, Rig.Runtime.Time.TimeScale);
    }

    /// <summary>
    /// No time passes here: RemoveEffects alone withdraws the 40, and the new skill is on cooldown
    /// though it was never fired.
    /// </summary>
    [Fact]
    public void ReplacingAnActiveSkill_WithdrawsItsBonusAtOnce_AndTheNewSkillStartsInCooldown()
    {
        var slot = SlotWith(Made(GOLD_BOOST, 40, 40));
        slot.ActivateSkill();

        slot.RemoveEffects();
        slot.AssignSkill(Made(SPEED_TAP), 0, true, -1);

        Assert.Equal(0f, Train.MAXSKILLGOLD_BONUS);
        Assert.Equal(HotButton.STATUS_TYPE.ON_COOLDOWN, slot.Status);
    }

    [Fact]
    public void AGoldRainOfAmountZero_DropsOneCoinEvery48Frames()
    {
        var slot = SlotWith(Made(GOLD_RAIN, 0, 0, duration: "00:10:00"));
        var coins = Hillrail.Rewards.CoinManager.Instance;
        slot.ActivateSkill();
        var queued = 0;

        // The queue is counted and emptied after each frame, so no coin counts twice. The 192
        // frames hold four spans of 48.
        for (var frame = 0; frame < 48 * 4; frame++)
        {
            Rig.Step();
            queued += coins.GoldCoinQueue.Count(static c => c.rain);
            coins.GoldCoinQueue.Clear();
        }

        Assert.Equal(4, queued);
    }

    /// <summary>
    /// The amount of 2 is an upper limit; one coin is paid here. Clearing the engine's ready flag
    /// keeps the same arrival from paying again.
    /// </summary>
    [Fact]
    public void AGoldEngine_PaysTheCarsBehindAnArrivedEngineOnce_UpToItsAmount()
    {
        var slot = SlotWith(Made(GOLD_ENGINE, 2, 2, duration: "00:10:00"));
        var coins = Hillrail.Rewards.CoinManager.Instance;
        Train.TrainEngines[0].ReadyforReward = true;
        slot.ActivateSkill();
        // Emptied after the activation, so that only coins from the next step are counted.
        coins.GoldCoinQueue.Clear();

        Rig.Step();

        var paid = coins.GoldCoinQueue.Where(static c => c.rain).ToList();
        Assert.Single(paid);
        Assert.False(Train.TrainEngines[0].ReadyforReward);
    }

    /// <summary>
    /// The first look, after 70 frames, falls within the three-second warp; the second, after 190,
    /// comes when it is over.
    /// </summary>
    [Fact]
    public void ATimeWarp_BlocksTheBarAndHidesTheTrain_ThenBringsItBackAndUnblocks()
    {
        var slot = SlotWith(Made(TIME_WARP, 5, 5, duration: "00:00:03"));

        slot.ActivateSkill();
        Rig.Step(70);
        var during = (Bar.viewBlocker!.ActiveSelf, Train.TrainCars[0].GameObject.ActiveSelf);
        Rig.Step(120);

        Assert.Equal((true, false), during);
        Assert.False(Bar.viewBlocker.ActiveSelf);
        Assert.Contains(Train.TrainCars, static v => v.GameObject.ActiveSelf);
        Assert.True(Hillrail.Garage.UI.Instance.m_garage_btn!.Interactable);
    }
}
