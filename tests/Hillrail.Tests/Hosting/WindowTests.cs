using Hillrail.Engine.Storage;
using StbImageSharp;

namespace Hillrail.Tests.Hosting;

/// <summary>The game's window under a virtual screen of 1280x1024: the full-screen keys and the place kept between runs.</summary>
// The game's own processes run one at a time, so they do not crowd out the rest of the suite.
[Collection("GameProcess")]
public class WindowTests
{
    [Fact]
    public void TheFullScreenKeys_FillTheScreenAndGoBack_AndTheNextRunOpensAsTheWindowWasLeft()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shot.png");

        var filled = game.Run(window: true, "--window-size", "700x900", "--keys", "alt+enter@5-7", "--frames", "25", "--screenshot", shot);
        Assert.True(filled.ExitCode == 0, filled.Stderr);
        Assert.Equal(((1280, 1024), 1), (SizeOf(shot), Stored(game, "WindowFullscreen")));

        var reopened = game.Run(window: true, "--frames", "20", "--screenshot", shot);
        Assert.True(reopened.ExitCode == 0, reopened.Stderr);
        Assert.Equal((1280, 1024), SizeOf(shot));

        var back = game.Run(window: true, "--keys", "f11@10", "--frames", "30", "--screenshot", shot);
        Assert.True(back.ExitCode == 0, back.Stderr);
        Assert.Equal(((700, 900), 0), (SizeOf(shot), Stored(game, "WindowFullscreen")));
        Assert.Equal((700, 900), (Stored(game, "WindowWidth"), Stored(game, "WindowHeight")));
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
