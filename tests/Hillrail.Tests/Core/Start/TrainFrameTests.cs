/*
 * Steps a started game scene frame by frame and checks what the train's frame routine does: which
 * managers it calls and in what order, how a trip ends, and how taps, auto-clicks, the back key
 * and garage drags are handled. The constructor resets the static state, builds a rig whose scene
 * also holds recording managers, and starts it. The recorders write to one journal, so the order
 * of calls across managers can be compared. Tests that read the journal clear it just before
 * stepping, so that entries from startup or earlier frames do not count.
 */
using Hillrail.Core;
using Hillrail.Engine.Input;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Settings;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Start;

/// <summary>
/// xUnit runs the classes of one collection one after another, which is needed here because the
/// tests read and write statics such as Utility and TalentUtils. It also creates a new instance per
/// test case, so each case has its own rig and journal.
/// </summary>
[Collection("StaticState")]
public sealed class TrainFrameTests : IDisposable
{
    private readonly List<string> journal = [];
    private readonly GameRig rig;
    private readonly Train train;

    public TrainFrameTests()
    {
        StaticState.Reset();
        rig = new GameRig(extras: scene =>
        {
            var go = scene.CreateGameObject("Recorders");
            go.AddComponent(new RecordingCoinManager(journal));
            go.AddComponent(new RecordingStatsManager(journal));
            go.AddComponent(new RecordingTrainSoundManager(journal));
            go.AddComponent(new RecordingSkillHotbarMgr(journal));
            go.AddComponent(new RecordingBossLevel(journal));
            go.AddComponent(new RecordingFloatinTxtMgr(journal));
            go.AddComponent(new RecordingLevelBg(journal));
            go.AddComponent(new RecordingSpeedo(journal));
            go.AddComponent(new RecordingLvlMgr(journal));
        });
        train = rig.StartMain();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryFrame_PollsTheManagersInOrder_WithTheEighthAndThirtySecondFrameWork()
    {
        // Seventy frames in a row hold at least two multiples of 32 and eight of 8, whatever frame
        // startup ended on, so both kinds of periodic work come up.
        for (var i = 0; i < 70; i++)
        {
            journal.Clear();
            rig.Step();
            Assert.Equal(Expected(rig.Runtime.Time.FrameCount), journal);
        }
    }

    [Fact]
    public void WhileResetting_TheFrameRoutineDoesNothing()
    {
        train.isTrainResetting = true;
        journal.Clear();

        // Forty frames are sure to include a multiple of 32 and several of 8, so the periodic work
        // is shown to stop too.
        rig.Step(40);

        Assert.Empty(journal);
    }

    [Theory]
    [InlineData(true, false, true, "CompleteCurrentLevel")]
    [InlineData(true, true, true, "CompleteCurrentLevel")]
    [InlineData(true, true, false, "BossLvlPassed")]
    [InlineData(false, true, false, "BossLvlTimeUpdate BossLvlFailed")]
    [InlineData(false, false, false, "BossLvlTimeUpdate")]
    [InlineData(false, true, true, "BossLvlTimeUpdate")]
    public void TripEnd_TurnsTheTrainOrLetsTheBossLevelDecide(bool arrived, bool bossStarted, bool bossActive, string calls)
    {
        var boss = BossLevel.Instance;
        boss.StartedBossLevel = bossStarted;
        // A boss level that was started but whose object is inactive counts as decided: arriving
        // then passes it, and not having arrived fails it. In the other arrivals the level
        // completes and the train turns.
        boss.GameObject.SetActive(bossActive);
        train.train_reached_dest = arrived;
        var direction = train.direction;
        journal.Clear();

        rig.Step();

        string[] decisive = ["CompleteCurrentLevel", "BossLvlPassed", "BossLvlTimeUpdate", "BossLvlFailed"];
        // Filtering keeps the journal's order, so the failing case also checks that the time
        // update comes before the failure.
        Assert.Equal(calls.Split(' '), journal.Where(decisive.Contains));
        Assert.False(train.train_reached_dest);
        Assert.Equal(calls == "CompleteCurrentLevel" ? -direction : direction, train.direction);
    }

    /// <summary>
    /// The period is 60 / rate × 32 cut to a whole number: 30 a minute gives 64 frames, 1920 gives
    /// 1, and 2000 gives 0.96 and so 0, which means no clicks.
    /// </summary>
    [Theory]
    [InlineData(60f, 32)]
    [InlineData(30f, 64)]
    [InlineData(1920f, 1)]
    [InlineData(0f, 0)]
    [InlineData(2000f, 0)]
    [InlineData(float.NaN, 0)]
    public void AutoClickerPeriod_IsSixtyOverTheRateTimesThirtyTwo_OrNeverWithoutAWholePeriod(float rate, int period) =>
        Assert.Equal(period, Train.AutoClickerPeriod(rate));

    [Theory]
    [InlineData(60f, 32)]
    [InlineData(30f, 64)]
    [InlineData(0f, 0)]
    public void AutoClicker_ClicksOnTheFramesItsRateGives(float rate, int period)
    {
        TalentUtils.autoClickerClicksPerMin = rate;
        TalentUtils.IsAutoClickerOn = true;
        var clicks = new List<int>();

        for (var i = 0; i < 200; i++)
        {
            rig.Step();
            // A click stamps the tap time with the current clock, so equality picks out the frames
            // on which a click has just happened.
            if (Utility.TapStartTime == rig.Runtime.Clock.UtcNow)
                clicks.Add(rig.Runtime.Time.FrameCount);
        }

        // These are the numbers of the 200 frames just stepped. If the count now stands at 210
        // they run from 11 to 210, and a period of 64 expects clicks on 64, 128 and 192.
        var frames = Enumerable.Range(rig.Runtime.Time.FrameCount - 199, 200);
        Assert.Equal(period == 0 ? [] : frames.Where(f => f % period == 0), clicks);
    }

    [Fact]
    public void AutoClicker_SwitchedOff_NeverClicks()
    {
        // The rate is a working one, so it is the switch alone that holds the clicks back.
        TalentUtils.autoClickerClicksPerMin = 60f;

        rig.Step(100);

        Assert.Equal(default, Utility.TapStartTime);
    }

    [Fact]
    public void Taps_CountUpToFifteen_AndTheWindowClosesAfter200Milliseconds()
    {
        for (var i = 0; i < 20; i++)
        {
            // One tap is a frame with the finger down and a frame with it up; without the release
            // the next press would not be a new tap.
            rig.Step(new InputSnapshot(new Vector2(100f, 100f), true, false));
            rig.Step(new InputSnapshot(new Vector2(100f, 100f), false, false));
        }

        Assert.Equal(15, train.touch_count);
        Assert.Equal(15, Utility.Taps);
        Assert.Equal(20, Utility.TapsCount);
        // With the last release this makes 14 frames since the last press, enough to outlast the
        // window.
        rig.Step(13);
        Assert.Equal(0, Utility.Taps);
    }

    [Fact]
    public void BackKey_OpensTheSettingsMenu_AndClosesItWhenOpen()
    {
        var settings = SettingsMenu.Instance;

        PressBack();
        Assert.True(settings.IsOpen);
        PressBack();
        Assert.False(settings.IsOpen);
    }

    [Fact]
    public void ExitGame_AsksInTheExitDialog_AndItsOkQuitsInsteadOfEarlierActions()
    {
        var dialog = InfoConfirmMenu.Instance;
        var earlier = false;
        // This listener stands for an action left by an earlier use of the shared dialog; ExitGame
        // has to drop it, or OK would run both.
        dialog.BTN_OK!.OnClick.AddListener(() => earlier = true);

        train.ExitGame();
        dialog.BTN_OK.OnClick.Invoke();

        Assert.Equal(("Exit Game", "Do you want to exit the game?", "YES"), (dialog.m_title!.Content, dialog.m_txt!.Content, dialog.m_btntxt!.Content));
        Assert.False(earlier);
        Assert.True(rig.Runtime.QuitRequested);
    }

    [Fact]
    public void HideCanvases_ToggleWhetherEachIsDrawn()
    {
        train.HideUICanvas();
        train.HideWorldCanvas();
        train.HideWorldCanvas();

        Assert.False(train.uiCanvas!.Enabled);
        Assert.True(train.worldCanvas!.Enabled);
    }

    [Fact]
    public void InTheGarage_DraggingMovesTheCameraByTheDrag_BetweenTheLastAndTheFirstVehicle()
    {
        // The first vehicle is the right-hand limit for the camera and the last one the left-hand
        // limit.
        train.TrainCars[0].my_carbody!.Transform.Position = new Vector2(5f, 0f);
        train.TrainCars[1].my_carbody!.Transform.Position = new Vector2(-5f, 0f);
        train.isOnStation = true;
        var camera = train.m_camera!.Transform;
        camera.Position = Vector2.Zero;
        var startX = camera.Position.X;

        Touch(300f, true);
        Touch(200f, true);
        // The second touched frame does not move the camera yet; it gives the point from which the
        // next frame's drag is measured, here 200 to 100.
        Assert.Equal(startX, camera.Position.X, 3);
        Touch(100f, true);
        Assert.Equal(startX + 100f * train.pixelRatio, camera.Position.X, 3);
        Assert.Equal((-49.25f, -10f), (camera.Position.Y, camera.Z));
        // Dragging left moves the camera right, and this drag is long enough to be stopped at the
        // first vehicle.
        Touch(-5000f, true);
        Assert.Equal(5f, camera.Position.X, 3);
        // Lifting the finger ends the drag, so the next touch starts from a new point instead of
        // jumping by the distance between them.
        Touch(-5000f, false);
        Touch(0f, true);
        Touch(100f, true);
        Touch(5100f, true);
        Assert.Equal(-5f, camera.Position.X, 3);
        // Touches in the garage must not count as taps that drive the train.
        Assert.Equal(0, train.touch_count);
    }

    private void Touch(float x, bool down) => rig.Step(new InputSnapshot(new Vector2(x, 500f), down, false));

    private void PressBack()
    {
        // The second frame releases the key, so that a following call is seen as a new press.
        rig.Step(new InputSnapshot(Vector2.Zero, false, true));
        rig.Step(new InputSnapshot(Vector2.Zero, false, false));
    }

    private static List<string> Expected(int frame)
    {
        var calls = new List<string>();
        // A multiple of 32 is also one of 8, so frame 64 expects both extras, frame 40 just the
        // second and frame 41 neither.
        if (frame % 32 == 0)
            calls.Add("AddTxtstoQueue");
        calls.Add("UpdateCoinPool");
        if (frame % 8 == 0)
            calls.AddRange(["setSpeed", "UpdateTotalTimePlayed", "PlayIdleSound 0"]);
        calls.AddRange(["UpdateTrainSounds", "UpdateHotbar", "BossLvlTimeUpdate", "UpdateFloatingTxts", "UpdateBG"]);
        return calls;
    }
}
