using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Rendering;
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
        // The icon is painted pixel by pixel; it is done beside the start checks, before the window wants it.
        var icon = options.Headless ? null : Task.Run(() => WindowIconArt.Paint(WindowIconArt.Side));
        var data = StartChecks.DataFolder(options.DataDir ?? PersistentData.DefaultFolder());
        // The fonts are read beside the opening of the settings file.
        var fonts = options.Headless ? null : Task.Run(() => StartChecks.Fonts(config));
        DataManager.SaveFolder = data;
        var manual = options.Headless ? new ManualClock(DateTime.UtcNow + options.ClockOffset) : null;
        IClock clock = manual is null ? new RealClock(options.ClockOffset) : manual;
        using var runtime = new Runtime(clock, new DebugLog(data.LogPath, options.Headless, () => clock.UtcNow));
        using var store = OpenStore(data, runtime.Log, fonts);
        store.CommitWith(runtime);
        // The scripted player taps itself, and only while it is not pressing buttons.
        var host = new HostOptions
        {
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            WindowSize = options.WindowSize,
            TapRate = options.Autoplay ? 0 : options.TapRate,
            Keys = options.Keys,
            Clicks = options.Clicks,
            Settings = store,
            Icon = icon?.Result,
            Uncapped = options.Uncapped,
        };
        runtime.Services.Configure(new ServiceOptions { AdLengthSeconds = config.AdLengthSeconds }, store, data.AnalyticsPath, runtime);
        var app = new GameApp(store, config, options.Autoplay ? options.TapRate : null) { OpenMenu = options.OpenMenu };
        var frames = manual is not null
            ? new HeadlessHost(runtime, manual, host).Run(app)
            : RunWindow(runtime, app, host, fonts!.Result);
        if (options.Summary)
            Console.WriteLine(GameSummary.Build(runtime, frames).ToJsonString());
        return 0;
    }

    // A font that cannot be used is told before a settings file that cannot be opened, as when they were checked one
    // after the other.
    private static KeyValueStore OpenStore(PersistentData data, DebugLog log, Task<FontLibrary>? fonts)
    {
        KeyValueStore store;
        try
        {
            store = StartChecks.Store(data, log);
        }
        catch (CannotStartException)
        {
            fonts?.GetAwaiter().GetResult();
            throw;
        }
        try
        {
            fonts?.GetAwaiter().GetResult();
        }
        catch (CannotStartException)
        {
            store.Dispose();
            throw;
        }
        return store;
    }

    private static int RunWindow(Runtime runtime, GameApp app, HostOptions host, FontLibrary fonts)
    {
        using var window = new WindowHost(runtime, app, host, fonts);
        window.DeviceReady += _ => runtime.Audio.Open(runtime.Log, useDevice: true);
        window.Run();
        return window.FramesRun;
    }
}
