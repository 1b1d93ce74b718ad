using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Finds a solid white texel in a face's glyph atlas: the full block glyph, drawn once, is opaque in its middle. The
/// batch then draws flat shapes through that atlas too, so a text and the panel under it need no texture change.
/// </summary>
internal sealed class SolidGlyph(GraphicsDevice device) : IFontStashRenderer2
{
    private const string Block = "\u2588";

    // Large enough that the glyph's middle is well inside its edges.
    private const float Size = 32f;

    private Texture2D? texture;
    private Vector2 uvMin;
    private Vector2 uvMax;

    public GraphicsDevice GraphicsDevice => device;

    /// <summary>Registers the solid texel of each face's atlas with <paramref name="batch"/>; a face without one is left out.</summary>
    public static void Register(PrimitiveBatch batch, FontLibrary fonts)
    {
        foreach (var style in new[] { FontStyle.Regular, FontStyle.Bold })
        {
            var probe = new SolidGlyph(batch.GraphicsDevice);
            fonts.Get(style, Size).DrawText(probe, Block, Vector2.Zero, Color.White);
            if (probe.FindSolid() is { } uv)
                batch.AddSolidTexel(probe.texture!, uv);
        }
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        this.texture = texture;
        uvMin = topLeft.TextureCoordinate;
        uvMax = bottomRight.TextureCoordinate;
    }

    // The middle texel of the drawn glyph, when it and its eight neighbours are opaque white.
    private Vector2? FindSolid()
    {
        if (texture is null)
            return null;
        var middle = (uvMin + uvMax) / 2f;
        var x = (int)(middle.X * texture.Width);
        var y = (int)(middle.Y * texture.Height);
        if (x < 1 || y < 1 || x + 1 >= texture.Width || y + 1 >= texture.Height)
            return null;
        var texels = new Color[9];
        texture.GetData(0, new Rectangle(x - 1, y - 1, 3, 3), texels, 0, texels.Length);
        if (Array.Exists(texels, t => t != Color.White))
            return null;
        return new Vector2((x + 0.5f) / texture.Width, (y + 0.5f) / texture.Height);
    }
}
