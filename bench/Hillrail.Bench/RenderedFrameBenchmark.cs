using BenchmarkDotNet.Attributes;
using FontStashSharp;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Bench;

/// <summary>
/// One rendered frame of the busiest screen (the largest train on level 50, coins flying, every bar shown) against a
/// bare MonoGame frame of 500 sprites and 50 texts, both through the same window and device in this one process.
/// Needs a display: run it under xvfb-run.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class RenderedFrameBenchmark
{
    private const int Sprites = 500;
    private const int Texts = 50;

    // MonoGame keeps to the thread that made its first window, so both cases draw through this one.
    private static BenchWindow? window;
    private LargestTrainGame game = null!;
    private FontLibrary fonts = null!;
    private SceneRenderer renderer = null!;
    private SpriteBatch sprites = null!;
    private Texture2D texture = null!;
    private SpriteFontBase font = null!;
    private readonly string[] texts = new string[Texts];

    [GlobalSetup]
    public void Setup()
    {
        window ??= new BenchWindow();
        var device = window.GraphicsDevice;
        fonts = FontLibrary.Load(null, null);
        renderer = new SceneRenderer(device, fonts);
        game = new LargestTrainGame();
        game.Runtime.Screen.Resize(device.Viewport.Width, device.Viewport.Height);
        sprites = new SpriteBatch(device);
        texture = new Texture2D(device, 32, 32);
        var pixels = new Color[32 * 32];
        Array.Fill(pixels, Color.White);
        texture.SetData(pixels);
        font = fonts.Get(FontStyle.Regular, 28f);
        for (var i = 0; i < Texts; i++)
            texts[i] = $"Gold {i * 137}";
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        game.Dispose();
        sprites.Dispose();
        texture.Dispose();
        renderer.Dispose();
        fonts.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareFrame()
    {
        var device = window!.GraphicsDevice;
        device.Clear(Color.CornflowerBlue);
        sprites.Begin();
        for (var i = 0; i < Sprites; i++)
            sprites.Draw(texture, new Vector2(i * 37 % 520, i * 53 % 940), null, new Color(i * 7 % 255, 120, 200), i * 0.01f, Vector2.Zero, 1f, SpriteEffects.None, 0f);
        for (var i = 0; i < Texts; i++)
            sprites.DrawString(font, texts[i], new Vector2(i * 61 % 400, i * 19 % 940), Color.White);
        sprites.End();
        device.Present();
    }

    [Benchmark]
    public void GameFrame()
    {
        game.Frame();
        renderer.Draw(game.Runtime);
        window!.GraphicsDevice.Present();
    }
}
