using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Effects;

/// <summary>
/// A ribbon behind a moving object: its world positions, kept for <see cref="Time"/> seconds of game time in a ring of
/// <see cref="Capacity"/> points, drawn as a strip that narrows and fades from the start to the end width and colour.
/// Points are taken after the frame's movement (late update), and only once the object has moved far enough.
/// </summary>
public sealed class TrailRenderer : Component, IWorldDrawable
{
    /// <summary>The ring size a new trail starts with.</summary>
    public const int DefaultCapacity = 64;

    private Vector2[] points = new Vector2[DefaultCapacity];
    private float[] births = new float[DefaultCapacity];
    private int newest = -1;
    private int count;
    private float clock;
    private Vector2 lastTaken;
    private bool hasTaken;

    /// <summary>The most points kept; changing it empties the trail.</summary>
    public int Capacity
    {
        get => points.Length;
        set
        {
            if (value < 2)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{nameof(Capacity)}: a trail needs at least 2 points.");
            if (value == points.Length)
                return;
            points = new Vector2[value];
            births = new float[value];
            Clear();
        }
    }

    /// <summary>Seconds a point stays in the trail.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>The distance the object must move before a new point is taken.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>Width at the object, in units.</summary>
    public float StartWidth { get; set; } = 0.2f;

    /// <summary>Width at the tail, in units.</summary>
    public float EndWidth { get; set; }

    /// <summary>Colour at the object.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the tail.</summary>
    public Color EndColor { get; set; } = Color.Transparent;

    /// <summary>While false no new points are taken; the old ones still expire.</summary>
    public bool Emitting { get; set; } = true;

    /// <inheritdoc />
    public float SortKey { get; set; }

    /// <summary>Points in the trail now.</summary>
    public int PointCount => count;

    /// <summary>A point of the trail: 0 is the newest.</summary>
    public Vector2 GetPoint(int index)
    {
        if (index < 0 || index >= count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{nameof(GetPoint)}: the trail has {count} points.");
        return points[Slot(index)];
    }

    /// <summary>Forgets every point (after a jump, so no line is drawn across it).</summary>
    public void Clear()
    {
        count = 0;
        newest = -1;
        hasTaken = false;
    }

    /// <summary>Draws the strip, one shaded quad per pair of points.</summary>
    public void Draw(IPainter painter)
    {
        for (var i = 0; i + 1 < count; i++)
        {
            var a = points[Slot(i)];
            var b = points[Slot(i + 1)];
            var na = Side(i);
            var nb = Side(i + 1);
            var ca = ColorAt(i);
            var cb = ColorAt(i + 1);
            painter.FillQuad(a + na, b + nb, b - nb, a - na, ca, cb, cb, ca);
        }
    }

    protected internal override void LateUpdate()
    {
        clock += Runtime.Time.DeltaTime;
        while (count > 0 && clock - births[Slot(count - 1)] >= Time)
            count--;
        if (Emitting)
            Record(Transform.Position);
    }

    private void Record(Vector2 position)
    {
        // Compared with the last point taken, even once it has expired, so a resting object leaves no trail.
        if (hasTaken && Vector2.DistanceSquared(lastTaken, position) < MinVertexDistance * MinVertexDistance)
            return;
        lastTaken = position;
        hasTaken = true;
        newest = (newest + 1) % points.Length;
        points[newest] = position;
        births[newest] = clock;
        count = Math.Min(count + 1, points.Length);
    }

    private int Slot(int index) => (newest - index + points.Length) % points.Length;

    private float Fade(int index) => Time > 0f ? Math.Clamp((clock - births[Slot(index)]) / Time, 0f, 1f) : 1f;

    private Color ColorAt(int index) => Color.Lerp(StartColor, EndColor, Fade(index));

    /// <summary>Half the width at a point, across the direction of the trail there.</summary>
    private Vector2 Side(int index)
    {
        var ahead = points[Slot(Math.Max(index - 1, 0))];
        var behind = points[Slot(Math.Min(index + 1, count - 1))];
        var along = ahead - behind;
        if (along.LengthSquared() < 1e-12f)
            return Vector2.Zero;
        along.Normalize();
        var half = MathHelper.Lerp(StartWidth, EndWidth, Fade(index)) * 0.5f;
        return new Vector2(-along.Y, along.X) * half;
    }
}
