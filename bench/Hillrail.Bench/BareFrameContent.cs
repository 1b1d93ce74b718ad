/*
 * Builds the font, texture and strings once in the constructor, so that Draw only clears and
 * submits one batch. Draw must get the constructor's device, because the sprite batch and texture
 * are bound to it.
 */
using FontStashSharp;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Bench;

/// <summary>What a bare MonoGame frame draws to compare the game with: 500 sprites and 50 texts through one sprite batch.</summary>
public sealed class BareFrameContent : IDisposable
{
    private const int Sprites = 500;
    private const int Texts = 50;

    private readonly FontLibrary fonts;
    private readonly SpriteBatch sprites;
    private readonly Texture2D texture;
    private readonly SpriteFontBase font;
    private readonly string[] texts = new string[Texts];

    public BareFrameContent(GraphicsDevice device)
    {
        fonts = FontLibrary.Load(null, null);
        sprites = new SpriteBatch(device);
        texture = new Texture2D(device, 32, 32);
        var pixels = new Color[32 * 32];
        // White texels let each sprite's tint show unchanged, as the batch multiplies the two.
        Array.Fill(pixels, Color.White);
        texture.SetData(pixels);
        font = fonts.Get(FontStyle.Regular, 28f);
        // Formatting here keeps string building out of Draw; text 2 is "Gold 274".
        for (var i = 0; i < Texts; i++)
            texts[i] = $"Gold {i * 137}";
    }

    /// <summary>Clears the back buffer and draws the sprites and texts (without presenting).</summary>
    public void Draw(GraphicsDevice device)
    {
        device.Clear(Color.CornflowerBlue);
        sprites.Begin();
        // Everything follows from the index, so each frame is identical: sprite 20 lands at x 740
        // % 520 = 220, y 1060 % 940 = 120.
        for (var i = 0; i < Sprites; i++)
            sprites.Draw(texture, new Vector2(i * 37 % 520, i * 53 % 940), null, new Color(i * 7 % 255, 120, 200), i * 0.01f, Vector2.Zero, 1f, SpriteEffects.None, 0f);
        for (var i = 0; i < Texts; i++)
            sprites.DrawString(font, texts[i], new Vector2(i * 61 % 400, i * 19 % 940), Color.White);
        // The default deferred mode queues draws until End submits them.
        sprites.End();
    }

    public void Dispose()
    {
        sprites.Dispose();
        texture.Dispose();
        fonts.Dispose();
    }
}
