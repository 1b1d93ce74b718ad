using System.Collections;

namespace Hillrail.Levels.Screens;

// The running count, one step a frame: from each new amount the fill counts up over a second; a level the gold opened
// shows full and "Unlocked!" while the level manager rests before the next one. It is one routine for the bar's life,
// stepping only while a count runs, so a coin makes no routine of its own; a count begins at once, in the frame its
// gold arrives, and then takes one step a frame, as a routine started then would.
public partial class LevelGoldProgressBarUI
{
    private CountStage stage;
    private float elapsed;
    private int countMax;
    private double restUntil;
    private int steppedFrame = -1;

    private enum CountStage
    {
        Idle,
        Counting,
        Resting,
        Rested,
    }

    private IEnumerator Counting()
    {
        while (true)
        {
            if (stage != CountStage.Idle && steppedFrame != Runtime.Time.FrameCount
                && (stage != CountStage.Resting || Runtime.Time.GameTime + 1e-9 >= restUntil))
                Step();
            yield return null;
        }
    }

    private void BeginCount()
    {
        isGoldbarincrementing = true;
        StartRound();
    }

    // Goes on from where the count stood at the end of the last frame, up to where it waits for the next one.
    private void Step()
    {
        switch (stage)
        {
            case CountStage.Resting:
                steppedFrame = Runtime.Time.FrameCount;
                stage = CountStage.Rested;
                break;
            case CountStage.Rested:
                StartRound();
                break;
            case CountStage.Counting:
                elapsed += Runtime.Time.DeltaTime;
                CountOn();
                break;
        }
    }

    // A round shows a level the gold opened, or counts up toward the amount delivered.
    private void StartRound()
    {
        steppedFrame = Runtime.Time.FrameCount;
        if (pendingUnlock > 0)
        {
            ShowUnlocked(pendingUnlock);
            if (latest.StageOpen)
            {
                EndCount();
                return;
            }
            // The next level's count starts once the level manager has rested, and any level it opens then shows first.
            restUntil = Runtime.Time.GameTime + LvlMgr.UnlockPace;
            stage = CountStage.Resting;
            return;
        }
        level = latest.NextLevel;
        countMax = latest.Requirement;
        elapsed = 0f;
        CountOn();
    }

    private void CountOn()
    {
        if (elapsed < FillSeconds && pendingUnlock == 0)
        {
            var v = gold + ((float)gold_reach - gold) * elapsed / FillSeconds;
            ShowAmount((int)MathF.Ceiling(v), countMax);
            SetFill(v / countMax);
            stage = CountStage.Counting;
            return;
        }
        if (pendingUnlock > 0)
        {
            StartRound();
            return;
        }
        gold = gold_reach;
        ShowAmount(gold_reach, countMax);
        SetFill(gold_reach / (float)countMax);
        EndCount();
    }

    private void EndCount()
    {
        stage = CountStage.Idle;
        isGoldbarincrementing = false;
    }
}
