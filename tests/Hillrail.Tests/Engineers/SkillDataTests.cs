/*
 * Checks the figures and texts of a single skill without running the game: bonus by level,
 * experience, level-ups, saved values, time spans and descriptions. The skills come from the Skill
 * helper, which fills in the data and calls Init, so the derived values are ready when it returns.
 * The tests then call the skill directly and read its fields, the store or the event bus.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Engineers;
using Hillrail.Persistence;

namespace Hillrail.Tests.Engineers;

/// <summary>
/// The store and the events are static, so these tests must not run beside others that use them.
/// xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("StaticState")]
public sealed class SkillDataTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from reset statics and an
    /// empty store.
    /// </summary>
    public SkillDataTests()
    {
        StaticState.Reset();
        SaveLoadManager.Store = new MemoryKeyValueStore();
    }

    public void Dispose() => StaticState.Reset();

    /// <summary>
    /// The skill carries both units at once, 300 and 60 seconds as well as 40 and 20 taps, so a
    /// test can see which pair a kind uses. The ID of 3 returns in the save keys, such as
    /// Skill_3_level.
    /// </summary>
    private static SkillData Skill(int min = 10, int max = 50, int level = 1, int xp = 0, SkillData.BONUS_TYPE kind = SkillData.BONUS_TYPE.SPEED_PASSIVE)
    {
        var skill = new SkillData(new EngineerSkillData
        {
            ID = 3, skillName = "Test", bonus_min_amount = min, bonus_max_amount = max, level = level, XP = xp, bonus = kind,
            cooldowntime = "00:05:00", durationtime = "00:01:00", cooldowntaps = 40, durationtaps = 20, unlocks_at = 2,
        });
        skill.Init();
        return skill;
    }

    /// <summary>
    /// The amount is min + (max − min) × (level − 1) / 9, cut to an integer. For 10 to 50, level 2
    /// gives 10 + 40 / 9 = 14 and level 10 gives exactly 50.
    /// </summary>
    [Theory]
    [InlineData(10, 50, new[] { 10, 14, 18, 23, 27, 32, 36, 41, 45, 50 })]
    [InlineData(5, 5, new[] { 5, 5, 5, 5, 5, 5, 5, 5, 5, 5 })]
    [InlineData(0, 9, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void TheBonusAmount_RisesLinearlyWithTheLevel_InTruncatedIntegers(int min, int max, int[] byLevel)
    {
        var amounts = Enumerable.Range(1, 10).Select(level => Skill(min, max, level).GetBonus());

        Assert.Equal(byLevel, amounts);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    public void TheExperienceTable_AsksForMoreActivationsEachLevel(int level, int needed) =>
        Assert.Equal(needed, Skill(level: level).max_xp);

    /// <summary>
    /// The first point takes the bar from 4 to 5, which is full at level 2, and raises the event.
    /// The second changes nothing, so the event is counted once.
    /// </summary>
    [Fact]
    public void AFullBar_WaitsForTheLevelUp_AndIgnoresFurtherActivations()
    {
        var skill = Skill(level: 2, xp: 4);
        var changes = 0;
        SkillData.LevelUpStateChanged += Count;
        try
        {
            skill.GainXP(1);
            skill.GainXP(1);
        }
        finally
        {
            // The event is static and would keep this handler for later tests if an exception
            // skipped the removal.
            SkillData.LevelUpStateChanged -= Count;
        }

        Assert.Equal((5, true, 1), (skill._data.XP, skill._data.lvl_up, changes));
        Assert.Equal(1, SaveLoadManager.Store.GetInt("Skill_3_lvlup"));
        void Count() => changes++;
    }

    /// <summary>
    /// Two points fill the bar of level 1. Level 2 then gives 10 + 40 / 9 = 14 as the amount and
    /// asks for 5 points. The message carries the new level as its integer and the skill's name as
    /// its string.
    /// </summary>
    [Fact]
    public void ConfirmingALevelUp_RaisesTheLevelAndTheAmount_EmptiesTheBar_AndTellsTheBus()
    {
        var skill = Skill(level: 1, xp: 0);
        skill.GainXP(2);
        (int Level, string Name)? heard = null;
        EventManager.Instance.Subscribe(this, (_, e) => heard = (e!._int, e._string), EventList.OnSkillLvlUp);

        skill.ConfirmLevelUp();

        Assert.Equal((2, 0, false, 14, 5), (skill._data.level, skill._data.XP, skill._data.lvl_up, skill._bonus_amount, skill.max_xp));
        Assert.Equal((2, "Test"), heard);
        Assert.Equal(2, SaveLoadManager.Store.GetInt("Skill_3_level"));
    }

    /// <summary>
    /// Confirming at level 9 reaches the last level, after which even 100 points leave the bar at 0
    /// and no level-up waiting.
    /// </summary>
    [Fact]
    public void TheTopLevel_IsMaxedForGood()
    {
        var skill = Skill(level: 9);
        skill.GainXP(skill.max_xp);
        skill.ConfirmLevelUp();
        skill.GainXP(100);

        Assert.Equal((10, true, false, 0), (skill._data.level, skill._data.MaxLvl_reached, skill._data.lvl_up, skill._data.XP));
    }

    /// <summary>
    /// The percentage is truncated: level 3 asks for 12 points, so one point is 8.33 and shows as
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 50)]
    [InlineData(2, 2, 40)]
    [InlineData(3, 3, 25)]
    [InlineData(3, 1, 8)]
    public void TheProgress_IsTheWholePercentOfTheBar(int level, int xp, int percent) =>
        Assert.Equal(percent, Skill(level: level, xp: xp).GetProgress());

    /// <summary>
    /// "1.02:00:00" is one day and two hours, 93,600 seconds. Text that can't be read and negative
    /// spans both give zero.
    /// </summary>
    [Theory]
    [InlineData("00:01:05", 65)]
    [InlineData("1.02:00:00", 93600)]
    [InlineData("soon", 0)]
    [InlineData("", 0)]
    [InlineData("-00:00:10", 0)]
    public void ASpanThatDoesNotRead_IsZero(string text, int seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), SkillData.ParseSpan(text));

    /// <summary>
    /// The tap kind reports 40 and 20 taps, the passive kind 300 and 60 seconds, from the same
    /// data.
    /// </summary>
    [Fact]
    public void TheDescriptions_FollowTheKindsUnits()
    {
        var tap = Skill(kind: SkillData.BONUS_TYPE.SPEED_TAP);
        var passive = Skill(kind: SkillData.BONUS_TYPE.SPEED_PASSIVE);

        Assert.Equal("<color=green>40 taps cooldown</color>\n<size=20><color=yellow>Increases train's tap speed by <color=green>+10%</color> Lasts up to <color=green>20</color> taps.</color></size>", tap.ConciseText());
        Assert.Equal("<color=grey>Skill Level 1 </color>(<color=purple>0%</color>)\n<color=green>300 secs cooldown</color>\n\n<size=23><color=yellow>Increases auto train speed by <color=green>+10%</color> Lasts up to <color=green>60</color> seconds.</color></size>\n\n<color=white>Unlocks at Engineer Level 2</color>", passive.DetailsText());
    }

    [Fact]
    public void TheTimeWarp_HasNoDurationInItsDescription()
    {
        var warp = Skill(kind: SkillData.BONUS_TYPE.TIME_WARP);

        Assert.Equal("<color=green>300 secs cooldown</color>\n<color=red>Cannot be used in boss levels</color>\n<size=20><color=yellow>Train travels <color=green>+10 seconds</color> through time instantly.</color></size>", warp.ConciseText());
    }

    /// <summary>
    /// Level 1 asks for 2 points, so a restored 9 is cut to 2.
    /// </summary>
    [Fact]
    public void ARestoredLevelAndExperience_AreHeldToTheirRanges()
    {
        var skill = Skill(level: 1, xp: 9);

        Assert.Equal(2, skill._data.XP);
    }
}
