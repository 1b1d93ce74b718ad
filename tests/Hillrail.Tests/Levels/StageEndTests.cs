/*
 * Checks how the stage behaves at its upper end: unlocking, gold delivery, the final level mark
 * and the choice of the next level. Start prepares the unlocked and completed levels, a call then
 * acts on the level manager or gold bar, and the assertions read both live state and the store.
 * Levels count from 1, while button and result indexes count from 0.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;

namespace Hillrail.Tests.Levels;

// The top of the stage: level 100 is the last level ever opened, and the next level to play is found up to it.
public sealed class StageEndTests : LevelRig
{
    [Fact]
    public void WithTheWholeStageOpen_UnlockingOpensNothing_AndStoresNothingBeyondLevelHundred()
    {
        Start(maxUnlocked: 100);
        var levelUps = 0;
        // Subscribed before the unlock, so that a level-up event raised during the call would be
        // counted.
        EventManager.Instance.Subscribe(this, (_, _) => levelUps++, EventList.OnlevelUp);

        Levels.UnlockNextLevel();

        Assert.Equal(100, Levels.maxUnlockedLevel);
        Assert.Equal(100, store.GetInt("MaxUnlockedLevel"));
        Assert.False(store.HasKey("Level_100_state"));
        Assert.Equal((100, 0), (Buttons.Count, levelUps));
    }

    [Fact]
    public void WithTheWholeStageOpen_DeliveredGoldIsNoLongerCounted()
    {
        Start(maxUnlocked: 100);
        store.SetInt("LvlCoinProgress", 40);

        GoldBar.IncrementGoldReach(1_000_000);
        // Gives the gold bar time to act on the delivery before the stored progress is compared
        // with the 40 set above.
        rig.Step(3 * Second);

        Assert.Equal((100, 40), (store.GetInt("MaxUnlockedLevel"), SaveLoadManager.LoadLvlCoinProgress()));
        Assert.False(store.HasKey("Level_100_state"));
    }

    [Fact]
    public void GoldForMoreLevelsThanAreLeft_OpensTheStageUpToLevelHundred_AndNoFurther()
    {
        Start(maxUnlocked: 98);
        // The price of the two levels still closed, 99 and 100. Three times this sum leaves gold
        // over once both are open.
        var needed = Equations.GetGoldReqPerLevel(99) + Equations.GetGoldReqPerLevel(100);

        GoldBar.IncrementGoldReach(3 * needed);
        rig.Step(6 * Second);

        Assert.Equal((100, 100), (Levels.maxUnlockedLevel, store.GetInt("MaxUnlockedLevel")));
        Assert.False(store.HasKey("Level_100_state"));
    }

    /// <summary>
    /// With 99 levels done only level 100 remains. With 98 done level 99 is also open, so the mark
    /// stays hidden.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(98, false)]
    public void OpeningLevelHundred_ShowsTheFinalLevelMark_OnlyWhenItIsTheOneLeftToPlay(int completed, bool shown)
    {
        Start(maxUnlocked: 99, completed: UpTo(completed));
        Assert.False(LvlMgrUI.Instance.finalLvlReached!.ActiveSelf);

        Levels.UnlockNextLevel();

        Assert.Equal(shown, LvlMgrUI.Instance.finalLvlReached!.ActiveSelf);
    }

    /// <summary>
    /// The result is a zero-based index: with levels 1 to 3 done out of 4 open it is 3, meaning
    /// level 4. When no open level is left to do it is -1.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 3)]
    [InlineData(4, 4, -1)]
    [InlineData(1, 0, 0)]
    [InlineData(9, 8, 8)]
    [InlineData(9, 2, 2)]
    public void TheNextLevelToPlay_IsTheFirstOpenOneNotDone_UpToTheHighestUnlocked(int maxUnlocked, int completed, int index)
    {
        Start(maxUnlocked: maxUnlocked, completed: UpTo(completed));

        Assert.Equal(index, Levels.getAutoSelectableLevel());
    }

    [Fact]
    public void WhenOnlyTheHighestUnlockedLevelIsLeft_ItsButtonIsMarkedAsTheNextToPlay()
    {
        Start(maxUnlocked: 4, completed: [1, 2, 3]);

        Assert.True(Buttons[3].isNextAutoPlayableLvl);
        Assert.Same(Buttons[3].Transform, LvlMgrUI.Instance.availableLevelIndicator!.Transform.Parent);
    }
}
