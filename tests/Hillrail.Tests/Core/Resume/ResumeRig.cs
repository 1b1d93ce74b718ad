using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Core.Resume;

/// <summary>
/// The game started, closed and started again over the same settings and save folder, the clock moved on between
/// the runs as far as a test asks. A train past the beginner's demonstration continues from where it was saved.
/// </summary>
public sealed class ResumeRig : IDisposable
{
    private readonly string folder;
    private GameRig? rig;
    private DateTime clock = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly bool beginner;

    public ResumeRig(bool beginner = false)
    {
        StaticState.Reset();
        this.beginner = beginner;
        folder = Directory.CreateTempSubdirectory("hillrail-resume-").FullName;
        DataManager.SaveFolder = new PersistentData(folder);
    }

    public MemoryKeyValueStore Store { get; } = new();

    public GameRig Rig => rig ?? throw new InvalidOperationException("Start the game first.");

    public Train Train => Train.Instance;

    public TrainSpawnManager Spawn => TrainSpawnManager.Instance;

    /// <summary>Closes the running game as the player would, then starts it <paramref name="away"/> later.</summary>
    public Train Start(TimeSpan away = default)
    {
        if (rig is not null)
        {
            rig.Runtime.NotifyQuitting();
            clock = rig.Clock.UtcNow;
            rig.Dispose();
        }
        if (!beginner)
            Store.SetInt("MaxUnlockedLevel", 2);
        rig = new GameRig(Store);
        rig.Clock.Advance(clock + away - rig.Clock.UtcNow);
        return rig.StartMain();
    }

    /// <summary>Moves the clock on by <paramref name="span"/> and runs a frame, which is when the game sees the new time.</summary>
    public void Wait(TimeSpan span)
    {
        Rig.Clock.Advance(span);
        Rig.Step();
    }

    /// <summary>Stores the offline-hours talent at <paramref name="level"/> (level 1 allows 2 hours); it counts from the next start.</summary>
    public void SetOfflineTalent(int level) =>
        DataManager.Instance.gameData.SaveTalent("offline_hours", level);

    public void Dispose()
    {
        rig?.Dispose();
        DataManager.SaveFolder = null;
        Directory.Delete(folder, recursive: true);
        StaticState.Reset();
    }
}
