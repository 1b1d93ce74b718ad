using Hillrail.Core;
using Hillrail.Persistence;

namespace Hillrail.Economy;

// The car upgrade and what follows from it: event, store, score, the train's gold per trip and the car's body.
public partial class CartData
{
    /// <summary>Levels up to 5 each have a body; above that every fifth level brings the next one.</summary>
    private const int LastLevelWithOwnBody = 5;

    private const int BodyVarieties = 3;

    private GameRandom? bodyRandom;

    /// <summary>Raises the level by one; the caller has already taken the price. A car at the top level stays there.</summary>
    public void Upgrade()
    {
        if (level >= MAX_LEVEL)
            return;
        var train = Parent.m_train!;
        level++;
        basegold = GetBaseGoldAt(level);
        Announce();
        SaveLoadManager.SaveCar(this, ID, train.TrainCars.Count);
        ScoreManager.AddScore(null, ScoreManager.ScoreType.CAR_UPGRADED, level, 0f);
        StatsManager.instance.carsupgradedcount++;
        train.GoldPerTrip += basegold - GetBaseGoldAt(level - 1);
        ChangeBody();
        RecordHighestLevel();
        if (Utility.upgrade_with_gold)
            AnnounceChange();
        train.SetStats();
        if (level >= MAX_LEVEL)
            StatsManager.instance.maxcarslvlreached++;
    }

    /// <summary>The body tier a car takes on reaching <paramref name="newLevel"/>, or 0 when it keeps its body.</summary>
    public static int BodyTierAt(int newLevel)
    {
        if (newLevel <= LastLevelWithOwnBody)
            return newLevel;
        return newLevel % 5 == 0 ? newLevel / 5 + 4 : 0;
    }

    private void Announce()
    {
        Utility.eventData._int = level;
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnCartLvlUp);
    }

    // The garage redraws its cards.
    private void AnnounceChange() => EventManager.Instance.Notify(this, EventList.OnVehicleRecordChanged);

    // The new body becomes the car's default look; a car that keeps the player's own skin across tiers goes on wearing it.
    private void ChangeBody()
    {
        var tier = BodyTierAt(level);
        if (tier == 0)
            return;
        bodyRandom ??= new GameRandom((ulong)Utility.Runtime!.Clock.UtcNow.Ticks);
        var variety = bodyRandom.Range(1, BodyVarieties + 1);
        var skin = DataManager.Instance.selectedWorld.GetCarSkinFromName(Train.GetCarPrefab(tier, variety));
        if (skin is null || !DataManager.Instance.gameData.ChangeDefaultCarSkin(ID, Parent._type, skin))
            return;
        SaveLoadManager.SaveCarTierType(ID, tier, variety);
        Parent.ChangeSkin(skin);
    }

    private void RecordHighestLevel()
    {
        if (level <= Utility.maxLevelCarEverReached)
            return;
        Utility.maxLevelCarEverReached = level;
        SaveLoadManager.SetMaxLevelCarEverReached(level);
        Utility.maxTierCarEverReached = Utility.carLevelToTier(level);
    }
}
