/*
 * Stores draw calls in lists that tests read by index, in the order drawn; a test that draws
 * repeatedly calls Clear to start afresh.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Effects;

/// <summary>A world painter that keeps the discs, lines and quads it is asked to draw.</summary>
public sealed class RecordingPainter() : NullPainter(PaintSpace.World)
{
    /// <summary>
    /// Room is reserved up front so that recording seldom allocates, which matters to the test that
    /// measures allocation.
    /// </summary>
    public List<(Vector2 Center, float Radius, Color Color)> Circles { get; } = new(256);

    public List<(Vector2 A, Vector2 B, float Width)> Lines { get; } = new(256);

    public List<(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Color Head, Color Tail)> Quads { get; } = new(256);

    public void Clear()
    {
        Circles.Clear();
        Lines.Clear();
        Quads.Clear();
    }

    public override void FillCircle(Vector2 center, float radius, Color color) => Circles.Add((center, radius, color));

    public override void DrawLine(Vector2 a, Vector2 b, float width, Color color) => Lines.Add((a, b, width));

    /// <summary>
    /// Keeps the colours of corners a and b only, as the head and tail of a trail segment; those of
    /// c and d are dropped.
    /// </summary>
    public override void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd) => Quads.Add((a, b, c, d, ca, cb));
}
