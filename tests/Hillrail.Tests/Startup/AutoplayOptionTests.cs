/*
 * Parses argument lists to check that the autoplay flag and the tap rate are read independently,
 * the rate being 0 when not given, and that the usage text names the flag.
 */
using Hillrail.Startup;

namespace Hillrail.Tests.Startup;

public class AutoplayOptionTests
{
    [Theory]
    [InlineData(new[] { "--autoplay", "--tap-rate", "5" }, true, 5.0)]
    [InlineData(new[] { "--tap-rate", "5" }, false, 5.0)]
    [InlineData(new[] { "--headless", "--autoplay" }, true, 0.0)]
    public void Autoplay_IsAFlagBesideTheTapRate(string[] args, bool autoplay, double rate)
    {
        var options = CommandLine.Parse(args);
        Assert.Equal((autoplay, rate), (options.Autoplay, options.TapRate));
    }

    [Fact]
    public void TheHelp_ListsAutoplay() => Assert.Contains("--autoplay", CommandLine.Usage);
}
