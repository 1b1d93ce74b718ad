using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Audio;
using Hillrail.Engineers;
using Hillrail.Persistence;

namespace Hillrail.Economy;

/// <summary>
/// The record of one engine of the train: its level (1 to <see cref="MAX_LEVEL"/>), the cars it pulls, its tap and
/// passive speed, its engineer, and the timed upgrade to the next level that runs on the universal clock.
/// </summary>
/// <remarks>
/// Upgrade states: idle → running (<see cref="StartUpgrade"/>) → waiting for confirmation (<see cref="UpgradeComplete"/>)
/// → idle at the next level (<see cref="ConfirmUpgradeComplete"/>). Gems go from idle or running straight to the next
/// level. A running upgrade survives restarts through its stored start time.
/// </remarks>
public partial class EngineData
{
    /// <summary>Highest engine level.</summary>
    public const int MAX_LEVEL = 10;

    /// <summary>Speed a level adds to the tap and to the passive speed.</summary>
    public const float SpeedPerLevel = 0.5f;

    /// <summary>The engine's own idle-sound source.</summary>
    public AudioSource? m_snd_src;

    /// <summary>The engine's vehicle; its position in the train keys the stored record.</summary>
    public BaseCar? my_parent;

    /// <summary>Current level, 1 to 10.</summary>
    public int level = 1;

    /// <summary>Number of cars this engine can pull.</summary>
    public int cartcount = 2;

    /// <summary>Speed added per tap, units per second.</summary>
    public float tapspeed;

    /// <summary>Speed this engine gives without taps.</summary>
    public float passivespeed;

    /// <summary>The engineer assigned to this engine, if any.</summary>
    public EngineerData? m_engineer;

    /// <summary>Experience the engineer earned while the game was closed; granted once at start.</summary>
    public int offlineXP;

    /// <summary>The vehicle's position in the train.</summary>
    public int ID => Parent._ID;

    private BaseCar Parent =>
        my_parent ?? throw new InvalidOperationException($"{nameof(EngineData)}.{nameof(my_parent)} is not set: the train sets it when it attaches the engine.");

    /// <summary>Cars an engine of level <paramref name="l"/> pulls; levels outside 1 to 6 pull 8.</summary>
    public static int GetNextLevelCartCount(int l) => l switch
    {
        1 => 2,
        2 => 4,
        3 => 5,
        4 => 6,
        5 => 7,
        _ => 8,
    };

    public static float GetNextLevelTapSpeed(int l) => SpeedPerLevel * l + 2f;

    public static float GetNextLevelPassiveSpeed(int l) => SpeedPerLevel * l;

    /// <summary>How many more cars the engine pulls after its next upgrade.</summary>
    public int GetNextLevelCartDiff() => GetNextLevelCartCount(level + 1) - GetNextLevelCartCount(level);

    public float GetNextLevelTapSpeedDiff() => SpeedPerLevel;

    public float GetNextLevelPassiveSpeedDiff() => SpeedPerLevel;

    /// <summary>Sets the tap and passive speed from the level.</summary>
    public void InitData()
    {
        tapspeed = GetNextLevelTapSpeed(level);
        passivespeed = GetNextLevelPassiveSpeed(level);
    }

    /// <summary>Starts the engine's idle loop, unless its body has none.</summary>
    public void SetEngineSound()
    {
        if (Parent.GameObject.GetComponent<EngineSound>() is not { noIdleSound: false, source: { } source } sound)
            return;
        m_snd_src = source;
        source.Clip = sound.idleClip;
        source.Loop = true;
        source.Volume = Utility.SoundVolume / 100f;
        if (Parent.GameObject.ActiveInHierarchy)
            source.Play();
    }

    /// <summary>Shows the assigned engineer (or none) in the engine's cab and saves the engine.</summary>
    public void AssignEngineer()
    {
        if (Parent.my_carbody is { } body)
            ShowEngineer(body);
        SaveLoadManager.SaveEngine(this, ID, Parent.m_train!.TrainCars.Count);
    }

    private void ShowEngineer(CarBody body) =>
        body.Engineer = CabEngineer.Seat(body, body.Tier, m_engineer?.ID, body.Engineer);
}
