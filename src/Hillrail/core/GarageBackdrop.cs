using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The inside of the garage station, drawn behind the parked train: a panelled wall with windows onto the sky,
/// timber posts under a roof beam with hanging lamps, and the floor with its rails. Coordinates are the station's own,
/// the floor's top at <see cref="Train.GarageFloorY"/>.
/// </summary>
public sealed class GarageBackdrop : Component, IKeptDrawable
{
    /// <summary>The stretch of floor the backdrop covers, in the station's x.</summary>
    public const float FromX = 30f;

    /// <summary>
    /// The stretch is 180 units, exactly 30 bays of 6; a length that is no multiple of Bay would
    /// let the last bay run past the wall.
    /// </summary>
    public const float ToX = 210f;

    private const float Bay = 6f;
    /// <summary>
    /// Wall heights are measured from the station's zero, not from Floor: moving Floor stretches
    /// the posts but leaves windows, beam and lamps where they are.
    /// </summary>
    private const float WallTop = 9f;
    private const float BeamY = 6.2f;
    private const float Floor = Train.GarageFloorY;

    // The backdrop is cut into stretches of this many units, each a static shape drawn only while the camera sees it.
    private const float Stretch = 4 * Bay;

    // The height of a stretch's middle, halfway from the bottom of the floor to the top of the wall.
    private const float StretchMiddleY = (Floor - 8f + WallTop) / 2f;

    private readonly List<StaticShape> stretches = [];
    private Matrix paintedAt;
    private PictureStamp<Matrix> stamp;

    /// <summary>
    /// Lower keys lie further back: the smoke uses 4 and the mechanic 7, so this stays behind both.
    /// </summary>
    public float SortKey => -4f;

    public KeptSpace KeptIn => KeptSpace.World;

    /// <summary>Moves on when the backdrop is moved.</summary>
    public int PictureVersion => stamp.Of(Transform.LocalToWorld);

    // The backdrop never changes where it stands, so each stretch is tessellated once, again only if it is moved.
    public void Draw(IPainter painter)
    {
        if (stretches.Count == 0)
            MakeStretches();
        if (Transform.LocalToWorld != paintedAt)
        {
            paintedAt = Transform.LocalToWorld;
            foreach (var stretch in stretches)
                stretch.Invalidate();
        }
        var radius = new Vector2(Stretch / 2f + 1f, WallTop - StretchMiddleY).Length() * MathF.Max(MathF.Abs(Transform.LossyScale.X), MathF.Abs(Transform.LossyScale.Y));
        for (var i = 0; i < stretches.Count; i++)
        {
            if (painter.InView(P(FromX + (i + 0.5f) * Stretch, StretchMiddleY), radius))
                painter.DrawStatic(stretches[i]);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var stretch in stretches)
            stretch.Dispose();
    }

    private void MakeStretches()
    {
        for (var from = FromX; from < ToX; from += Stretch)
        {
            var (x0, x1) = (from, MathF.Min(from + Stretch, ToX));
            stretches.Add(new StaticShape(painter => Paint(painter, x0, x1)));
        }
    }

    // One stretch, x0 to x1: its wall, the bays starting in it, then its floor.
    private void Paint(IPainter painter, float x0, float x1)
    {
        Wall(painter, x0, x1);
        for (var x = FromX; x < ToX; x += Bay)
        {
            if (x >= x0 && x < x1)
                BayAt(painter, x);
        }
        FloorAndRails(painter, x0, x1);
    }

    private Vector2 P(float x, float y) => Transform.TransformPoint(new Vector2(x, y));

    /// <summary>
    /// Transforms both corners and takes their difference as the size, so moving or scaling the
    /// station works, but a rotation would not turn the rectangle. Line widths and radii elsewhere
    /// bypass P and keep their size.
    /// </summary>
    private void Rect(IPainter painter, float x0, float y0, float x1, float y1, Color color) =>
        painter.FillRect(P(x0, y0), P(x1, y1) - P(x0, y0), color);

    private void Wall(IPainter painter, float x0, float x1)
    {
        var top = Palette.Lighter(Palette.GarageWall, 0.15f);
        var bottom = Palette.Darker(Palette.GarageWall, 0.12f);
        painter.FillQuad(P(x0, Floor), P(x1, Floor), P(x1, WallTop), P(x0, WallTop), bottom, bottom, top, top);
        Rect(painter, x0, Floor, x1, 1.5f, Palette.GaragePanel);
        Rect(painter, x0, 1.5f, x1, 1.62f, Palette.Darker(Palette.GaragePanel, 0.3f));
        for (var x = FromX; x < ToX; x += 0.5f)
        {
            if (x >= x0 && x < x1)
                painter.DrawLine(P(x, Floor), P(x, 1.5f), 0.03f, Palette.Darker(Palette.GaragePanel, 0.15f));
        }
    }

    /// <summary>
    /// Draws only the left post; the right one comes with the next bay.
    /// </summary>
    private void BayAt(IPainter painter, float x)
    {
        Window(painter, x + Bay / 2f);
        Rect(painter, x - 0.2f, Floor, x + 0.2f, BeamY, Palette.Darker(Palette.Timber, 0.25f));
        Rect(painter, x - 0.14f, Floor, x - 0.04f, BeamY, Palette.Lighter(Palette.Timber, 0.2f));
        // Reaches 0.2 past both ends, so neighbouring beams overlap by 0.4 above the shared post.
        Rect(painter, x - 0.2f, BeamY, x + Bay + 0.2f, BeamY + 0.42f, Palette.Roof);
        Rect(painter, x - 0.2f, BeamY + 0.3f, x + Bay + 0.2f, BeamY + 0.42f, Palette.Lighter(Palette.Roof, 0.25f));
        painter.DrawLine(P(x, BeamY - 1.2f), P(x + 1.2f, BeamY), 0.16f, Palette.Darker(Palette.Timber, 0.25f));
        painter.DrawLine(P(x + Bay, BeamY - 1.2f), P(x + Bay - 1.2f, BeamY), 0.16f, Palette.Darker(Palette.Timber, 0.25f));
        Lamp(painter, x + Bay / 2f);
    }

    private void Window(IPainter painter, float cx)
    {
        var frame = Palette.Darker(Palette.Timber, 0.2f);
        painter.FillRoundedRect(P(cx - 1.25f, 2.05f), P(cx + 1.25f, 4.65f) - P(cx - 1.25f, 2.05f), 0.12f, frame);
        painter.FillQuad(P(cx - 1.1f, 2.2f), P(cx + 1.1f, 2.2f), P(cx + 1.1f, 4.5f), P(cx - 1.1f, 4.5f),
            Palette.SkyBottom, Palette.SkyBottom, Palette.SkyTop, Palette.SkyTop);
        painter.FillCircle(P(cx - 0.35f, 2.2f), 0.75f, Palette.HillFar);
        painter.FillCircle(P(cx + 0.6f, 2.1f), 0.6f, Palette.HillNear);
        Rect(painter, cx - 1.1f, 2.05f, cx + 1.1f, 2.2f, frame);
        Rect(painter, cx - 0.06f, 2.2f, cx + 0.06f, 4.5f, frame);
        Rect(painter, cx - 1.1f, 3.3f, cx + 1.1f, 3.42f, frame);
        painter.DrawLine(P(cx - 0.9f, 4.2f), P(cx - 0.4f, 4.45f), 0.06f, Color.White * 0.5f);
    }

    private void Lamp(IPainter painter, float cx)
    {
        painter.DrawLine(P(cx, BeamY), P(cx, BeamY - 0.8f), 0.04f, Palette.Iron);
        // The glow reaches down to 5.25 - 1.1 = 4.15, over the top of the window, which is why the
        // lamp is drawn after it.
        painter.FillCircle(P(cx, BeamY - 0.95f), 1.1f, Palette.Lamp * 0.18f);
        painter.FillCircle(P(cx, BeamY - 0.95f), 0.16f, Palette.Lamp);
        painter.FillRoundedRect(P(cx - 0.3f, BeamY - 0.9f), P(cx + 0.3f, BeamY - 0.7f) - P(cx - 0.3f, BeamY - 0.9f), 0.08f, Palette.Iron);
    }

    // Sleepers and slabs are stepped from the backdrop's start, so a stretch places them where the whole floor would.
    // A sleeper belongs to the stretch it ends in: the next stretch's floor would otherwise cover its end.
    private void FloorAndRails(IPainter painter, float x0, float x1)
    {
        Rect(painter, x0, Floor - 8f, x1, Floor - 0.35f, Palette.Darker(Palette.GarageFloor, 0.35f));
        Rect(painter, x0, Floor - 0.35f, x1, Floor, Palette.GarageFloor);
        Rect(painter, x0, Floor - 0.06f, x1, Floor, Palette.Lighter(Palette.GarageFloor, 0.3f));
        for (var x = FromX; x < ToX; x += 0.4f)
        {
            if (x + 0.16f > x0 && (x + 0.16f <= x1 || x1 >= ToX))
                Rect(painter, x, Floor - 0.12f, x + 0.16f, Floor - 0.02f, Palette.Darker(Palette.Timber, 0.3f));
        }
        painter.DrawLine(P(x0, Floor), P(x1, Floor), 0.07f, Palette.Rail);
        for (var x = FromX; x < ToX; x += 3f)
        {
            if (x >= x0 && x < x1)
                Rect(painter, x, Floor - 1.2f, x + 1.4f, Floor - 1.05f, Palette.Darker(Palette.GarageFloor, 0.2f));
        }
    }
}
