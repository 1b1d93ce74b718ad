/*
 * Measures how far drawn triangle strips reach horizontally, widening one range over all calls.
 */
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>Keeps the x range of every triangle strip it is given.</summary>
public sealed class StripBoundsPainter() : NullPainter(Hillrail.Engine.Rendering.PaintSpace.World)
{
    public int Strips { get; private set; }

    /// <summary>
    /// The range starts inverted so the first point sets both ends; check Strips before trusting
    /// MinX and MaxX.
    /// </summary>
    public float MinX { get; private set; } = float.MaxValue;

    public float MaxX { get; private set; } = float.MinValue;

    public override void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color)
    {
        Strips++;
        foreach (var p in strip)
        {
            MinX = Math.Min(MinX, p.X);
            MaxX = Math.Max(MaxX, p.X);
        }
    }
}
