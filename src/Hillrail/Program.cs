using Hillrail.Economy;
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
        return Run(options, config);
    }

    private static int Run(LaunchOptions options, GameConfig config)
    {
        var data = new PersistentData(options.DataDir ?? PersistentData.DefaultFolder());
        DataManager.SaveFolder = data;
        // The scripted player taps itself, and only while it is not pressing buttons.
        var host = new HostOptions
        {
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            WindowSize = options.WindowSize,
            TapRate = options.Autoplay ? 0 : options.TapRate,
        };
        var manual = options.Headless ? new ManualClock(DateTime.UtcNow + options.ClockOffset) : null;
        IClock clock = manual is null ? new RealClock(options.ClockOffset) : manual;
        using var runtime = new Runtime(clock, new DebugLog(data.LogPath, options.Headless, () => clock.UtcNow));
        using var store = OpenStore(data, runtime.Log);
        runtime.Services.Configure(new ServiceOptions { AdLengthSeconds = config.AdLengthSeconds }, store, data.AnalyticsPath, runtime);
        var app = new GameApp(store, config, options.Autoplay ? options.TapRate : null, options.Show);
        var frames = manual is not null
            ? new HeadlessHost(runtime, manual, host).Run(app)
            : RunWindow(runtime, app, host, config);
        if (options.Summary)
            Console.WriteLine(GameSummary.Build(runtime, frames).ToJsonString());
        return 0;
    }

    private static int RunWindow(Runtime runtime, GameApp app, HostOptions host, GameConfig config)
    {
        using var window = new WindowHost(runtime, app, host, new FontPaths(config.FontRegular, config.FontBold));
        window.DeviceReady += _ => runtime.Audio.Open(runtime.Log, useDevice: true);
        window.Run();
        return window.FramesRun;
    }

    private static KeyValueStore OpenStore(PersistentData data, DebugLog log)
    {
        var store = KeyValueStore.Open(data.SettingsPath);
        if (store.RecoveredFromDamage)
            log.Write($"settings.db could not be read; it was moved to {store.DamagedFilePath} and a new one was started");
        return store;
    }
}
