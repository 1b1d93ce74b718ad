/*
 * Checks how CommandLine.Parse turns arguments into typed options, and that bad input ends in a
 * CommandLineException with a message rather than another exception. The parser tests pass
 * argument arrays straight in and need no running game. The last test covers GameConfig.Load,
 * which reads the JSON settings file and refuses with the same exception type, so it works on real
 * files in a temporary folder.
 */
using Hillrail.Startup;

namespace Hillrail.Tests.Startup;

public class CommandLineTests
{
    [Fact]
    public void EveryOption_IsRead()
    {
        var o = CommandLine.Parse(["--data-dir", "d", "--config", "c.json", "--frames", "120", "--screenshot", "s.png",
            "--tap-rate", "2.5", "--clock-offset", "1.02:00:00", "--summary", "--open-menu", "skills", "--uncapped"]);
        Assert.Equal("d", o.DataDir);
        Assert.Equal("c.json", o.ConfigPath);
        Assert.Equal(120, o.Frames);
        Assert.Equal("s.png", o.ScreenshotPath);
        Assert.Equal(2.5, o.TapRate);
        // The span reads as days.hours:minutes:seconds: one day and two hours make 26 hours.
        Assert.Equal(TimeSpan.FromHours(26), o.ClockOffset);
        Assert.True(o.Summary);
        Assert.Equal("skills", o.OpenMenu);
        Assert.True(o.Uncapped);
        Assert.False(o.Headless);
        Assert.False(CommandLine.Parse(["--headless"]).Uncapped);
    }

    /// <summary>
    /// Each row is a whole argument list, so a row can also hold an option without its value or two
    /// options that exclude each other. The window rows mark the lower limit from just below:
    /// 359x640, 360x639 and 639x360 fail, while 360x640 and 640x360 pass in the size test, so the
    /// limit holds for either orientation.
    /// </summary>
    [Theory]
    [InlineData("--frames", "x")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-5")]
    [InlineData("--frames", "1.5")]
    [InlineData("--tap-rate", "-1")]
    [InlineData("--tap-rate", "NaN")]
    [InlineData("--tap-rate", "fast")]
    [InlineData("--clock-offset", "soon")]
    // Ten thousand years ahead, or three thousand back: past the calendar's ends.
    [InlineData("--clock-offset", "3652500.00:00:00")]
    [InlineData("--clock-offset", "-1100000.00:00:00")]
    [InlineData("--screenshot", "/nonexistent/dir/shot.png")]
    [InlineData("--data-dir", " ")]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--headless", "--screenshot", "s.png")]
    [InlineData("--window-size", "0x0")]
    [InlineData("--window-size", "-1280x720")]
    [InlineData("--window-size", "1280x-720")]
    [InlineData("--window-size", "1280")]
    [InlineData("--window-size", "1280x720x2")]
    [InlineData("--window-size", "1280*720")]
    [InlineData("--window-size", "wide")]
    [InlineData("--window-size", "359x640")]
    [InlineData("--window-size", "360x639")]
    [InlineData("--window-size", "639x360")]
    [InlineData("--window-size")]
    [InlineData("--keys", "space")]
    [InlineData("--keys", "jump@3")]
    [InlineData("--keys", "f11@5-2")]
    [InlineData("--clicks", "270x900")]
    [InlineData("--clicks", "270,900@60")]
    [InlineData("--clicks", "-4x900@60")]
    [InlineData("--open-menu", "shop")]
    public void BadArguments_AreRefusedWithAMessage(params string[] args)
    {
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("360x640", 360, 640)]
    [InlineData("640x360", 640, 360)]
    [InlineData("1080x1920", 1080, 1920)]
    public void WindowSize_IsReadAsWidthByHeight(string text, int width, int height)
    {
        var size = CommandLine.Parse(["--window-size", text]).WindowSize;
        // WindowSize is nullable; if it were unset, both sides would read as null and the
        // comparison would fail with a readable difference.
        Assert.Equal((width, height), (size?.X, size?.Y));
    }

    [Fact]
    public void ScriptedKeysAndClicks_AreRead()
    {
        var o = CommandLine.Parse(["--keys", "space@3,f11@10-12", "--clicks", "270x900@60,5x6@7"]);

        // A comma parts the entries and a range counts as one press: space@3 and f11@10-12 make
        // two, and frame 11 lies inside the second.
        Assert.Equal(2, o.Keys.Presses.Count);
        Assert.True(o.Keys.At(11).Fullscreen);
        // Clicks keep the order they were written in, each as a position and its frame.
        Assert.Equal([(new Microsoft.Xna.Framework.Vector2(270f, 900f), 60), (new Microsoft.Xna.Framework.Vector2(5f, 6f), 7)], o.Clicks.Clicks);
    }

    [Fact]
    public void WindowSize_IsUnsetWithoutTheOption() => Assert.Null(CommandLine.Parse([]).WindowSize);

    /// <summary>
    /// Negative spans are accepted, and so is a far one: 365000 days times 24 is 8,760,000 hours,
    /// still within the calendar, unlike the 3652500 days refused above.
    /// </summary>
    [Theory]
    [InlineData("2:00:00", 2.0)]
    [InlineData("-1.00:00:00", -24.0)]
    [InlineData("0:30:00", 0.5)]
    [InlineData("365000.00:00:00", 8760000.0)]
    public void ClockOffset_TakesInvariantSpans(string text, double hours) =>
        Assert.Equal(hours, CommandLine.Parse(["--clock-offset", text]).ClockOffset.TotalHours, 6);

    [Fact]
    public void Config_MissingOrMalformedFile_IsRefused()
    {
        var dir = Directory.CreateTempSubdirectory("hillrail-config");
        try
        {
            // The text stops after the colon, so this file exists but is not complete JSON.
            var bad = Path.Combine(dir.FullName, "bad.json");
            File.WriteAllText(bad, "{ \"adLengthSeconds\": ");
            Assert.Throws<CommandLineException>(() => GameConfig.Load(bad));
            Assert.Throws<CommandLineException>(() => GameConfig.Load(Path.Combine(dir.FullName, "none.json")));
            var unknown = Path.Combine(dir.FullName, "unknown.json");
            // Two letters of the key are swapped on purpose: an unknown key must be refused, since
            // ignoring it would silently leave the setting at its default.
            File.WriteAllText(unknown, "{ \"adLenghtSeconds\": 3 }");
            Assert.Throws<CommandLineException>(() => GameConfig.Load(unknown));
            var ok = Path.Combine(dir.FullName, "ok.json");
            File.WriteAllText(ok, "{ \"adLengthSeconds\": 3, \"supportAddress\": \"help@example.org\" }");
            var config = GameConfig.Load(ok);
            Assert.Equal(3, config.AdLengthSeconds);
            Assert.Equal("help@example.org", config.SupportAddress);
        }
        finally
        {
            // Runs even when an assertion fails; the flag is needed because the folder still holds
            // the files written above.
            dir.Delete(true);
        }
    }
}
