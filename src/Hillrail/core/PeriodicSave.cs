using System.Data.Common;
using System.Globalization;
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Core;

/// <summary>
/// Saves what otherwise waits for the game to go to the background or close (the train's place and the time, the
/// gold, the score, the lifetime statistics and the play time) every <see cref="Interval"/> of play, as one
/// transaction, so a crash or a power cut loses at most that much. At most every <see cref="BackupInterval"/> of
/// play, and when the game closes, the settings store is copied to its backup as well.
/// </summary>
public sealed class PeriodicSave : SceneInstance<PeriodicSave>
{
    /// <summary>Seconds of play between two saves.</summary>
    public const float Interval = 30f;

    /// <summary>Seconds of play between two copies of the settings store.</summary>
    public const float BackupInterval = 300f;

    /// <summary>How the log line of each save begins.</summary>
    public const string SavedPrefix = "Saved the game at ";

    private float sinceSave;
    private float sinceBackup;

    /// <summary>Saves now, and copies the store when a backup is due.</summary>
    public void SaveNow()
    {
        if (!CanSave())
            return;
        sinceSave = 0f;
        try
        {
            SaveLoadManager.InOneTransaction(TrainSpawnManager.Instance._Pause);
            Runtime.Log.Write(SavedLine(StatsManager.instance));
        }
        catch (DbException e)
        {
            // A disk with no room at the commit: the values stay in play and the next save writes them all again.
            Runtime.Log.Write($"The game could not be saved ({e.Message}); the next save tries again");
        }
        if (sinceBackup < BackupInterval)
            return;
        sinceBackup = 0f;
        BackUp();
    }

    /// <summary>The log line of a save: how much play and how many trips it holds.</summary>
    public static string SavedLine(StatsManager stats) =>
        string.Create(CultureInfo.InvariantCulture, $"{SavedPrefix}{stats.total_played_time:c} of play, {stats.trips} trips, {Utility.player_gold} gold");

    protected override void Awake()
    {
        base.Awake();
        Runtime.Quitting += OnQuitting;
    }

    protected override void OnDestroy()
    {
        Runtime.Quitting -= OnQuitting;
        base.OnDestroy();
    }

    protected override void Update()
    {
        var played = Runtime.Time.UnscaledDeltaTime;
        sinceSave += played;
        sinceBackup += played;
        if (sinceSave >= Interval)
            SaveNow();
    }

    // The train's own quit handler has saved by now: it woke first.
    private void OnQuitting()
    {
        if (CanSave())
            BackUp();
    }

    // Nothing before the train has started, nothing after a start that broke off.
    private static bool CanSave() =>
        !SaveLoadManager.WritesHeld && Train.Instance is { StartFailed: false, TrainCars.Count: > 0 };

    private void BackUp()
    {
        try
        {
            SaveLoadManager.BackUpStore();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException)
        {
            Runtime.Log.Write($"The settings could not be copied to their backup ({e.Message}); the next copy tries again");
        }
    }
}
