/*
 * Runs the train's work for one rendered frame, in one pass from Update, which calls the shared
 * managers and passes state between the steps through the train's own fields. Input and tap
 * counting come after the expired tap window is closed and a finished trip is settled. Being on
 * the station switches steps: there the garage is updated, while taps, the movement hint and the
 * passive-speed text wait until the train is out. While the train is resetting, the whole pass is
 * skipped.
 */
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Rewards;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The frame routine: polls the managers in a fixed order once per rendered frame. Periodic work is spread over
// the frame count: every 8th frame the speedometer, play time, wheels and idle sounds; every 32nd the upgrade
// timers, the movement hint and the passive-speed text.
public sealed partial class Train
{
    private const string MoveHint = "Click to move the Train!";

    // The speedometer marker hangs this far below the leading vehicle.
    private static readonly Vector2 SpeedoOffset = new(0f, 0.7f);

    protected override void Update()
    {
        if (isTrainResetting)
            return;
        var frame = Runtime.Time.FrameCount;
        FollowWithSpeedo();
        if (Runtime.Input.BackKeyDown)
            OnESCBACK();
        ShowMovementHint(frame);
        CoinManager.Instance.UpdateCoinPool();
        LvlMgrUI.Instance.UpdateTrainProgressBar();
        if (frame % 8 == 0)
            UpdateEveryEighthFrame();
        TrainSoundManager.Instance.UpdateTrainSounds();
        SkillHotbarMgr.Instance.UpdateHotbar();
        if (frame % 32 == 0)
            UpdateEngineUpgradeTimers();
        if (isOnStation)
            UpdateGarage();
        // A tap restarts the window's clock, so closing comes before counting: after 15 old taps
        // have expired, the next tap finds a count of 0. Counted first, it would keep the old 15
        // alive.
        Speed.CloseTapWindow(Runtime.Clock.UtcNow);
        EndTripOrBossLevel();
        ReleaseNextVehicle();
        if (Runtime.Input.TouchBegan && !isOnStation)
            CountTap();
        Utility.Taps = touch_count;
        if (frame % 32 == 0 && !isOnStation)
            ShowPassiveSpeedText();
        FloatinTxtMgr.Instance.UpdateFloatingTxts();
        LevelBg.Instance.UpdateBG();
        RunAutoClicker(frame);
    }

    private void FollowWithSpeedo()
    {
        if (FirstCar is { } first && speedo is not null)
            speedo.Transform.Position = first.Transform.Position - SpeedoOffset;
    }

    private void ShowMovementHint(int frame)
    {
        if (pause_train_movement || FirstCar is not { } first || frame % 32 != 0)
            return;
        // Multiplying by the direction gives speed along the heading: velocity -2 with direction
        // -1 is 2 and shows no hint, while rolling backwards is negative and does.
        if (first.VelocityX * direction <= 0.1f && touch_count == 0 && !isOnStation)
            FloatinTxtMgr.Instance.AddTxtstoQueue(MoveHint, MainCamera.Transform.Position, 14, Color.Green);
    }

    private void UpdateEveryEighthFrame()
    {
        if (FirstCar is { } first)
            Speedo.Instance.setSpeed(first.VelocityX);
        StatsManager.instance.UpdateTotalTimePlayed();
        var camera = MainCamera;
        foreach (var engine in TrainEngines)
        {
            // The sign follows the heading here too, so velocity -6 with direction -1 plays at 2,
            // the same as 6 with direction 1.
            if (engine.IsBodyOnScreen(camera))
                engine.my_carbody!.PlayAnimation(engine.VelocityX * direction / 3f);
        }
        for (var i = 0; i < TrainEngines.Count; i++)
            TrainSoundManager.Instance.PlayIdleSound(i);
    }

    private static void UpdateEngineUpgradeTimers()
    {
        foreach (var panel in UI.Instance.UICartPanels)
            panel.m_enginedata?.TimeUpdate();
    }

    private void UpdateGarage()
    {
        UI.Instance.PoolUICartPanels();
        DragToScroll();
    }

    private void EndTripOrBossLevel()
    {
        var boss = BossLevel.Instance;
        if (train_reached_dest)
            EndTrip(boss);
        else
        {
            boss.BossLvlTimeUpdate();
            // Checked after the time update, so a change made there counts in the same frame.
            if (boss.StartedBossLevel && !boss.GameObject.ActiveSelf)
                boss.BossLvlFailed();
        }
    }

    // During a boss level the trip ends on the boss level's terms: its result panel decides.
    private void EndTrip(BossLevel boss)
    {
        if (!boss.StartedBossLevel || boss.GameObject.ActiveSelf)
        {
            TurnAround();
            // Clearing the flag keeps the next frame from ending the trip, and turning the train,
            // again.
            train_reached_dest = false;
            LvlMgr.Instance.CompleteCurrentLevel();
        }
        else
        {
            boss.BossLvlPassed();
            train_reached_dest = false;
        }
    }
}
