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
public sealed class GarageBackdrop : Component, IWorldDrawable
{
    /// <summary>The stretch of floor the backdrop covers, in the station's x.</summary>
    public const float FromX = 30f;

    public const float ToX = 210f;

    private const float Bay = 6f;
    private const float WallTop = 9f;
    private const float BeamY = 6.2f;
    private const float Floor = Train.GarageFloorY;

    private StaticShape? shape;
    private Matrix paintedAt;

    public float SortKey => -4f;

    // The backdrop never changes where it stands, so it is one static shape, made again only if it is moved.
    public void Draw(IPainter painter)
    {
        shape ??= new StaticShape(Paint);
        if (Transform.LocalToWorld != paintedAt)
        {
            paintedAt = Transform.LocalToWorld;
            shape.Invalidate();
        }
        painter.DrawStatic(shape);
    }

    protected override void OnDestroy() => shape?.Dispose();

    private void Paint(IPainter painter)
    {
        Wall(painter);
        for (var x = FromX; x < ToX; x += Bay)
            BayAt(painter, x);
        FloorAndRails(painter);
    }

    private Vector2 P(float x, float y) => Transform.TransformPoint(new Vector2(x, y));

    private void Rect(IPainter painter, float x0, float y0, float x1, float y1, Color color) =>
        painter.FillRect(P(x0, y0), P(x1, y1) - P(x0, y0), color);

    private void Wall(IPainter painter)
    {
        var top = Palette.Lighter(Palette.GarageWall, 0.15f);
        var bottom = Palette.Darker(Palette.GarageWall, 0.12f);
        painter.FillQuad(P(FromX, Floor), P(ToX, Floor), P(ToX, WallTop), P(FromX, WallTop), bottom, bottom, top, top);
        Rect(painter, FromX, Floor, ToX, 1.5f, Palette.GaragePanel);
        Rect(painter, FromX, 1.5f, ToX, 1.62f, Palette.Darker(Palette.GaragePanel, 0.3f));
        for (var x = FromX; x < ToX; x += 0.5f)
            painter.DrawLine(P(x, Floor), P(x, 1.5f), 0.03f, Palette.Darker(Palette.GaragePanel, 0.15f));
    }

    private void BayAt(IPainter painter, float x)
    {
        Window(painter, x + Bay / 2f);
        Rect(painter, x - 0.2f, Floor, x + 0.2f, BeamY, Palette.Darker(Palette.Timber, 0.25f));
        Rect(painter, x - 0.14f, Floor, x - 0.04f, BeamY, Palette.Lighter(Palette.Timber, 0.2f));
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
        painter.FillCircle(P(cx, BeamY - 0.95f), 1.1f, Palette.Lamp * 0.18f);
        painter.FillCircle(P(cx, BeamY - 0.95f), 0.16f, Palette.Lamp);
        painter.FillRoundedRect(P(cx - 0.3f, BeamY - 0.9f), P(cx + 0.3f, BeamY - 0.7f) - P(cx - 0.3f, BeamY - 0.9f), 0.08f, Palette.Iron);
    }

    private void FloorAndRails(IPainter painter)
    {
        Rect(painter, FromX, Floor - 8f, ToX, Floor - 0.35f, Palette.Darker(Palette.GarageFloor, 0.35f));
        Rect(painter, FromX, Floor - 0.35f, ToX, Floor, Palette.GarageFloor);
        Rect(painter, FromX, Floor - 0.06f, ToX, Floor, Palette.Lighter(Palette.GarageFloor, 0.3f));
        for (var x = FromX; x < ToX; x += 0.4f)
            Rect(painter, x, Floor - 0.12f, x + 0.16f, Floor - 0.02f, Palette.Darker(Palette.Timber, 0.3f));
        painter.DrawLine(P(FromX, Floor), P(ToX, Floor), 0.07f, Palette.Rail);
        for (var x = FromX; x < ToX; x += 3f)
            Rect(painter, x, Floor - 1.2f, x + 1.4f, Floor - 1.05f, Palette.Darker(Palette.GarageFloor, 0.2f));
    }
}
