using BenchmarkDotNet.Attributes;
using FontStashSharp;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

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
    private const int Sprites = 500;
    private const int Texts = 50;

    private readonly RenderThread render = RenderThread.Instance;
    private readonly Action bareFrame;
    private readonly Action gameFrame;
    private LargestTrainGame? game;
    private FontLibrary fonts = null!;
    private SceneRenderer? renderer;
    private SpriteBatch? sprites;
    private Texture2D? texture;
    private SpriteFontBase? font;
    private readonly string[] texts = new string[Texts];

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

    private void MakeBare()
    {
        var device = Window.GraphicsDevice;
        fonts = FontLibrary.Load(null, null);
        sprites = new SpriteBatch(device);
        texture = new Texture2D(device, 32, 32);
        var pixels = new Color[32 * 32];
        Array.Fill(pixels, Color.White);
        texture.SetData(pixels);
        font = fonts.Get(FontStyle.Regular, 28f);
        for (var i = 0; i < Texts; i++)
            texts[i] = $"Gold {i * 137}";
    }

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
        sprites?.Dispose();
        texture?.Dispose();
        renderer?.Dispose();
        fonts.Dispose();
    }

    private void DrawBareFrame()
    {
        var device = Window.GraphicsDevice;
        device.Clear(Color.CornflowerBlue);
        sprites!.Begin();
        for (var i = 0; i < Sprites; i++)
            sprites.Draw(texture!, new Vector2(i * 37 % 520, i * 53 % 940), null, new Color(i * 7 % 255, 120, 200), i * 0.01f, Vector2.Zero, 1f, SpriteEffects.None, 0f);
        for (var i = 0; i < Texts; i++)
            sprites.DrawString(font!, texts[i], new Vector2(i * 61 % 400, i * 19 % 940), Color.White);
        sprites.End();
        device.Present();
    }

    private void DrawGameFrame()
    {
        game!.Frame();
        renderer!.Draw(game.Runtime);
        Window.GraphicsDevice.Present();
    }
}
