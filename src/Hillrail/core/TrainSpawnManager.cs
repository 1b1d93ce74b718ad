using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Core;

/// <summary>
/// Keeps the train travelling while the game is away: saves where it stood when the game goes to the background or
/// closes, and on the next level build or return places it where it would be by now and credits the trips made.
/// </summary>
public sealed partial class TrainSpawnManager : SceneInstance<TrainSpawnManager>
{
    /// <summary>The train; the scene's own one unless set.</summary>
    public Train? m_train;

    /// <summary>Counts the trips to the background; the return handling waits for the second.</summary>
    public int _paused_before;

    /// <summary>The stored x of the train's first vehicle.</summary>
    public float last_train_pos;

    /// <summary>The stored direction.</summary>
    public int last_train_dir;

    /// <summary>The result of the last placement.</summary>
    public SpawnData tmp_spawn_data;

    private Train TrainOf => m_train ??= Train.Instance;

    /// <summary>Called when the game goes to the background (<paramref name="paused"/>) or comes back.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _paused_before++;
            _Pause();
            return;
        }
        if (Utility.isAdJustStarted || _paused_before < 2)
            return;
        _Resume();
        _paused_before = 1;
    }

    /// <summary>Called as the game closes: saves the train, unless a wipe is closing the game.</summary>
    public void OnApplicationQuit()
    {
        if (Utility.EXIT_ON_ERROR && Utility.isHARDRESETACTIVE)
            return;
        SaveTrain();
        StatsManager.instance.SaveStats();
    }

    /// <summary>Saves the train's place and the time, the gold, the score and the statistics.</summary>
    public void _Pause()
    {
        SaveTrain();
        ScoreManager.SaveScore();
        StatsManager.instance.SaveStats();
    }

    /// <summary>Takes every vehicle off the track and places the train by the time it was away.</summary>
    public void _Resume()
    {
        foreach (var vehicle in TrainOf.TrainCars)
        {
            vehicle.GameObject.SetActive(true);
            vehicle.my_hinge!.Enabled = false;
            vehicle.GameObject.SetActive(false);
        }
        LoadTrainPos(0f);
    }

    protected override void Awake()
    {
        base.Awake();
        Runtime.Paused += OnApplicationPause;
        Runtime.Quitting += OnApplicationQuit;
    }

    protected override void OnDestroy()
    {
        Runtime.Paused -= OnApplicationPause;
        Runtime.Quitting -= OnApplicationQuit;
        base.OnDestroy();
    }

    // The place of vehicle 0, the direction, the vehicles at each station, the time and the gold.
    private void SaveTrain()
    {
        var train = TrainOf;
        if (train.TrainCars.Count > 0)
            SaveLoadManager.SaveLastTrainPos(train.TrainCars[0].Transform.Position.X);
        SaveLoadManager.SaveLastTrainDirection(train.direction);
        SaveLoadManager.SaveCarsAtStations(train.CarsAtStationA, train.CarsAtStationB);
        SaveLoadManager.SaveLastTrainPosTime(Runtime.Clock);
        ClockMark.Save(Runtime);
        Wallet.Instance.SaveGold();
    }
}
