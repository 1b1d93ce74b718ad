using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The stones buried in the ground's earth, laid out once per mesh piece from the track's x so the same stretch of
/// track always shows the same stones. Each is a flat pebble with a dark outline and a light top.
/// </summary>
public sealed class EarthStones
{
    private const float ShallowestDepth = 0.7f;
    private const float DepthRange = 6.2f;
    private const float MinHalfHeight = 0.05f;
    private const float HalfHeightRange = 0.08f;
    private const float Outline = 0.03f;
    private const int StonesPerHundredVertices = 80;

    private readonly Vector2[] min;
    private readonly Vector2[] size;
    private readonly bool[] deep;

    /// <summary>Lays out the stones under <paramref name="top"/>; below <paramref name="deepStart"/> they take the deep earth's shade.</summary>
    public EarthStones(ReadOnlySpan<Vector2> top, float deepStart)
    {
        var placed = new List<(Vector2 Min, Vector2 Size, bool Deep)>();
        for (var i = 0; i + 1 < top.Length; i++)
        {
            var h = Hash(top[i].X);
            if (h % 100 >= StonesPerHundredVertices)
                continue;
            var along = Fraction(h >> 7);
            var depth = ShallowestDepth + Fraction(h >> 14) * DepthRange;
            var half = MinHalfHeight + Fraction(h >> 21) * HalfHeightRange;
            var at = Vector2.Lerp(top[i], top[i + 1], along) - new Vector2(0f, depth);
            var extent = new Vector2(half * (2.4f + Fraction(h >> 3)), 2f * half);
            placed.Add((at - extent / 2f, extent, depth > deepStart));
        }
        min = placed.ConvertAll(s => s.Min).ToArray();
        size = placed.ConvertAll(s => s.Size).ToArray();
        deep = placed.ConvertAll(s => s.Deep).ToArray();
    }

    /// <summary>How many stones the piece holds.</summary>
    public int Count => min.Length;

    /// <summary>Paints the stones that lie between <paramref name="left"/> and <paramref name="right"/>.</summary>
    public void Draw(IPainter painter, GroundLook look, float left, float right)
    {
        for (var i = 0; i < min.Length; i++)
        {
            var m = min[i];
            var s = size[i];
            if (m.X + s.X < left || m.X > right)
                continue;
            var body = deep[i] ? look.StoneDeep : look.Stone;
            painter.FillRoundedRect(m - new Vector2(Outline), s + new Vector2(2f * Outline), s.Y / 2f + Outline, Palette.Darker(body, 0.35f));
            painter.FillRoundedRect(m, s, s.Y / 2f, body);
            painter.FillRoundedRect(m + new Vector2(s.X * 0.2f, s.Y * 0.55f), new Vector2(s.X * 0.45f, s.Y * 0.25f), s.Y * 0.12f, Palette.Lighter(body, 0.3f));
        }
    }

    // A well-mixed hash of the vertex's x, so stones do not depend on where a piece starts.
    private static uint Hash(float x)
    {
        var h = (uint)(int)MathF.Round(x * 16f) * 2654435761u;
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        return h;
    }

    private static float Fraction(uint bits) => (bits & 127u) / 128f;
}
