using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

// Round dots drawn on the window as one quad each from a white disc held by the texture in use: the white texture is
// one, and a kept layer may hold some of a few sizes. A texture without discs, or a dot larger than its largest, leaves
// the dot to be tessellated, so discs never cost a change of texture; so does painting into a layer, which is rare, and
// where a filtered quad costs a multisampled layer more than the triangles.
internal sealed partial class PrimitiveBatch
{
    private readonly Dictionary<Texture2D, HeldDisc[]> discs = new();
    private readonly Dictionary<Texture2D, IReadOnlyList<(Rectangle Region, float Radius)>> discSources = new();
    private bool dotsQueued;

    /// <summary>The layer being painted, if any: dots painted into it are tessellated.</summary>
    public Texture2D? Target { get; set; }

    /// <summary>
    /// Makes <paramref name="texture"/> draw round dots from the white discs in <paramref name="regions"/> (texels),
    /// each of the radius given and centred in its region, smallest first.
    /// </summary>
    public void AddDiscs(Texture2D texture, IReadOnlyList<(Rectangle Region, float Radius)> regions)
    {
        // A layer gives its discs again with every painting; they are worked out only when they are new.
        if (discSources.TryGetValue(texture, out var known) && ReferenceEquals(known, regions))
            return;
        discSources[texture] = regions;
        var size = new Vector2(texture.Width, texture.Height);
        discs[texture] = [.. regions.Select(r => new HeldDisc(new Vector2(r.Region.Left, r.Region.Top) / size,
            new Vector2(r.Region.Right, r.Region.Bottom) / size, r.Radius, r.Region.Width / 2f))];
    }

    /// <summary>
    /// Adds a dot of <paramref name="radius"/> (space units, <paramref name="pixelRadius"/> on the target) as one quad
    /// of a disc the texture in use holds; false when it holds none large enough.
    /// </summary>
    public bool TryAddDisc(Vector2 center, float radius, float pixelRadius, Color color)
    {
        if (recording is not null || Target is not null || !discs.TryGetValue(current, out var held))
            return false;
        foreach (var disc in held)
        {
            if (disc.Radius < pixelRadius)
                continue;
            if (count + 6 > Capacity)
                Flush();
            AddDisc(disc, center, radius * disc.Reach / disc.Radius, color);
            return true;
        }
        return false;
    }

    private void AddDisc(HeldDisc disc, Vector2 center, float half, Color color)
    {
        dotsQueued = true;
        var (min, max) = (center - new Vector2(half), center + new Vector2(half));
        Dot(min, color, disc.UvMin);
        Dot(new Vector2(max.X, min.Y), color, new Vector2(disc.UvMax.X, disc.UvMin.Y));
        Dot(max, color, disc.UvMax);
        Dot(min, color, disc.UvMin);
        Dot(max, color, disc.UvMax);
        Dot(new Vector2(min.X, max.Y), color, new Vector2(disc.UvMin.X, disc.UvMax.Y));
    }

    private void Dot(Vector2 position, Color color, Vector2 uv)
    {
        if (tracking)
            Reach(position.Y);
        vertices[count++] = new VertexPositionColorTexture(new Vector3(position, 0f), color, uv);
    }
}
