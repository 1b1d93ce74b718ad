/*
 * Starts the game in a process of its own and judges it from outside, by its exit code, its output
 * streams and the files it leaves. Each test makes a GameProcess, whose DataDir takes the
 * screenshot or list that a run writes. Where a run should succeed, exit code 0 is checked before
 * its results are read, with stderr as the message, so a crash shows its own cause.
 * DistinctColours tells a drawn picture from a blank one.
 */
using System.Text.Json;
using Hillrail.Engine.Storage;
using StbImageSharp;

namespace Hillrail.Tests.Hosting;

// The game's own processes run one at a time, so they do not crowd out the rest of the suite.
[Collection("GameProcess")]
public class GameProcessTests
{
    [Fact]
    public void Window_Runs120Frames_AndSavesAScreenshotThatIsNotOneFlatColour()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shot.png");
        var (code, _, stderr) = game.Run(window: true, "--frames", "120", "--screenshot", shot);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal(540, image.Width);
        Assert.Equal(960, image.Height);
        Assert.True(DistinctColours(image.Data) > 8, "the screenshot is (nearly) one flat colour");
    }

    [Fact]
    public void Window_OpensAtTheAskedSize_AndItsScreenshotHasIt()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "wide.png");
        var (code, _, stderr) = game.Run(window: true, "--window-size", "1280x720", "--frames", "30", "--screenshot", shot);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    // The runtime's list of what the start compiled is a file the game does not own: one it cannot read is made afresh.
    [Fact]
    public void Window_KeepsTheListOfWhatItsStartCompiled_AndStartsOverADamagedOne()
    {
        using var game = new GameProcess();
        var list = Path.Combine(game.DataDir, PersistentData.StartProfileFileName);

        var first = game.Run(window: true, "--frames", "2");
        Assert.True(first.ExitCode == 0, first.Stderr);
        Assert.True(new FileInfo(list).Length > 1000, "the list of compiled methods is missing or nearly empty");
        // The first 300 bytes are written back in reverse, so the list is damaged and also shorter
        // than the 1000 bytes asked for below: the last check can pass only if the second run
        // wrote the file again.
        File.WriteAllBytes(list, [.. File.ReadAllBytes(list).Take(300).Reverse()]);
        var again = game.Run(window: true, "--frames", "2", "--summary");

        Assert.True(again.ExitCode == 0, again.Stderr);
        Assert.Contains("\"frames\":2", again.Stdout, StringComparison.Ordinal);
        Assert.True(new FileInfo(list).Length > 1000, "the damaged list was not made afresh");
    }

    [Fact]
    public void Headless_PrintsOneJsonSummaryLine()
    {
        using var game = new GameProcess();
        var (code, stdout, stderr) = game.Run(window: false, "--headless", "--frames", "600", "--summary");
        Assert.True(code == 0, $"exit {code}: {stderr}");
        // Empty pieces are dropped, so a newline at the end does not count as a line, and
        // Assert.Single fails if anything else reached stdout.
        var line = Assert.Single(stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        using var json = JsonDocument.Parse(line);
        Assert.Equal(600, json.RootElement.GetProperty("frames").GetInt32());
    }

    [Theory]
    [InlineData("--frames", "x")]
    [InlineData("--nonsense")]
    [InlineData("--window-size", "200x300")]
    public void BadArguments_ExitWithStatusTwoAndAMessage(params string[] args)
    {
        using var game = new GameProcess();
        var (code, _, stderr) = game.Run(window: false, args);
        Assert.Equal(2, code);
        Assert.Contains("hillrail:", stderr);
    }

    /// <summary>
    /// Takes every 97th pixel (3 * 97 = 291 bytes on), about 5,345 of a 540x960 picture, and stops
    /// at the 65th colour, as the test needs only more than 8. Since 97 shares no factor with 540,
    /// the samples spread over all columns instead of staying in a few.
    /// </summary>
    private static int DistinctColours(byte[] rgb)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i + 2 < rgb.Length && seen.Count <= 64; i += 3 * 97)
            seen.Add(rgb[i] << 16 | rgb[i + 1] << 8 | rgb[i + 2]);
        return seen.Count;
    }
}
