using System.Runtime;
using Hillrail.Economy;
using Hillrail.Engine.Audio;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Services;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;
using Hillrail.Startup;

namespace Hillrail;

/// <summary>The command line: opens the window, or runs the game headless, then reports.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        GameConfig config;
        try
        {
            options = CommandLine.Parse(args);
            config = GameConfig.Load(options.ConfigPath);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"hillrail: {e.Message}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        try
        {
            return Run(options, config);
        }
        catch (CannotStartException e)
        {
            Console.Error.WriteLine($"hillrail: {e.Message}");
            return 2;
        }
    }

    private static int Run(LaunchOptions options, GameConfig config)
    {
        var data = StartChecks.DataFolder(options.DataDir ?? PersistentData.DefaultFolder());
        if (!options.Headless)
            CompileAhead(data);
        DataManager.SaveFolder = data;
        var manual = options.Headless ? new ManualClock(DateTime.UtcNow + options.ClockOffset) : null;
        IClock clock = manual is null ? new RealClock(options.ClockOffset) : manual;
        using var runtime = new Runtime(clock, new DebugLog(data.LogPath, options.Headless, () => clock.UtcNow));
        using var jobs = StartJobs.Begin(data, runtime.Log, config, window: manual is null);
        // The scripted player taps itself, and only while it is not pressing buttons.
        var host = new HostOptions
        {
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            WindowSize = options.WindowSize,
            TapRate = options.Autoplay ? 0 : options.TapRate,
            Keys = options.Keys,
            Clicks = options.Clicks,
            Uncapped = options.Uncapped,
        };
        var frames = manual is not null
            ? new HeadlessHost(runtime, manual, host).Run(Game(runtime, jobs.Join().Store, options, config, data))
            : RunWindow(runtime, host, jobs, store => Game(runtime, store, options, config, data));
        if (options.Summary)
            Console.WriteLine(GameSummary.Build(runtime, frames).ToJsonString());
        return 0;
    }

    // Most of a window's start after the window system is up is compiling the game's and the libraries' methods on
    // their first call. The runtime keeps the list of those the last start compiled in the data folder and compiles
    // them on another thread, ahead of need, from the next start on; a list it cannot read is made afresh.
    private static void CompileAhead(PersistentData data)
    {
        ProfileOptimization.SetProfileRoot(data.Folder);
        ProfileOptimization.StartProfile(PersistentData.StartProfileFileName);
    }

    // The game on its opened settings store, which commits what was set at each frame's end.
    private static GameApp Game(Runtime runtime, KeyValueStore store, LaunchOptions options, GameConfig config, PersistentData data)
    {
        store.CommitWith(runtime);
        runtime.Services.Configure(new ServiceOptions { AdLengthSeconds = config.AdLengthSeconds }, store, data.AnalyticsPath, runtime);
        return new GameApp(store, config, options.Autoplay ? options.TapRate : null) { OpenMenu = options.OpenMenu };
    }

    // The window system comes up while the start's checks run and the sound device opens; the window joins the checks
    // before it makes its graphics device, and the sound once it has.
    private static int RunWindow(Runtime runtime, HostOptions host, StartJobs jobs, Func<KeyValueStore, GameApp> game)
    {
        var sound = AudioSystem.OpenOnAnotherThread(new MonoGameAudioOutput());
        try
        {
            using var window = new WindowHost(runtime, host, () =>
            {
                var (store, fonts) = jobs.Join();
                return new WindowContent(game(store), fonts!, store, jobs.Icon);
            });
            window.DeviceReady += _ => runtime.Audio.Open(sound, runtime.Log);
            window.Run();
            return window.FramesRun;
        }
        catch (Exception e) when (e is not CannotStartException)
        {
            // A check that failed is told even when the window could not open either, as when the checks came first.
            jobs.ThrowFault();
            throw;
        }
    }
}
