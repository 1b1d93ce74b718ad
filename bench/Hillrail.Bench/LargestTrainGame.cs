using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Services;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;
using Hillrail.Startup;
using Microsoft.Xna.Framework;

namespace Hillrail.Bench;

/// <summary>
/// The real game with the largest train (5 engines, 40 cars) on level 50, over a settings store on disk in a
/// folder of its own, tapped 5 times a second: started the way the command line starts it and run until the whole
/// train is out on the track.
/// </summary>
public sealed class LargestTrainGame : IDisposable
{
    /// <summary>Seconds of real time in one frame at 60 frames a second.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    private const int Engines = 5;
    private const int Vehicles = 45;
    private const int Level = 50;
    private const int WarmUpFrames = 900;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hillrail-bench");
    private readonly ManualClock clock = new(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc));
    private readonly TapDriver taps = new(5);
    private readonly KeyValueStore store;

    public LargestTrainGame()
    {
        var data = new PersistentData(folder.FullName);
        DataManager.SaveFolder = data;
        store = KeyValueStore.Open(data.SettingsPath);
        WriteTrain(store);
        Runtime = new Runtime(clock, DebugLog.InMemory());
        store.CommitWith(Runtime);
        Runtime.Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        Runtime.Services.Configure(new ServiceOptions(), store, data.AnalyticsPath, Runtime);
        new GameApp(store, new GameConfig()).Start(Runtime);
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();
    }

    public Runtime Runtime { get; }

    /// <summary>The game's train, once the game scene runs.</summary>
    public Train Train => Train.Instance;

    /// <summary>One frame of 1/60 s, as the headless host runs it.</summary>
    public void Frame()
    {
        clock.Advance(TimeSpan.FromTicks(166_667));
        taps.Advance(Runtime, FrameSeconds);
        Runtime.Input.BeginFrame(new InputSnapshot(Vector2.Zero, false, false));
        Runtime.Tick(FrameSeconds);
    }

    /// <summary>
    /// Plays on until the last vehicle has come out on the track, when the most of the train is there at once (a
    /// train this long is never out whole: its first cars arrive before its last ones leave).
    /// </summary>
    public void RunUntilAllOut()
    {
        while (Train.isOnStation || Train.train_spawned_count < Train.TrainCars.Count || MathF.Abs(Train.vel_vec.X) < 2f)
            Frame();
    }

    public void Dispose()
    {
        Runtime.NotifyQuitting();
        Runtime.Dispose();
        store.Dispose();
        folder.Delete(recursive: true);
    }

    // Engines lead, every one of them a level higher than the last; the cars behind are of every tier.
    private static void WriteTrain(KeyValueStore store)
    {
        store.SetInt("FirstStart", 1);
        store.SetInt("OldUserRewarded", 1);
        // A player this far on has read the help a first start opens, so the frame is the play screen.
        store.SetInt("Tutorial_opened", 1);
        store.SetInt("Tutorial_opened_garage", 1);
        store.SetInt("TotalCars", Vehicles);
        for (var i = 0; i < Vehicles; i++)
        {
            var engine = i < Engines;
            store.SetInt($"Car_{i}_type", engine ? 1 : 0);
            store.SetInt($"Car_{i}_level", engine ? 1 + 2 * i : 1);
            store.SetInt($"Cart_{i}_Tier", engine ? 1 + 2 * i : 1 + i % 24);
            store.SetInt($"Cart_{i}_Type", engine ? 1 : 1 + i % 3);
        }
        // Every level up to this one completed, so the game keeps it selected.
        for (var i = 0; i < Level; i++)
            store.SetInt($"Level_{i}_state", 3);
        store.SetInt("SelectedLevel", Level);
        store.SetInt("MaxUnlockedLevel", Level);
        store.SetInt("SHOULD_RESET_PLAYABLE_LVL", 1);
    }
}
