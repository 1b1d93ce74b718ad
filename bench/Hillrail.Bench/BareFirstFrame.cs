using FontStashSharp;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Bench;

/// <summary>
/// A bare MonoGame window of the game's default size that draws one frame of 500 sprites and 50 texts and prints the
/// milliseconds from the start of the process to the end of that frame: the game's own `firstFrameMs` (in
/// `--summary`) is held to it. Started by the bench program with the argument "first-frame"; needs a display.
/// </summary>
public sealed class BareFirstFrame : Game
{
    private const int Sprites = 500;
    private const int Texts = 50;

    private FontLibrary? fonts;
    private SpriteBatch? sprites;
    private Texture2D? texture;
    private SpriteFontBase? font;

    public BareFirstFrame()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Screen.DefaultWidth,
            PreferredBackBufferHeight = Screen.DefaultHeight,
            PreferMultiSampling = false,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    /// <summary>Milliseconds from the start of the process to the end of the first frame.</summary>
    public double FirstFrameMs { get; private set; }

    /// <summary>Opens the window, draws one frame and prints its time.</summary>
    public static void Measure()
    {
        using var window = new BareFirstFrame();
        window.RunOneFrame();
        Console.WriteLine($"firstFrameMs {Math.Round(window.FirstFrameMs)}");
    }

    protected override void LoadContent()
    {
        fonts = FontLibrary.Load(null, null);
        sprites = new SpriteBatch(GraphicsDevice);
        texture = new Texture2D(GraphicsDevice, 32, 32);
        var pixels = new Color[32 * 32];
        Array.Fill(pixels, Color.White);
        texture.SetData(pixels);
        font = fonts.Get(FontStyle.Regular, 28f);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        sprites!.Begin();
        for (var i = 0; i < Sprites; i++)
            sprites.Draw(texture!, new Vector2(i * 37 % 520, i * 53 % 940), null, new Color(i * 7 % 255, 120, 200), i * 0.01f, Vector2.Zero, 1f, SpriteEffects.None, 0f);
        for (var i = 0; i < Texts; i++)
            sprites.DrawString(font!, $"Gold {i * 137}", new Vector2(i * 61 % 400, i * 19 % 940), Color.White);
        sprites.End();
        FirstFrameMs = FrameStats.SinceProcessStart();
    }

    protected override void UnloadContent()
    {
        sprites?.Dispose();
        texture?.Dispose();
        fonts?.Dispose();
    }
}
