using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Levels;

// The gold delivered toward the next level and the rule that opens it: a delivery that reaches the next level's
// requirement opens that level and keeps the excess toward the one after, one level a second, so a large delivery
// opens several levels in a row.
public partial class LvlMgr
{
    /// <summary>Seconds between two levels opened by delivered gold.</summary>
    public const float UnlockPace = 1f;

    private int deliveredGold;
    private bool unlockResting;

    /// <summary>Raised after every change of the delivered gold or of the level it counts toward.</summary>
    public event Action<LevelGoldProgress>? GoldProgressChanged;

    /// <summary>True once every level of the stage is open.</summary>
    public bool IsStageOpen => maxUnlockedLevel >= MAX_LEVEL;

    /// <summary>The delivered gold as counted now.</summary>
    public LevelGoldProgress GoldProgress => Progress(0, 0);

    /// <summary>Adds <paramref name="delivered"/> to <paramref name="reach"/>, held at the largest 32-bit value instead of wrapping.</summary>
    public static int AddSaturated(int reach, int delivered) => (int)Math.Clamp((long)reach + delivered, 0L, int.MaxValue);

    /// <summary>
    /// Counts <paramref name="gold"/> delivered toward the next level and opens that level when its requirement is
    /// reached, unless a level was opened less than <see cref="UnlockPace"/> seconds ago; then it opens a second later.
    /// Nothing is counted once the whole stage is open.
    /// </summary>
    public LevelGoldProgress DeliverGold(int gold)
    {
        if (IsStageOpen)
            return GoldProgress;
        SetDeliveredGold(AddSaturated(deliveredGold, gold));
        return Publish(gold, TryUnlockByGold());
    }

    // The count as it stood when the scene was left.
    private void LoadDeliveredGold()
    {
        deliveredGold = SaveLoadManager.LoadLvlCoinProgress();
        Publish(0, 0);
    }

    // A restarted stage counts from nothing, with no opening pending.
    private void ClearDeliveredGold()
    {
        CancelInvoke(EndUnlockRest);
        unlockResting = false;
        SetDeliveredGold(0);
    }

    private int TryUnlockByGold()
    {
        if (unlockResting || IsStageOpen)
            return 0;
        var requirement = Equations.GetGoldReqPerLevel(maxUnlockedLevel + 1);
        if (deliveredGold < requirement)
            return 0;
        SetDeliveredGold(Math.Max(0, deliveredGold - requirement));
        UnlockNextLevel();
        unlockResting = true;
        Invoke(EndUnlockRest, UnlockPace);
        return maxUnlockedLevel;
    }

    private void EndUnlockRest()
    {
        unlockResting = false;
        var unlocked = TryUnlockByGold();
        if (unlocked > 0)
            Publish(0, unlocked);
    }

    private void SetDeliveredGold(int gold)
    {
        deliveredGold = gold;
        SaveLoadManager.SaveLvlCoinProgress(gold);
    }

    private LevelGoldProgress Publish(int added, int unlocked)
    {
        var progress = Progress(added, unlocked);
        GoldProgressChanged?.Invoke(progress);
        return progress;
    }

    private LevelGoldProgress Progress(int added, int unlocked)
    {
        if (IsStageOpen)
            return new LevelGoldProgress(0, 0, deliveredGold, added, unlocked);
        var next = maxUnlockedLevel + 1;
        return new LevelGoldProgress(next, Equations.GetGoldReqPerLevel(next), deliveredGold, added, unlocked);
    }
}
