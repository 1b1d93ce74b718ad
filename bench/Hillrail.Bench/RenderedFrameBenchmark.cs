using BenchmarkDotNet.Attributes;
using Hillrail.Engine.Rendering;

namespace Hillrail.Bench;

/// <summary>
/// One rendered frame of the busiest screen (the largest train on level 50, coins flying, every bar shown) against a
/// bare MonoGame frame of 500 sprites and 50 texts, both through the same window and device in this one process.
/// Needs a display: run it under xvfb-run. Every frame is drawn on the one render thread (see <see cref="RenderThread"/>).
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class RenderedFrameBenchmark
{
    private readonly RenderThread render = RenderThread.Instance;
    private readonly Action bareFrame;
    private readonly Action gameFrame;
    private LargestTrainGame? game;
    private FontLibrary? fonts;
    private SceneRenderer? renderer;
    private BareFrameContent? bare;

    public RenderedFrameBenchmark()
    {
        bareFrame = DrawBareFrame;
        gameFrame = DrawGameFrame;
    }

    private BenchWindow Window => render.Window;

    [GlobalSetup(Target = nameof(BareFrame))]
    public void SetupBare() => render.Invoke(MakeBare);

    [GlobalSetup(Target = nameof(GameFrame))]
    public void SetupGame() => render.Invoke(MakeGame);

    [GlobalCleanup]
    public void Cleanup() => render.Invoke(Release);

    [Benchmark(Baseline = true)]
    public void BareFrame() => render.Invoke(bareFrame);

    [Benchmark]
    public void GameFrame() => render.Invoke(gameFrame);

    private void MakeBare() => bare = new BareFrameContent(Window.GraphicsDevice);

    private void MakeGame()
    {
        var device = Window.GraphicsDevice;
        fonts = FontLibrary.Load(null, null);
        renderer = new SceneRenderer(device, fonts);
        game = new LargestTrainGame();
        game.Runtime.Screen.Resize(device.Viewport.Width, device.Viewport.Height);
    }

    private void Release()
    {
        game?.Dispose();
        bare?.Dispose();
        renderer?.Dispose();
        fonts?.Dispose();
    }

    private void DrawBareFrame()
    {
        bare!.Draw(Window.GraphicsDevice);
        Window.GraphicsDevice.Present();
    }

    private void DrawGameFrame()
    {
        game!.Frame();
        renderer!.Draw(game.Runtime);
        Window.GraphicsDevice.Present();
    }
}
