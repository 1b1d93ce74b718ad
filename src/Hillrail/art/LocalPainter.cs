using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Draws shapes given in a vehicle's own coordinates (x forward, y up, units) through its placement in the world,
/// so bodies tilt with the track and mirror when the train turns round. Every shape gets an outline in a darker shade.
/// While it records, shapes go into a <see cref="VehicleLook"/> in local units instead, to be drawn through any placement later.
/// </summary>
public sealed class LocalPainter
{
    private readonly List<Vector2> triangles = new(1024);
    private readonly List<int> scratch = new(64);
    private readonly Vector2[] points = new Vector2[64];
    private IPainter painter = null!;
    private VehicleLook? recording;
    private Matrix toWorld;
    private float scale = 1f;

    /// <summary>Where wheels are drawn from as kept pictures, turned by their quads; null paints them shape by shape.</summary>
    public VehicleAtlas? Wheels { get; init; }

    /// <summary>Width of the outline drawn round each shape, in local units.</summary>
    public float Outline { get; set; } = 0.035f;

    /// <summary>Starts drawing with <paramref name="target"/> through the local-to-world matrix.</summary>
    public void Begin(IPainter target, Matrix localToWorld)
    {
        painter = target;
        toWorld = localToWorld;
        scale = new Vector2(localToWorld.M11, localToWorld.M12).Length();
        recording = null;
    }

    /// <summary>Starts recording into <paramref name="look"/>, which forgets what it held; <see cref="Begin"/> ends it.</summary>
    public void BeginRecording(VehicleLook look)
    {
        look.Clear();
        recording = look;
        toWorld = Matrix.Identity;
        scale = 1f;
    }

    /// <summary>
    /// Draws a wheel from its kept picture, turned by <paramref name="angle"/>; false when this painter has no pictures
    /// (or records, or the picture cannot be kept), and the wheel is to be painted shape by shape.
    /// </summary>
    public bool KeptWheel(Vector2 center, float radius, float angle, Color hub)
    {
        if (recording is not null || Wheels is not { } atlas || atlas.Wheel(painter, radius, hub, scale * painter.PixelsPerUnit) is not { } picture)
            return false;
        atlas.Draw(painter, picture, Matrix.CreateRotationZ(angle) * Matrix.CreateTranslation(center.X, center.Y, 0f) * toWorld);
        return true;
    }

    /// <summary>A rounded box with an outline.</summary>
    public void Box(Vector2 min, Vector2 size, float radius, Color fill)
    {
        var o = Outline;
        RawBox(min - new Vector2(o), size + new Vector2(2 * o), radius + o, Palette.Darker(fill, 0.45f));
        RawBox(min, size, radius, fill);
    }

    /// <summary>A rounded box without an outline (details, highlights, windows).</summary>
    public void RawBox(Vector2 min, Vector2 size, float radius, Color fill)
    {
        triangles.Clear();
        Tessellator.RoundedRect(triangles, min, size, radius, 5);
        if (recording is not null)
            recording.AddTriangles(triangles, fill);
        else
            Emit(fill);
    }

    /// <summary>A disc with an outline.</summary>
    public void Disc(Vector2 center, float radius, Color fill)
    {
        RawDisc(center, radius + Outline, Palette.Darker(fill, 0.45f));
        RawDisc(center, radius, fill);
    }

    /// <summary>A disc without an outline.</summary>
    public void RawDisc(Vector2 center, float radius, Color fill)
    {
        if (recording is not null)
            recording.AddDisc(center, radius, fill);
        else
            painter.FillCircle(Vector2.Transform(center, toWorld), radius * scale, fill);
    }

    /// <summary>A convex or concave outline, filled, with no outline of its own.</summary>
    public void Shape(ReadOnlySpan<Vector2> outline, Color fill)
    {
        var n = Math.Min(outline.Length, points.Length);
        for (var i = 0; i < n; i++)
            points[i] = Vector2.Transform(outline[i], toWorld);
        triangles.Clear();
        Tessellator.Polygon(triangles, points.AsSpan(0, n), scratch);
        if (recording is not null)
        {
            recording.AddTriangles(triangles, fill);
            return;
        }
        painter.FillTriangles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles), fill);
    }

    /// <summary>A straight bar between two local points.</summary>
    public void Bar(Vector2 a, Vector2 b, float width, Color color)
    {
        if (recording is not null)
            recording.AddBar(a, b, width, color);
        else
            painter.DrawLine(Vector2.Transform(a, toWorld), Vector2.Transform(b, toWorld), width * scale, color);
    }

    private void Emit(Color fill)
    {
        for (var i = 0; i < triangles.Count; i++)
            triangles[i] = Vector2.Transform(triangles[i], toWorld);
        painter.FillTriangles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles), fill);
    }
}
