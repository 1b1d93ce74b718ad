using Hillrail.Core;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// Builds the top edge of the hills from a rule: key points drawn from the random generator, joined by a smooth
/// curve sampled one vertex spacing apart, tilted by the slope. The same rule and the same seed give the same vertices.
/// The curve never gets steeper than <see cref="MaxGradient"/>, so a train of hinged vehicles can climb every hill.
/// </summary>
public sealed class TerrainGenerator
{
    /// <summary>The most top vertices one mesh piece holds.</summary>
    public const int MaxPieceVertices = 150;

    /// <summary>The steepest the track gets, as height per unit of x, slope included.</summary>
    public const float MaxGradient = 0.36f;

    // A curve between two key points with tangents no steeper than its neighbours' mean gradients stays within
    // this factor of its own mean gradient.
    private const float CurveOvershoot = 1.5f;

    private readonly TerrainRule rule;
    private readonly GameRandom random;
    private readonly Vector2 start;
    private readonly float tilt;
    private readonly float maxKeyStep;
    private readonly List<Vector2> keys = [];
    private readonly List<Vector2> vertices = [];
    private int segment;

    /// <summary>A generator for <paramref name="rule"/> whose track starts at <paramref name="start"/>; every draw comes from <paramref name="random"/>.</summary>
    public TerrainGenerator(TerrainRule rule, GameRandom random, Vector2 start)
    {
        this.rule = rule;
        this.random = random;
        this.start = start;
        tilt = MathF.Tan(MathHelper.ToRadians(rule.SlopeAngle));
        maxKeyStep = Math.Max(MaxGradient - MathF.Abs(tilt), 0f) * Math.Max(rule.MinKeyPointSpacing, 1) / CurveOvershoot;
        keys.Add(new Vector2(0f, DrawHeight(null)));
    }

    /// <summary>The track's top vertices in order of x, in world units.</summary>
    public IReadOnlyList<Vector2> Vertices => vertices;

    /// <summary>How many top vertices one mesh piece holds: the rule's piece length, at most <see cref="MaxPieceVertices"/>.</summary>
    public int PieceVertices => Math.Clamp((int)(rule.MeshPieceLength / rule.VertexSpacing), 2, MaxPieceVertices);

    /// <summary>A copy of the vertices built so far.</summary>
    public Vector2[] CopyVertices() => [.. vertices];

    /// <summary>Adds vertices until the track reaches <paramref name="length"/> units from its start and holds at least <paramref name="minVertices"/>.</summary>
    public void GenerateTo(float length, int minVertices)
    {
        var count = Math.Max((int)MathF.Ceiling(length / rule.VertexSpacing) + 1, minVertices);
        while (vertices.Count < count)
        {
            var x = vertices.Count * rule.VertexSpacing;
            vertices.Add(start + new Vector2(x, CurveAt(x) + x * tilt));
        }
    }

    private float DrawHeight(float? previous)
    {
        var h = rule.MinKeyPointHeight + random.NextFloat() * (rule.MaxKeyPointHeight - rule.MinKeyPointHeight);
        return previous is { } p ? Math.Clamp(h, p - maxKeyStep, p + maxKeyStep) : h;
    }

    private void AddKeyPoint()
    {
        var last = keys[^1];
        var spacing = random.Range(rule.MinKeyPointSpacing, rule.MaxKeyPointSpacing + 1);
        keys.Add(new Vector2(last.X + Math.Max(spacing, 1), DrawHeight(last.Y)));
    }

    // Cubic Hermite between key points; the tangent at a key point is the mean of its two gradients, flat at a hilltop
    // or a valley, and never steeper than three times the gentler gradient, so the curve never overshoots.
    private float CurveAt(float x)
    {
        while (keys.Count < segment + 3 || keys[segment + 1].X <= x)
        {
            if (keys.Count >= segment + 3)
                segment++;
            else
                AddKeyPoint();
        }
        var a = keys[segment];
        var b = keys[segment + 1];
        var dx = b.X - a.X;
        var t = (x - a.X) / dx;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * a.Y + (t3 - 2f * t2 + t) * dx * Tangent(segment)
               + (3f * t2 - 2f * t3) * b.Y + (t3 - t2) * dx * Tangent(segment + 1);
    }

    private float Tangent(int k)
    {
        if (k == 0)
            return 0f;
        var before = Gradient(keys[k - 1], keys[k]);
        var after = Gradient(keys[k], keys[k + 1]);
        if (before * after <= 0f)
            return 0f;
        var limit = 3f * Math.Min(MathF.Abs(before), MathF.Abs(after));
        return Math.Clamp((before + after) / 2f, -limit, limit);
    }

    private static float Gradient(Vector2 a, Vector2 b) => (b.Y - a.Y) / (b.X - a.X);
}
