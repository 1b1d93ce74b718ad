using Hillrail.Engine.Storage;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Tests.Core.Start;
using State = Hillrail.Levels.Screens.LvlBtnElement.LevelButtonState;

namespace Hillrail.Tests.Levels;

/// <summary>
/// A saved game started again with its levels set up by the test. The train's frame routine is held, so only the
/// tests deliver gold and finish trips.
/// </summary>
[Collection("StaticState")]
public abstract class LevelRig : IDisposable
{
    protected const int Second = 60;

    protected readonly MemoryKeyValueStore store = new();
    protected GameRig rig;

    // A first start saves the new train and opens level 1; the tests then change the stored levels and start again.
    protected LevelRig()
    {
        StaticState.Reset();
        rig = new GameRig(store);
        rig.StartMain();
    }

    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }

    protected static LvlMgr Levels => LvlMgr.Instance;

    protected static LevelGoldProgressBarUI GoldBar => LvlMgrUI.Instance.goldProgressBar!;

    protected static List<LvlBtnElement> Buttons => LvlMgrUI.Instance.btnList;

    protected void Start(int maxUnlocked = 1, int tripCount = 1, params int[] completed)
    {
        rig.Dispose();
        StaticState.Reset();
        store.SetInt("MaxUnlockedLevel", maxUnlocked);
        store.SetInt("TripCount", tripCount);
        for (var index = 1; index < maxUnlocked; index++)
            store.SetInt($"Level_{index}_state", (int)State.UNLOCKED);
        foreach (var level in completed)
            store.SetInt($"Level_{level - 1}_state", (int)State.COMPLETED);
        rig = new GameRig(store);
        rig.StartMain().isTrainResetting = true;
    }

    /// <summary>Levels 1 to <paramref name="last"/>.</summary>
    protected static int[] UpTo(int last) => Enumerable.Range(1, last).ToArray();

    // A trip ends at its station; the trip bar shows the count for a second before the completion is decided.
    protected void FinishTrip()
    {
        Levels.CompleteCurrentLevel();
        rig.Step(2 * Second);
    }
}
