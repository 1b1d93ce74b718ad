using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Persistence;

namespace Hillrail.Garage;

/// <summary>The switch mode of the garage, and the swap of two vehicles of the train.</summary>
public class SwitchCars : SceneInstance<SwitchCars>
{
    public Train? m_train;
    public UI? m_ui;
    public EngineerMgr? m_engineersmgr;

    /// <summary>The Switch button: turns the switch mode on or off, with the open or the close sound.</summary>
    public void BTN_SwitchCars() => UIGarage.Instance.FlipCardMode(switchMode: true, m_engineersmgr);

    /// <summary>Ends the switch mode.</summary>
    public void HideSwitchCarsBtns()
    {
        Utility.switch_cars = false;
        UIGarage.Instance.switch_car_menu = false;
        UIGarage.Instance.LetGoOfSwitchPick();
        UIGarage.Instance.HideBuyWithGoldGemMenu();
    }

    /// <summary>
    /// Swaps the vehicles at positions <paramref name="source"/> and <paramref name="target"/> with their records,
    /// skins and upgrade state (the switch has been paid), then lines the train up again at station A.
    /// </summary>
    public void SwitchCar(int source, int target)
    {
        var train = m_train ?? Train.Instance;
        if (source == target || !InTrain(train, source) || !InTrain(train, target))
            return;
        DataManager.Instance.gameData.switchSkins(source, target);
        Utility.DebugLog("switching car!!");
        var sourceIsEngine = IsEngine(train.TrainCars[source]);
        var targetIsEngine = IsEngine(train.TrainCars[target]);
        train.ExchangeVehicles(source, target);
        StoreVehicle(train, target);
        StoreVehicle(train, source);
        SaveLoadManager.SwapCarTierType(source, target);
        SaveLoadManager.SwitchEngUpgradeInfo(source, target, sourceIsEngine, targetIsEngine);
        train.ResetTrainPos();
        train.SortTrainOnStation();
        (m_ui ?? UI.Instance).ReArrangePanels();
    }

    private static bool InTrain(Train train, int position) => position >= 0 && position < train.TrainCars.Count;

    private static bool IsEngine(BaseCar vehicle) => vehicle._type == (int)Utility._Type.Engine;

    // A vehicle is stored under its new position; an engine takes its engineer along.
    private static void StoreVehicle(Train train, int position)
    {
        var vehicle = train.TrainCars[position];
        var total = train.TrainCars.Count;
        if (vehicle.m_cart_data is { } car)
            SaveLoadManager.SaveCar(car, position, total);
        else if (vehicle.m_engine_data is { } engine)
        {
            SaveLoadManager.SaveEngine(engine, position, total);
            if (engine.m_engineer is { } engineer)
            {
                engineer.assigned_train_id = position;
                SaveLoadManager.SaveEngineer(engineer);
            }
        }
    }
}
