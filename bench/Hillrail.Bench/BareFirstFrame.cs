using Hillrail.Engine.Hosting;
using Microsoft.Xna.Framework;

namespace Hillrail.Bench;

/// <summary>
/// A bare MonoGame window of the game's default size that draws one frame of <see cref="BareFrameContent"/> and
/// prints the milliseconds from the start of the process to the end of that frame: the game's own `firstFrameMs` (in
/// `--summary`) is held to it. Started by the bench program with the argument "first-frame"; needs a display.
/// </summary>
public sealed class BareFirstFrame : Game
{
    private BareFrameContent? content;

    public BareFirstFrame() => BenchWindow.UseDefaultDevice(this);

    /// <summary>Milliseconds from the start of the process to the end of the first frame.</summary>
    public double FirstFrameMs { get; private set; }

    /// <summary>Opens the window, draws one frame and prints its time.</summary>
    public static void Measure()
    {
        using var window = new BareFirstFrame();
        window.RunOneFrame();
        Console.WriteLine($"firstFrameMs {Math.Round(window.FirstFrameMs)}");
    }

    protected override void LoadContent() => content = new BareFrameContent(GraphicsDevice);

    protected override void Draw(GameTime gameTime)
    {
        content!.Draw(GraphicsDevice);
        FirstFrameMs = FrameStats.SinceProcessStart();
    }

    protected override void UnloadContent() => content?.Dispose();
}
