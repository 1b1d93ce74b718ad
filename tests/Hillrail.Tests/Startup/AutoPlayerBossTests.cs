/*
 * Lets the scripted player run the game from a prepared save and checks where it ends up. The
 * constructor makes a first start so that the store holds a saved train; Play then drops that rig,
 * writes the level progress into the same store and starts again with an AutoPlayer in the scene.
 * The tests step frames until a result shows or a time limit runs out. Nearly all end by checking
 * that the player abandoned nothing.
 */
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Levels;
using Hillrail.Meta;
using Hillrail.Persistence;
using Hillrail.Tests.Core.Start;
using State = Hillrail.Levels.Screens.LvlBtnElement.LevelButtonState;

namespace Hillrail.Tests.Startup;

// The scripted player at a boss level and at the end of a stage, pressing the panels' and the dialog's own buttons.
[Collection("StaticState")]
public sealed class AutoPlayerBossTests : IDisposable
{
    /// <summary>
    /// Frames in one second of game time; the limits below are multiples of it.
    /// </summary>
    private const int Second = 60;

    /// <summary>
    /// Outlives each rig, which is how the saved train and the levels carry over from the first
    /// start to the second.
    /// </summary>
    private readonly MemoryKeyValueStore store = GameRig.HelpAlreadyShown();
    private GameRig rig;
    private AutoPlayer? player;

    // A first start saves the new train; each test then sets the levels and starts again with the player.
    public AutoPlayerBossTests()
    {
        StaticState.Reset();
        rig = new GameRig(store);
        rig.StartMain();
    }

    /// <summary>
    /// Disposes whichever rig is current, since Play has already disposed the first one.
    /// </summary>
    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
    }

    private static BossLevel Boss => BossLevel.Instance;

    [Fact]
    public void APass_IsDoubledByTheAdvertisement_AndCollected()
    {
        Play(tapRate: 5, selected: 5, done: 4);
        var gold = Utility.player_gold;

        // Runs until the boss is passed and its panel is closed again. The 60-second limit ends
        // the loop if that does not happen, and the checks below then fail.
        for (var frame = 0; frame < 60 * Second && (StatsManager.instance.bosslvlpassed == 0 || Boss.GameObject.ActiveSelf); frame++)
            rig.Step();

        Assert.Equal(1, StatsManager.instance.bosslvlpassed);
        Assert.False(Boss.GameObject.ActiveSelf);
        Assert.Equal(20, Utility.player_gems);
        Assert.Equal(gold + 1000f, Utility.player_gold);
        Assert.Equal(0, player!.Abandoned);
    }

    [Fact]
    public void Failures_AreRetried_ThenThePlayerStepsBack()
    {
        store.SetInt("Level_Stage_reset", 1);
        Play(tapRate: 0, selected: 5, done: 4);

        var failures = 0;
        for (var frame = 0; frame < 200 * Second && LvlMgr.Instance.selectedLevel == 5; frame++)
        {
            var shown = Boss.GameObject.ActiveSelf;
            rig.Step();
            // Counts only the frame in which the panel goes from hidden to shown, so a panel that
            // stays open for many frames is one failure.
            if (!shown && Boss.GameObject.ActiveSelf)
                failures++;
        }

        // The first attempt fails as well, so there is one failure more than there are retries.
        Assert.Equal(AutoPlayer.RetriesBeforeBack + 1, failures);
        Assert.Equal(4, LvlMgr.Instance.selectedLevel);
        Assert.Equal(0, player!.Abandoned);
    }

    [Fact]
    public void AfterSteppingBack_ThePlayerStaysOnTheLevelBefore_UntilItHasBoughtSomething()
    {
        store.SetInt("Level_Stage_reset", 1);
        Play(tapRate: 0, selected: 5, done: 4);
        for (var frame = 0; frame < 200 * Second && LvlMgr.Instance.selectedLevel == 5; frame++)
            rig.Step();
        Assert.Equal(4, LvlMgr.Instance.selectedLevel);

        for (var trip = 0; trip < 3; trip++)
        {
            // Ends trips by hand and gives the player five seconds after each, so it has three
            // chances to return to level 5 too early.
            Train.Instance.EndOfTrip();
            rig.Step(5 * Second);
        }

        Assert.Equal(4, LvlMgr.Instance.selectedLevel);
        Assert.Equal(0, player!.Abandoned);
    }

    [Fact]
    public void AtTheEndOfTheStage_ItPrestigesThroughTheStripAndTheDialog()
    {
        Play(tapRate: 0, selected: 100, done: 100);

        // No button is pressed by the test; the player alone has ten seconds to get through the
        // strip and the dialog.
        rig.Step(10 * Second);

        Assert.Equal(1, SaveLoadManager.LoadPrestigeLvl(100));
        Assert.Equal(1, LvlMgr.Instance.maxUnlockedLevel);
        Assert.False(UIPrestigeMenu.Instance.IsOpen);
        Assert.Equal(0, player!.Abandoned);
    }

    /// <summary>
    /// Restarts the game at the given progress. The old rig goes before the static state is reset,
    /// and the store is filled before the new rig reads it.
    /// </summary>
    private void Play(double tapRate, int selected, int done)
    {
        rig.Dispose();
        StaticState.Reset();
        var unlocked = Math.Max(selected, done);
        store.SetInt("MaxUnlockedLevel", unlocked);
        store.SetInt("SelectedLevel", selected);
        // State keys count from 0, so with selected 5 and done 4 the keys 0 to 3 are completed and
        // key 4, the fifth level, is only unlocked.
        for (var index = 0; index < unlocked; index++)
            store.SetInt($"Level_{index}_state", (int)(index < done ? State.COMPLETED : State.UNLOCKED));
        rig = new GameRig(store, scene => player = scene.CreateGameObject("AutoPlayer").AddComponent(new AutoPlayer { TapRate = tapRate }));
        rig.StartMain();
    }
}
