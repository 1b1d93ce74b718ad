using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Persistence;

namespace Hillrail.Core;

// Building the train at start: a fresh train on the first start, the stored one afterwards; then the
// engineers' offline experience and the highest levels ever reached.
public sealed partial class Train
{
    private const int HotbarSlots = 5;

    private void BuildTrain(bool firstStart)
    {
        if (firstStart)
            BuildFirstTrain();
        else
            LoadTrain();
    }

    private void BuildFirstTrain()
    {
        // The gems read at start: none on a new store, those a wipe kept otherwise.
        Wallet.Instance.SaveGems();
        for (var slot = 0; slot < HotbarSlots; slot++)
            SaveLoadManager.SaveHotbuttonSkill(slot, -1);
        var engine = AttachEngine();
        SaveLoadManager.SaveEngine(engine, LastCar!._ID, TrainCars.Count);
        var car = AttachCart();
        SaveLoadManager.SaveCar(car, LastCar!._ID, TrainCars.Count);
        SaveLoadManager.SaveLvlCoinProgress(0);
        SaveLoadManager.SaveSelectedLevel(1);
        SaveLoadManager.SaveMaxUnlockedLevel(1);
        SaveLoadManager.EndFirstStart();
        GoldPerTrip = 1;
        SetStats();
    }

    private void LoadTrain()
    {
        var levelBonus = Equations.GetLvlGoldBonus();
        var total = SaveLoadManager.GetTotalCarts();
        for (var i = 0; i < total; i++)
            LoadVehicle(i);
        SetStats();
        GoldPerTrip += (int)MathF.Round((MAXGOLD_BONUS + levelBonus) * GoldPerTrip / 100f, MidpointRounding.ToEven);
    }

    // An engine picks up an upgrade that was running (or finished) when the game closed, once its level is known.
    private void LoadEngine(int id)
    {
        var engine = AttachEngineAt(id);
        SaveLoadManager.LoadEngine(engine, id, DataManager.Instance.selectedWorld.engineers);
        engine.InitUpgrade();
    }

    // A position of any other stored kind attaches nothing, yet keeps its number: every vehicle behind it
    // reads its own stored keys under its own position. A stored train longer than a train can be keeps its
    // first cars and engines up to the limits.
    private void LoadVehicle(int id)
    {
        switch ((Utility._Type)SaveLoadManager.GetCarType(id))
        {
            case Utility._Type.Engine when TrainEngines.Count < MAX_ENGINES:
                LoadEngine(id);
                break;
            case Utility._Type.Car when TrainCarsOnly.Count < MaxCarsEver:
                GoldPerTrip += CartData.GetBaseGoldAt(SaveLoadManager.LoadCar(AttachCartAt(id), id));
                break;
            case Utility._Type.Engine or Utility._Type.Car:
                Runtime.Log.WriteOnce(nameof(LoadVehicle), $"The stored train holds more vehicles than a train can have; position {id} and those of its kind behind it are left out");
                break;
        }
    }

    private void GrantOfflineXP()
    {
        for (var i = 0; i < TrainEngines.Count; i++)
        {
            var vehicle = TrainEngines[i];
            var engine = vehicle.m_engine_data!;
            if (engine.m_engineer is not { } engineer)
                continue;
            Utility.DebugLog("TrainEngines[i].m_engine_data._offlineXP" + engine.offlineXP);
            engineer.m_engr_element?.GainXP(engine.offlineXP);
            ShowEngineer(vehicle.my_carbody, engineer);
        }
    }

    private static void ShowEngineer(CarBody? body, EngineerData engineer)
    {
        if (body is not null)
            body.Engineer = CabEngineer.Seat(body, body.Tier, engineer.ID, body.Engineer);
    }

    private void RecordHighestLevels()
    {
        Utility.maxLevelCarEverReached = SaveLoadManager.GetMaxLevelCarEverReached();
        if (Utility.maxLevelCarEverReached == 0)
            SaveLoadManager.SetMaxLevelCarEverReached(HighestLevel(TrainCarsOnly));
        Utility.maxLevelEngineEverReached = SaveLoadManager.GetMaxLevelEngineEverReached();
        if (Utility.maxLevelEngineEverReached == 0)
            SaveLoadManager.SetMaxLevelEngineEverReached(HighestLevel(TrainEngines));
        Utility.maxTierCarEverReached = Utility.carLevelToTier(Utility.maxLevelCarEverReached);
        // An engine's tier is its level.
        Utility.maxTierEngineEverReached = Utility.maxLevelEngineEverReached;
    }

    private static int HighestLevel(List<BaseCar> vehicles)
    {
        var highest = 0;
        foreach (var v in vehicles)
            highest = Math.Max(highest, v.m_cart_data?.level ?? v.m_engine_data?.level ?? 0);
        return highest;
    }
}
