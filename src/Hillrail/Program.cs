using Hillrail.Core;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;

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
        var host = new HostOptions { Frames = options.Frames, ScreenshotPath = options.ScreenshotPath, TapRate = options.TapRate };
        int frames;
        Runtime runtime;
        if (options.Headless)
        {
            var clock = new ManualClock(DateTime.UtcNow + options.ClockOffset);
            runtime = new Runtime(clock, new DebugLog(data.LogPath, true, () => clock.UtcNow));
            frames = new HeadlessHost(runtime, clock, host).Run(new GameApp());
        }
        else
        {
            var clock = new RealClock(options.ClockOffset);
            runtime = new Runtime(clock, new DebugLog(data.LogPath, false, () => clock.UtcNow));
            using var window = new WindowHost(runtime, new GameApp(), host, new FontPaths(config.FontRegular, config.FontBold));
            window.Run();
            frames = window.FramesRun;
        }
        if (options.Summary)
            Console.WriteLine(GameSummary.Build(runtime, frames).ToJsonString());
        runtime.Dispose();
        return 0;
    }
}
