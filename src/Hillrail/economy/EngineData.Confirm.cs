using Hillrail.Core;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Economy;

// Finishing an upgrade: at once with gems, or by the player's confirmation once the timer has run out.
public partial class EngineData
{
    private GameRandom? bodyRandom;

    /// <summary>
    /// The gem dialog's action: finishes the upgrade at once, either skipping a running timer or buying the upgrade
    /// outright, for the price of this engine at this moment (<see cref="GetUpgradeCompleteGemCost"/>); gems that do
    /// not cover it buy nothing. Either way the dialog lets go of the action.
    /// </summary>
    public void UpgradeCompleteWithGems()
    {
        if (level >= MAX_LEVEL)
            return;
        Utility.UpdateGemCost = GetUpgradeCompleteGemCost();
        var paid = Wallet.Instance.SpendGems(Utility.UpdateGemCost);
        EventManager.Instance.Notify(this, EventList.OnGemPurchaseDone);
        if (!paid)
            return;
        UpgradeComplete(true);
        AnnounceChange();
        CancelNotification();
        ConfirmUpgradeComplete(true);
    }

    /// <summary>
    /// Gems that finish this engine's upgrade now: with a timer running (or run out and waiting) the quick-finish price
    /// for the time left at this moment, otherwise the price of buying the upgrade outright. Worked out afresh on each
    /// call, since the shared <see cref="Utility.UpdateGemCost"/> follows whichever count-down ticked last.
    /// </summary>
    public int GetUpgradeCompleteGemCost()
    {
        if (currently_upgrading)
            CountDown();
        return currently_upgrading || upgrade_complete ? GetQuickFinishGemCost() : Equations.GetEngineUpgradeGemCost(level);
    }

    /// <summary>Applies the next level: speeds, cars pulled, body, store, records and the train's statistics.</summary>
    public void ConfirmUpgradeComplete(bool completedWithGems)
    {
        var train = Parent.m_train!;
        var camera = RememberCamera(train);
        LevelUp();
        Announce();
        ScoreManager.AddScore(null, ScoreManager.ScoreType.ENGINE_UPGRADED, level, 0f);
        StatsManager.instance.engineupgradedcount++;
        ChangeBody(train);
        SaveLoadManager.SaveEngine(this, ID, train.TrainCars.Count);
        SaveLoadManager.SaveIsUpgradeComplete(ID, 0);
        CancelNotification();
        RecordHighestLevel();
        train.SetStats();
        RestoreCamera(train, camera);
        if (level >= MAX_LEVEL)
            StatsManager.instance.maxengineslvlreached++;
    }

    private void LevelUp()
    {
        level++;
        cartcount = GetNextLevelCartCount(level);
        InitData();
        TimeToNextLevel = GetTimeReqForNextLevel(level);
        upgrade_complete = false;
    }

    private void Announce()
    {
        Utility.eventData._int = level;
        Utility.eventData._event = EventList.onEngineLvlUp;
        EventManager.Instance.Notify(this, Utility.eventData, EventList.onEngineLvlUp);
    }

    // Every engine level has its own body; an engine that keeps the player's own skin across tiers goes on wearing it.
    // Either way the garage redraws its cards for the new level.
    private void ChangeBody(Train train)
    {
        var varieties = level <= train.EngineResourceCount.Length ? train.EngineResourceCount[level - 1] : 1;
        bodyRandom ??= new GameRandom((ulong)Now.Ticks);
        var variety = bodyRandom.Range(1, varieties + 1);
        var skin = DataManager.Instance.selectedWorld.GetEngineSkinFromName(Train.GetEnginePrefab(level, variety));
        if (skin is not null && DataManager.Instance.gameData.ChangeDefaultCarSkin(ID, Parent._type, skin))
        {
            SaveLoadManager.SaveCarTierType(ID, level, variety);
            Parent.ChangeSkin(skin);
        }
        AnnounceChange();
    }

    private void RecordHighestLevel()
    {
        if (level <= Utility.maxLevelEngineEverReached)
            return;
        SaveLoadManager.SetMaxLevelEngineEverReached(level);
        Utility.maxTierEngineEverReached = level;
    }

    // The new body may change the leading vehicle's length; the camera keeps its place relative to that vehicle.
    private static Vector2? RememberCamera(Train train)
    {
        if (train.m_camera is not { } camera || train.FirstCar is not { } first)
            return null;
        var at = camera.Transform.Position;
        return new Vector2(at.X - first.BodyX, at.Y);
    }

    private static void RestoreCamera(Train train, Vector2? offset)
    {
        if (offset is not { } o || train.m_camera is not { } camera || train.FirstCar is not { } first)
            return;
        camera.Transform.Position = new Vector2(first.BodyX + o.X, o.Y);
    }
}
