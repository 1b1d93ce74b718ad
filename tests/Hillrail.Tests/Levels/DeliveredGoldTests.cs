/*
 * Delivers gold to a started game and checks three things together: the progress returned or
 * published, the unlocked level and the gold saved in the store. A delivery opens at most one
 * level at once; gold left over for another waits for a rest of 60 frames, which only rig.Step
 * lets pass. For that reason the tests step to just before and just after the end of the rest. The
 * later tests follow the same deliveries on the gold bar, whose text and values move with the
 * frames.
 */
using Hillrail.Levels;
using Hillrail.Persistence;

namespace Hillrail.Tests.Levels;

// The level manager's count of delivered gold in the first stage, where levels 2, 3 and 4 need 24, 34 and 46 gold:
// what a delivery opens, the excess it keeps, and the second's rest between two levels.
public sealed class DeliveredGoldTests : LevelRig
{
    /// <summary>
    /// The last row keeps 68 - 24 = 44, more than the 34 that level 3 needs, because that level has
    /// to wait for the rest.
    /// </summary>
    [Theory]
    [InlineData(23, 0, 2, 24, 23)]
    [InlineData(24, 2, 3, 34, 0)]
    [InlineData(30, 2, 3, 34, 6)]
    [InlineData(68, 2, 3, 34, 44)]
    public void ADelivery_OpensTheNextLevelAtItsRequirement_AndKeepsTheExcess(int gold, int unlocked, int next, int requirement, int kept)
    {
        Start();

        var progress = Levels.DeliverGold(gold);

        // The last two values are the gold of this delivery and the level it opened, 0 for none.
        Assert.Equal(new LevelGoldProgress(next, requirement, kept, gold, unlocked), progress);
        Assert.Equal((next - 1, kept), (Levels.maxUnlockedLevel, SaveLoadManager.LoadLvlCoinProgress()));
    }

    /// <summary>
    /// 68 gold pay 24 at once and leave 44; after the rest 34 more are paid and 10 stay.
    /// </summary>
    [Fact]
    public void GoldForTwoLevels_OpensTheSecondASecondAfterTheFirst()
    {
        Start();
        var published = new List<LevelGoldProgress>();
        Levels.GoldProgressChanged += published.Add;

        Levels.DeliverGold(24 + 34 + 10);
        // Stops at frame 58, short of the rest's end; the three frames below carry it past frame
        // 60.
        rig.Step(Second - 2);
        Assert.Equal(2, Levels.maxUnlockedLevel);
        rig.Step(3);

        Assert.Equal((3, 10), (Levels.maxUnlockedLevel, SaveLoadManager.LoadLvlCoinProgress()));
        // The second opening is published with 0 gold delivered, since it comes from the rest
        // ending and not from a delivery.
        Assert.Equal([new(3, 34, 44, 68, 2), new(4, 46, 10, 0, 3)], published);
    }

    [Fact]
    public void GoldDeliveredDuringTheRest_IsCounted_AndOpensItsLevelWhenTheRestEnds()
    {
        Start();
        Levels.DeliverGold(30);

        // The first delivery left 6, so these 40 make 46. That covers level 3, but the rest is
        // still running and no level is reported as opened.
        var during = Levels.DeliverGold(40);
        Assert.Equal(new LevelGoldProgress(3, 34, 46, 40, 0), during);
        rig.Step(Second + 1);

        Assert.Equal((3, 12), (Levels.maxUnlockedLevel, SaveLoadManager.LoadLvlCoinProgress()));
    }

    [Fact]
    public void StoredGoldAtTheRequirement_OpensTheLevelOnlyAtTheNextDelivery()
    {
        // The gold is stored before Start, which builds the game anew from the same store.
        store.SetInt("LvlCoinProgress", 30);
        Start();
        rig.Step(2 * Second);
        Assert.Equal(1, Levels.maxUnlockedLevel);

        // The stored 30 and this 1 make 31; level 2 takes 24 and 7 remain.
        Levels.DeliverGold(1);

        Assert.Equal((2, 7), (Levels.maxUnlockedLevel, SaveLoadManager.LoadLvlCoinProgress()));
    }

    [Fact]
    public void AStageReset_DropsTheLevelsStillToOpen()
    {
        Start(maxUnlocked: 3, completed: [1, 2]);
        Levels.DeliverGold(34 + 46 + 5);

        Levels.ResetLevels(false);
        // Runs well past a rest, so an opening left over from before the reset would show up here.
        rig.Step(3 * Second);

        Assert.Equal((1, 0), (Levels.maxUnlockedLevel, SaveLoadManager.LoadLvlCoinProgress()));
        Assert.Equal(new LevelGoldProgress(2, 24, 0, 0, 0), Levels.GoldProgress);
    }

    [Fact]
    public void AfterAStageReset_TheNextLevelsOpenAtTheirOwnPace()
    {
        Start(maxUnlocked: 3, completed: [1, 2]);
        Levels.DeliverGold(34 + 46 + 5);
        // Resets halfway through a rest. If that rest lived on, level 3 would open about 30 frames
        // after the new delivery, and the check at frame 58 would fail.
        rig.Step(Second / 2);
        Levels.ResetLevels(false);

        Levels.DeliverGold(24 + 34 + 5);
        rig.Step(Second - 2);
        Assert.Equal(2, Levels.maxUnlockedLevel);
        rig.Step(3);

        Assert.Equal((3, 5), (Levels.maxUnlockedLevel, SaveLoadManager.LoadLvlCoinProgress()));
    }

    [Fact]
    public void TheGoldBar_ShowsTheOpenedLevel_ThenCountsTheExcessTowardTheNext()
    {
        Start();
        var bar = GoldBar.coinProgressBar!;

        Levels.DeliverGold(30);
        rig.Step();
        Assert.Equal("<color=purple>Lvl.2</color> Unlocked! ", GoldBar.coinProgressText!.Content);
        // While the unlock is announced the bar stays full, but its lead already stands at the
        // excess: 30 - 24 = 6 of 34.
        Assert.Equal((1f, 6f / 34f), (bar.Value, bar.LeadValue));

        rig.Step(3 * Second);
        Assert.Equal("<color=purple>Lvl.3</color>  6/34", GoldBar.coinProgressText!.Content);
        Assert.Equal(6f / 34f, bar.Value, 4);
    }

    [Fact]
    public void TheGoldBar_JumpsItsLeadToADelivery_AndCountsUpToItOverASecond()
    {
        Start();
        var bar = GoldBar.coinProgressBar!;

        Levels.DeliverGold(12);
        rig.Step(Second / 2);
        // The lead is at 12 / 24 at once, while the value behind it is still on its way at half a
        // second.
        Assert.Equal(0.5f, bar.LeadValue, 4);
        Assert.InRange(bar.Value, 0.1f, 0.4f);

        rig.Step(Second);
        Assert.Equal(0.5f, bar.Value, 4);
        Assert.Equal("<color=purple>Lvl.2</color>  12/24", GoldBar.coinProgressText!.Content);
    }

    // The count shows its start in the frame the gold arrives, whether it came between frames or from a coin's own
    // frame, and then moves one step a frame; a level opened shows for the whole second's rest and one frame more.
    [Theory]
    [InlineData(12, false, "0/24", "1/24")]
    [InlineData(12, true, "0/24", "1/24")]
    [InlineData(30, false, "Unlocked! ", "Unlocked! ")]
    public void TheGoldBar_StepsItsCountOnceAFrame_FromTheFrameTheGoldArrives(int gold, bool inAFrame, string atOnce, string aFrameLater)
    {
        Start();
        var text = GoldBar.coinProgressText!;
        if (inAFrame)
        {
            // The component delivers in its own Update, so the gold arrives in the middle of the
            // step below.
            rig.Runtime.Scenes.ActiveScene!.CreateGameObject("Coin").AddComponent<GoldDelivery>().Gold = gold;
            rig.Step();
        }
        else
        {
            Levels.DeliverGold(gold);
        }
        Assert.EndsWith(atOnce, text.Content);
        rig.Step();
        Assert.EndsWith(aFrameLater, text.Content);
        // Less than 24 gold opens no level, so there is no rest to follow.
        if (gold < 24)
            return;
        // With the step above this makes 60 frames since the delivery, and the announcement still
        // stands. The next frame shows the new count's start, and the one after it the first step.
        rig.Step(Second - 1);
        Assert.EndsWith("Unlocked! ", text.Content);
        rig.Step();
        Assert.Equal("<color=purple>Lvl.3</color>  0/34", text.Content);
        rig.Step();
        Assert.Equal("<color=purple>Lvl.3</color>  1/34", text.Content);
    }
}
