/*
 * Checks the engineer rules that need no running game: experience, bonuses, their texts and the
 * free unlock. Rows are created directly and filled with hand-made data, and a small EngineerMgr
 * subclass supplies the level and reset counts. The save store is static, so it is replaced by one
 * in memory before each test.
 */
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Engineers;
using Hillrail.Persistence;

namespace Hillrail.Tests.Engineers;

/// <summary>
/// Sharing this collection name with the other tests that use static state keeps xUnit from running
/// them in parallel.
/// </summary>
[Collection("StaticState")]
public sealed class EngineerRulesTests : IDisposable
{
    public EngineerRulesTests()
    {
        StaticState.Reset();
        SaveLoadManager.Store = new MemoryKeyValueStore();
    }

    public void Dispose() => StaticState.Reset();

    [Theory]
    [InlineData(2, 400)]
    [InlineData(3, 2235)]
    [InlineData(10, 1122669)]
    public void TheExperienceTable_Asks400ForLevel2_AndTheCurveAfter(int level, int needed)
    {
        Assert.Equal(needed, EngineerElement.ReqMaxXP(level));
        // Level 2 has its own fixed value, so the curve is compared from level 3 on.
        if (level > 2)
            Assert.Equal(Equations.GetEngineerXPReq(level), needed);
    }

    /// <summary>
    /// Nine steps lead from level 1 to 10: level 2 of 5 to 14 gives 5 + 9 x 1/9 = 6, and level 5 of
    /// 10 to 40 gives 10 + 30 x 4/9 = 23.33.
    /// </summary>
    [Theory]
    [InlineData(5f, 14f, 1, 5f)]
    [InlineData(5f, 14f, 2, 6f)]
    [InlineData(5f, 14f, 10, 14f)]
    [InlineData(10f, 40f, 5, 23.333334f)]
    public void TheBonuses_InterpolateFromLevel1ToTheTopLevel(float atBase, float atTop, int level, float bonus) =>
        Assert.Equal(bonus, EngineerElement.BonusAt(atBase, atTop, level, 10), 4);

    [Theory]
    [InlineData(5.125f, 5.12f)]
    [InlineData(23.333334f, 23.33f)]
    [InlineData(6f, 6f)]
    public void TheRowShowsTheBonus_ToTwoDecimals(float value, float shown) => Assert.Equal(shown, EngineerElement.RoundBonus(value));

    [Fact]
    public void AFullBar_StopsAtTheRequirement_AndIgnoresMoreUntilTheLevelUp()
    {
        var row = Row(new EngineerData { ID = 1, is_unlocked = true, XP = 390 });

        // 390 + 50 would be 440 but is held at 400, which sets lvl_up; the second gain then adds
        // nothing.
        row.GainXP(50);
        row.GainXP(50);

        Assert.Equal((400, true), (row._data.XP, row._data.lvl_up));
        Assert.Equal(400, SaveLoadManager.Store.GetInt("Engr_1_xp"));
    }

    /// <summary>
    /// Level 12 of 30 is still ahead and reaching 30 ends the wait; after one reset, a highest
    /// level of 1 is enough.
    /// </summary>
    [Theory]
    [InlineData(30, 12, 0, true)]
    [InlineData(30, 1, 1, false)]
    [InlineData(30, 30, 0, false)]
    [InlineData(2, 1, 0, true)]
    public void TheFreeUnlock_WaitsForTheLevelTimesTheStageResets(int unlocksAt, int highest, int resets, bool ahead)
    {
        var row = Row(new EngineerData { unlocks_at = unlocksAt }, new LevelsAt(highest, resets));

        Assert.Equal(ahead, row.IsFreeUnlockAhead());
    }

    [Fact]
    public void ABonusText_IsGreenAboveZero_AndRedOtherwise()
    {
        Assert.Equal("<color=green>5.25%</color>", EngineerElement.BonusText(5.25f));
        // Zero counts as no bonus, so it takes the red branch.
        Assert.Equal("<color=red>0%</color>", EngineerElement.BonusText(0f));
    }

    private static EngineerElement Row(EngineerData data, EngineerMgr? menu = null)
    {
        var row = new EngineerElement { _parent = menu ?? new LevelsAt(1, 0) };
        row.FillData(data);
        return row;
    }

    /// <summary>
    /// Fixes both inputs of the unlock rule, so the result depends only on the test's numbers.
    /// </summary>
    private sealed class LevelsAt(int highest, int resets) : EngineerMgr
    {
        public override int HighestUnlockedLevel() => highest;

        public override int StageResets() => resets;
    }
}
