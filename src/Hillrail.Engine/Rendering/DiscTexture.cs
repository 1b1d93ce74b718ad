using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// A white disc filling its square texture, its edge smoothed over one texel, in premultiplied colour, with every
/// smaller level of detail worked out the same way, so that a round dot of any size up to the texture's is one
/// filtered quad. Its centre is solid white, so flat colours are drawn from it too.
/// </summary>
internal static class DiscTexture
{
    /// <summary>The texels across the largest level.</summary>
    public const int Size = 256;

    public static Texture2D Create(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Size, Size, mipmap: true, SurfaceFormat.Color);
        var texels = new Color[Size * Size];
        for (var level = 0; level < texture.LevelCount; level++)
        {
            var side = Math.Max(1, Size >> level);
            Fill(texels.AsSpan(0, side * side), side);
            texture.SetData(level, null, texels, 0, side * side);
        }
        return texture;
    }

    // Each texel takes the share of it inside the disc, from its centre's distance to the edge.
    private static void Fill(Span<Color> texels, int side)
    {
        var radius = side * 0.5f;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var d = new Vector2(x + 0.5f - radius, y + 0.5f - radius).Length();
                var cover = side == 1 ? MathHelper.PiOver4 : Math.Clamp(radius - d + 0.5f, 0f, 1f);
                var a = (byte)MathF.Round(cover * 255f);
                texels[y * side + x] = new Color(a, a, a, a);
            }
        }
    }
}
