/*
 * Drives Levels.ResetLevels on a game brought up by LevelRig with chosen progress, then checks
 * what the reset leaves behind. Its one argument says whether the prestige restarts too: the boss
 * countdown and a boss run end either way, while worn skins and the stored trip count change only
 * with true. Results are read from the singletons and from the save data.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Persistence;

namespace Hillrail.Tests.Levels;

// Restarting the stage stops whatever boss level was under way, and a restart of the prestige takes the worn skins off.
public sealed class StageResetTests : LevelRig
{
    private static LvlMgrUI Strip => LvlMgrUI.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStageReset_DuringTheBossCountDown_CancelsTheBossStart(bool resetPrestige)
    {
        Start(maxUnlocked: 5, completed: [1, 2, 3, 4]);
        Levels.SelectLevel(5, true);
        Assert.True(Strip.CountDownEffect!.ActiveSelf);

        Levels.ResetLevels(resetPrestige);
        Assert.False(Strip.CountDownEffect!.ActiveSelf);
        // Four seconds outlast the countdown, as the boss run test relies on too, so a start that
        // was still pending would have let the train go by now.
        rig.Step(4 * Second);

        Assert.True(Train.Instance.pause_train_movement);
        Assert.False(Strip.CountDownEffect!.ActiveSelf);
    }

    [Fact]
    public void AStageReset_DuringABossRun_EndsTheRun_AndHidesItsTimer()
    {
        Start(maxUnlocked: 5, completed: [1, 2, 3, 4]);
        Levels.SelectLevel(5, true);
        rig.Step(4 * Second);
        // The run under way: started, its timer counting on the strip.
        BossLevel.Instance.StartedBossLevel = true;
        Strip.BossTimerVisible(true);

        Levels.ResetLevels(false);

        Assert.False(BossLevel.Instance.StartedBossLevel);
        Assert.False(Strip.bosstimerGroup!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void OnlyAPrestigeRestart_TakesOffTheWornCarAndEngineSkins(bool resetPrestige, int wornAfter)
    {
        Start(maxUnlocked: 9, completed: [1, 2, 3]);
        var world = DataManager.Instance.gameData.worldSaveData[0];
        world.ownedCarSkins.Add(new SkinSaveData("carSkin", 3, 2, true));
        // The numbers are the owned and then the worn count. Owning 2 and wearing 2 shows that
        // taking a skin off must not lower the owned count.
        world.ownedEngineSkins.Add(new SkinSaveData("engineSkin", 2, 2, true));

        Levels.ResetLevels(resetPrestige);

        // Reads the last entry because the test appended its skins to lists that may already hold
        // others.
        Assert.Equal((3, wornAfter), (world.ownedCarSkins[^1].ownedCount, world.ownedCarSkins[^1].equippedCount));
        Assert.Equal((2, wornAfter), (world.ownedEngineSkins[^1].ownedCount, world.ownedEngineSkins[^1].equippedCount));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void APrestigeRestart_StoresOneTripPerLevel_SoItHoldsAfterTheNextStart(bool resetPrestige, int storedTrips)
    {
        Start(maxUnlocked: 9, tripCount: 3, completed: [1, 2, 3]);

        Levels.ResetLevels(resetPrestige);

        // Reads the saved value rather than the one in play, since the next start takes its trip
        // count from there.
        Assert.Equal(storedTrips, SaveLoadManager.LoadTripCount());
    }
}
