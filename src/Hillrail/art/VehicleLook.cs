using System.Runtime.InteropServices;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Part of a vehicle's drawing kept between frames, in the vehicle's own coordinates: its rounded boxes and outlines
/// already cut into triangles, its discs and bars as they were asked for. Each frame it is drawn through the vehicle's
/// placement with the same calls, and the same world points, that drawing it afresh would make.
/// </summary>
public sealed class VehicleLook
{
    private readonly List<Piece> pieces = [];
    private readonly List<Vector2> points = [];
    private Vector2[] world = new Vector2[256];
    private Vector2 min = new(float.MaxValue);
    private Vector2 max = new(float.MinValue);

    private enum Kind : byte
    {
        Triangles,
        Disc,
        Bar,
    }

    /// <summary>True while nothing is kept.</summary>
    public bool IsEmpty => pieces.Count == 0;

    /// <summary>The smallest local box holding everything kept.</summary>
    public (Vector2 Min, Vector2 Max) Bounds => (min, max);

    /// <summary>Draws the kept drawing with <paramref name="painter"/> through the local-to-world matrix.</summary>
    public void Draw(IPainter painter, Matrix localToWorld)
    {
        var scale = new Vector2(localToWorld.M11, localToWorld.M12).Length();
        var local = CollectionsMarshal.AsSpan(points);
        foreach (var piece in pieces)
        {
            switch (piece.Kind)
            {
                case Kind.Triangles:
                    for (var i = 0; i < piece.Count; i++)
                        world[i] = Vector2.Transform(local[piece.Start + i], localToWorld);
                    painter.FillTriangles(world.AsSpan(0, piece.Count), piece.Color);
                    break;
                case Kind.Disc:
                    painter.FillCircle(Vector2.Transform(piece.A, localToWorld), piece.Size * scale, piece.Color);
                    break;
                default:
                    painter.DrawLine(Vector2.Transform(piece.A, localToWorld), Vector2.Transform(piece.B, localToWorld), piece.Size * scale, piece.Color);
                    break;
            }
        }
    }

    /// <summary>Forgets what is kept, before it is recorded afresh.</summary>
    internal void Clear()
    {
        pieces.Clear();
        points.Clear();
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
    }

    internal void AddTriangles(List<Vector2> local, Color color)
    {
        pieces.Add(new Piece(Kind.Triangles, color, points.Count, local.Count, default, default, 0f));
        points.AddRange(local);
        foreach (var p in local)
            Grow(p, 0f);
        if (world.Length < local.Count)
            world = new Vector2[Math.Max(local.Count, 2 * world.Length)];
    }

    internal void AddDisc(Vector2 center, float radius, Color color)
    {
        pieces.Add(new Piece(Kind.Disc, color, 0, 0, center, default, radius));
        Grow(center, radius);
    }

    // A bar reaches half its width to either side of its ends.
    internal void AddBar(Vector2 a, Vector2 b, float width, Color color)
    {
        pieces.Add(new Piece(Kind.Bar, color, 0, 0, a, b, width));
        Grow(a, width / 2f);
        Grow(b, width / 2f);
    }

    private void Grow(Vector2 p, float reach)
    {
        min = Vector2.Min(min, p - new Vector2(reach));
        max = Vector2.Max(max, p + new Vector2(reach));
    }

    private readonly record struct Piece(Kind Kind, Color Color, int Start, int Count, Vector2 A, Vector2 B, float Size);
}
