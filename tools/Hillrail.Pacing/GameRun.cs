using Hillrail.Economy;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Services;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;
using Hillrail.Startup;
using Microsoft.Xna.Framework;

namespace Hillrail.Pacing;

/// <summary>
/// The real game, played headless by its scripted player tapping 5 times a second, as
/// <c>--headless --autoplay --tap-rate 5</c> plays it, on a fresh data folder: the same start as the command line
/// and the headless host's frame loop, which stops once the wanted levels have opened or the time is up.
/// </summary>
public static class GameRun
{
    private const double FrameSeconds = 1.0 / HeadlessHost.FramesPerSecond;
    private const int CheckEveryFrames = 600;

    /// <summary>Plays until level <paramref name="levels"/> + 1 opens or <paramref name="hours"/> of play have passed; the levels opened, in order.</summary>
    public static IReadOnlyList<LevelOpening> Play(int levels, double hours, double tapRate)
    {
        var folder = Directory.CreateTempSubdirectory("hillrail-pacing");
        try
        {
            return Play(new PersistentData(folder.FullName), levels, (long)(hours * 3600 * HeadlessHost.FramesPerSecond), tapRate);
        }
        finally
        {
            folder.Delete(true);
        }
    }

    private static IReadOnlyList<LevelOpening> Play(PersistentData data, int levels, long frames, double tapRate)
    {
        DataManager.SaveFolder = data;
        var clock = new ManualClock(DateTime.UtcNow);
        using var runtime = new Runtime(clock, new DebugLog(data.LogPath, false, () => clock.UtcNow));
        using var store = KeyValueStore.Open(data.SettingsPath);
        store.CommitWith(runtime);
        runtime.Services.Configure(new ServiceOptions(), store, data.AnalyticsPath, runtime);
        new GameApp(store, new GameConfig(), tapRate).Start(runtime);
        for (long frame = 1; frame <= frames && !runtime.QuitRequested; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            runtime.Input.BeginFrame(new InputSnapshot(Vector2.Zero, false, false));
            runtime.Tick(FrameSeconds);
            if (frame % CheckEveryFrames == 0 && Openings(runtime) is { Count: > 0 } open && open[^1].Level > levels)
                break;
        }
        runtime.NotifyQuitting();
        return Openings(runtime) ?? [];
    }

    private static IReadOnlyList<LevelOpening>? Openings(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<LevelTimes>()?.Openings;
}
