using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// One mesh piece of the ground, built once: the front (earth that darkens in wavy layers down to the bedrock, thin
/// strata and buried stones), the top band with its dark edge, the light detail fringe, and the rails on their
/// sleepers. The piece is drawn in stretches of <see cref="StretchVertices"/> top vertices, each a static shape that
/// the device keeps tessellated; drawing paints only the stretches that reach between two x values.
/// </summary>
public sealed class TerrainPiece : IDisposable
{
    /// <summary>How many top vertices one stretch spans (its last vertex is the next stretch's first).</summary>
    public const int StretchVertices = 24;

    private const float DeepStart = 1.7f;
    private const float DeeperStart = 3.4f;
    private const float BedrockStart = 5.6f;
    private const float StrataDepth = 0.95f;
    private const float DeepStrataDepth = 2.55f;
    private const float StrataWidth = 0.12f;
    private const float LayerWave = 0.18f;
    private const float StrataWave = 0.08f;
    private const float EdgeWidth = 0.08f;
    private const float SleeperGap = 0.5f;
    private const float SleeperHalfWidth = 0.09f;
    private const float SleeperTop = 0.03f;
    private const float SleeperBottom = -0.1f;
    private const float RailLift = 0.035f;
    private const float RailWidth = 0.075f;
    private const float ShineWidth = 0.025f;

    private static readonly Color SleeperColor = Palette.Darker(GroundColors.Bark, 0.2f);
    private static readonly Color RailColor = Palette.Iron;
    private static readonly Color ShineColor = Palette.Steel;

    private readonly Vector2[] top;
    private readonly Vector2[] front;
    private readonly Vector2[] deep;
    private readonly Vector2[] strata;
    private readonly Vector2[] deeper;
    private readonly Vector2[] bedrock;
    private readonly Vector2[] deepStrata;
    private readonly EarthStones stones;
    private readonly Vector2[] band;
    private readonly Vector2[] edge;
    private readonly Vector2[] detail;
    private readonly Vector2[] rail;
    private readonly Vector2[] sleepers;
    private readonly float spacing;
    private readonly StaticShape[] stretches;
    private GroundLook? paintedLook;
    private bool paintTop;
    private bool paintDetail;

    /// <summary>Prepares a piece over <paramref name="vertices"/>; the front reaches <paramref name="mainHeight"/> below the top, or down to <paramref name="flatBottom"/> when given.</summary>
    public TerrainPiece(ReadOnlySpan<Vector2> vertices, TerrainSettings surfaces, float? flatBottom)
    {
        top = vertices.ToArray();
        spacing = top.Length > 1 ? top[1].X - top[0].X : 1f;
        front = Strip(0f, surfaces.MainPlaneHeight, flatBottom);
        deep = WavyStrip(DeepStart, surfaces.MainPlaneHeight, flatBottom, LayerWave, 0f);
        deeper = WavyStrip(DeeperStart, surfaces.MainPlaneHeight, flatBottom, LayerWave, 0f);
        bedrock = WavyStrip(BedrockStart, surfaces.MainPlaneHeight, flatBottom, LayerWave, 0f);
        strata = WavyStrip(StrataDepth, StrataDepth + StrataWidth, null, StrataWave, StrataWave);
        deepStrata = WavyStrip(DeepStrataDepth, DeepStrataDepth + StrataWidth, null, StrataWave, StrataWave);
        stones = new EarthStones(top, DeepStart);
        band = Strip(0f, surfaces.TopPlaneHeight, null);
        edge = Strip(surfaces.TopPlaneHeight, surfaces.TopPlaneHeight + EdgeWidth, null);
        detail = Strip(-surfaces.DetailOffset.Y, surfaces.DetailPlaneHeight - surfaces.DetailOffset.Y, null);
        rail = Array.ConvertAll(top, v => v + new Vector2(0f, RailLift));
        sleepers = Sleepers();
        stretches = new StaticShape[Math.Max(1, (top.Length - 2) / (StretchVertices - 1) + 1)];
        for (var k = 0; k < stretches.Length; k++)
        {
            var from = k * (StretchVertices - 1);
            var count = Math.Min(StretchVertices, top.Length - from);
            stretches[k] = new StaticShape(painter => Paint(painter, from, count));
        }
    }

    /// <summary>The x of the first top vertex.</summary>
    public float MinX => top[0].X;

    /// <summary>The x of the last top vertex.</summary>
    public float MaxX => top[^1].X;

    /// <summary>How many top vertices the piece holds.</summary>
    public int VertexCount => top.Length;

    /// <summary>Paints the stretches of the piece that reach between <paramref name="left"/> and <paramref name="right"/>.</summary>
    public void Draw(IPainter painter, GroundLook look, float left, float right, bool drawTop, bool drawDetail)
    {
        if (look != paintedLook || drawTop != paintTop || drawDetail != paintDetail)
            Repaint(look, drawTop, drawDetail);
        for (var k = 0; k < stretches.Length; k++)
        {
            var from = k * (StretchVertices - 1);
            var to = Math.Min(from + StretchVertices, top.Length) - 1;
            if (top[to].X >= left && top[from].X <= right)
                painter.DrawStatic(stretches[k]);
        }
    }

    public void Dispose()
    {
        foreach (var stretch in stretches)
            stretch.Dispose();
    }

    private void Repaint(GroundLook look, bool drawTop, bool drawDetail)
    {
        (paintedLook, paintTop, paintDetail) = (look, drawTop, drawDetail);
        foreach (var stretch in stretches)
            stretch.Invalidate();
    }

    // One stretch: count top vertices from the vertex from, with the stones that reach over it (a stone across two
    // stretches is painted by both, the same each time).
    private void Paint(IPainter painter, int from, int count)
    {
        var look = paintedLook!;
        DrawEarth(painter, look, from, count);
        stones.Draw(painter, look, top[from].X, top[from + count - 1].X);
        if (paintTop)
        {
            painter.FillTriangleStrip(edge.AsSpan(2 * from, 2 * count), look.TopEdge);
            painter.FillTriangleStrip(band.AsSpan(2 * from, 2 * count), look.Top);
        }
        if (paintDetail)
            painter.FillTriangleStrip(detail.AsSpan(2 * from, 2 * count), look.Detail);
        DrawRails(painter, from, count);
    }

    private void DrawEarth(IPainter painter, GroundLook look, int from, int count)
    {
        painter.FillTriangleStrip(front.AsSpan(2 * from, 2 * count), look.Earth);
        painter.FillTriangleStrip(strata.AsSpan(2 * from, 2 * count), look.Strata);
        painter.FillTriangleStrip(deep.AsSpan(2 * from, 2 * count), look.EarthDeep);
        painter.FillTriangleStrip(deepStrata.AsSpan(2 * from, 2 * count), look.StrataDeep);
        painter.FillTriangleStrip(deeper.AsSpan(2 * from, 2 * count), look.EarthDeeper);
        painter.FillTriangleStrip(bedrock.AsSpan(2 * from, 2 * count), look.Bedrock);
    }

    private void DrawRails(IPainter painter, int from, int count)
    {
        var perSegment = (int)MathF.Round(spacing / SleeperGap);
        var first = from * perSegment;
        var last = Math.Min((from + count - 1) * perSegment, sleepers.Length / 4);
        for (var s = first; s < last; s++)
        {
            var c = SleeperColor;
            painter.FillQuad(sleepers[4 * s], sleepers[4 * s + 1], sleepers[4 * s + 2], sleepers[4 * s + 3], c, c, c, c);
        }
        painter.DrawPolyline(rail.AsSpan(from, count), RailWidth, RailColor);
        painter.DrawPolyline(rail.AsSpan(from, count), ShineWidth, ShineColor);
    }

    // A strip between two depths below the top; a flat bottom replaces the lower edge when given.
    private Vector2[] Strip(float upper, float lower, float? flatBottom) => WavyStrip(upper, lower, flatBottom, 0f, 0f);

    // As Strip, with each edge rising and falling by up to its wave around its depth; a flat bottom stays flat.
    private Vector2[] WavyStrip(float upper, float lower, float? flatBottom, float upperWave, float lowerWave)
    {
        var strip = new Vector2[top.Length * 2];
        for (var i = 0; i < top.Length; i++)
        {
            var wave = Wave(top[i].X, upper);
            strip[2 * i] = top[i] - new Vector2(0f, upper + upperWave * wave);
            strip[2 * i + 1] = new Vector2(top[i].X, flatBottom ?? top[i].Y - lower - lowerWave * wave);
        }
        return strip;
    }

    // Two slow sines of x, between −1 and 1; the depth shifts their phase so no two layers run alike.
    private static float Wave(float x, float depth) =>
        0.6f * MathF.Sin(0.55f * x + 2.3f * depth) + 0.4f * MathF.Sin(1.7f * x + 4.1f * depth);

    // Sleepers lie across the rails, turned with the track, SleeperGap apart.
    private Vector2[] Sleepers()
    {
        var perSegment = (int)MathF.Round(spacing / SleeperGap);
        var corners = new Vector2[(top.Length - 1) * perSegment * 4];
        for (var i = 0; i + 1 < top.Length; i++)
        {
            var along = Vector2.Normalize(top[i + 1] - top[i]);
            var up = new Vector2(-along.Y, along.X);
            for (var k = 0; k < perSegment; k++)
            {
                var at = Vector2.Lerp(top[i], top[i + 1], (k + 0.5f) / perSegment);
                var n = 4 * (i * perSegment + k);
                corners[n] = at - along * SleeperHalfWidth + up * SleeperBottom;
                corners[n + 1] = at + along * SleeperHalfWidth + up * SleeperBottom;
                corners[n + 2] = at + along * SleeperHalfWidth + up * SleeperTop;
                corners[n + 3] = at - along * SleeperHalfWidth + up * SleeperTop;
            }
        }
        return corners;
    }
}
