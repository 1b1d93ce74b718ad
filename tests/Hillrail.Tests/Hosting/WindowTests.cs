using Hillrail.Engine.Storage;
using StbImageSharp;

namespace Hillrail.Tests.Hosting;

/// <summary>The game's window under a virtual screen of 1280x1024: the full-screen keys and the place kept between runs.</summary>
// The game's own processes run one at a time, so they do not crowd out the rest of the suite.
[Collection("GameProcess")]
public class WindowTests
{
    [Theory]
    [InlineData("alt+enter@10-12", 1280, 1024, 1)]
    [InlineData("f11@10,f11@30", 540, 960, 0)]
    public void TheFullScreenKeys_FillTheScreenAndGoBack_AndTheStoreRemembersWhich(string keys, int width, int height, int stored)
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shot.png");

        var (code, _, stderr) = game.Run(window: true, "--keys", keys, "--frames", "50", "--screenshot", shot);

        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.Equal((width, height), SizeOf(shot));
        Assert.Equal(stored, Stored(game, "WindowFullscreen"));
    }

    [Fact]
    public void TheNextRun_OpensAsTheWindowWasLeft_FillingTheScreen_AndGoesBackToTheWindowsSize()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shot.png");
        var first = game.Run(window: true, "--window-size", "700x900", "--keys", "f11@5", "--frames", "20");
        Assert.True(first.ExitCode == 0, first.Stderr);

        var filled = game.Run(window: true, "--frames", "20", "--screenshot", shot);
        Assert.True(filled.ExitCode == 0, filled.Stderr);
        Assert.Equal((1280, 1024), SizeOf(shot));

        var back = game.Run(window: true, "--keys", "f11@10", "--frames", "30", "--screenshot", shot);
        Assert.True(back.ExitCode == 0, back.Stderr);
        Assert.Equal((700, 900), SizeOf(shot));
    }

    private static (int, int) SizeOf(string png)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(png), ColorComponents.RedGreenBlue);
        return (image.Width, image.Height);
    }

    private static int Stored(GameProcess game, string key)
    {
        using var store = KeyValueStore.Open(Path.Combine(game.DataDir, "settings.db"));
        return store.GetInt(key, -1);
    }
}
