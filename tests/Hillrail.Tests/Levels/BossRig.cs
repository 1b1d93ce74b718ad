using Hillrail.Core;
using Hillrail.Engine.Input;
using Hillrail.Levels;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>
/// A saved game whose first open level not done is a boss level, played with the train's frame routine running: the
/// tests tap the train along or leave it standing, and answer the boss level's panel by its buttons.
/// </summary>
public abstract class BossRig : LevelRig
{
    // Frames between two taps: five taps a second.
    private const int TapEvery = 12;

    protected static BossLevel Boss => BossLevel.Instance;

    /// <summary>
    /// Opens levels up to <paramref name="level"/> with every one before it done, selects it with the talent's
    /// <paramref name="timeBonus"/> and lets the hold run out.
    /// </summary>
    protected void StartBoss(int level = 5, int stageResets = 0, float timeBonus = 0f)
    {
        store.SetInt("Level_Stage_reset", stageResets);
        Start(maxUnlocked: level, completed: UpTo(level - 1));
        Hillrail.Talents.TalentUtils.bossLevelTimeBonus = timeBonus;
        Train.Instance.isTrainResetting = false;
        Levels.SelectLevel(level, true);
        rig.Step(4 * Second);
    }

    /// <summary>Taps the train along for at most <paramref name="seconds"/> seconds, stopping once the panel shows.</summary>
    protected void TapUntilPanel(int seconds)
    {
        var point = new Vector2(rig.Runtime.Screen.Width / 2f, rig.Runtime.Screen.Height * 0.55f);
        for (var frame = 0; frame < seconds * Second && !Boss.GameObject.ActiveSelf; frame++)
            rig.Step(new InputSnapshot(point, frame % TapEvery == 0, false));
    }

    /// <summary>
    /// A failed run, made short: after a stage reset level 5 gets its computed limit instead of the first stage's
    /// minute and a half, and the train stands until the failure shows.
    /// </summary>
    protected void FailBoss()
    {
        StartBoss(stageResets: 1);
        for (var frame = 0; frame < 100 * Second && !Boss.GameObject.ActiveSelf; frame++)
            rig.Step();
    }

    /// <summary>Leaves the train standing for <paramref name="seconds"/> seconds.</summary>
    protected void Wait(int seconds) => rig.Step(seconds * Second);
}
