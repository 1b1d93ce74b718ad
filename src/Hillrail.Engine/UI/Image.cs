using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// A sprite stretched over the rectangle, or without one a flat panel: rounded corners, a darker outline, a soft top highlight
/// and a soft drop shadow, each optional. A filled image shows only part of itself: a horizontal or vertical share of the
/// sprite or panel, or a pie (or ring, see <see cref="RingThickness"/>) sector in <see cref="Graphic.Color"/>; sprites are not cut radially.
/// </summary>
public sealed class Image : Graphic
{
    private const float FullTurn = MathF.PI * 2f;
    private float fillAmount = 1f;

    /// <summary>The picture to show; null draws a panel.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whole or filled.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image grows.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where a fill starts.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Bottom;

    /// <summary>The shown share, 0 to 1 (clamped).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether a radial fill sweeps clockwise on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The width of a radial fill's ring; 0 fills a pie.</summary>
    public float RingThickness { get; set; }

    /// <summary>Keeps a sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of a panel, in canvas pixels.</summary>
    public float CornerRadius { get; set; }

    /// <summary>A panel's outline colour (usually a darker shade of its colour); null for none.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>A panel's outline width, in canvas pixels.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>A soft band over the top part of a panel; null for none.</summary>
    public Color? HighlightColor { get; set; }

    /// <summary>A panel's drop shadow colour; null for none.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>How far the shadow falls, in canvas pixels (y down).</summary>
    public Vector2 ShadowOffset { get; set; } = new(0f, 8f);

    public override float PreferredWidth => Sprite?.Width ?? 0f;

    public override float PreferredHeight => Sprite?.Height ?? 0f;

    public override void Paint(IPainter painter, Rect rect, float scale)
    {
        if (Type == ImageType.Filled)
            PaintFilled(painter, rect, scale);
        else if (Sprite is { } sprite)
            PaintSprite(painter, sprite, FitSprite(sprite, rect));
        else
            PaintPanel(painter, rect, scale);
    }

    private void PaintSprite(IPainter painter, Sprite sprite, Rect rect) =>
        painter.DrawSpriteRegion(sprite, rect.Min, rect.Size, Vector2.Zero, Vector2.One, Color);

    private void PaintPanel(IPainter painter, Rect rect, float scale)
    {
        var radius = CornerRadius * scale;
        if (ShadowColor is { } shadow)
            FillRounded(painter, new Rect(rect.Min + ShadowOffset * scale, rect.Size), radius, shadow);
        var body = rect;
        var outline = OutlineWidth * scale;
        if (OutlineColor is { } edge && outline > 0)
        {
            FillRounded(painter, rect, radius, edge);
            body = Inset(rect, outline);
            radius = MathF.Max(0f, radius - outline);
        }
        FillRounded(painter, body, radius, Color);
        if (HighlightColor is { } shine)
            PaintHighlight(painter, body, radius, shine);
    }

    private static void PaintHighlight(IPainter painter, Rect body, float radius, Color shine)
    {
        var inset = MathF.Min(body.Width, body.Height) * 0.08f;
        var band = new Rect(body.X + inset, body.Y + inset, body.Width - 2f * inset, body.Height * 0.42f - inset);
        FillRounded(painter, band, MathF.Max(0f, radius - inset), shine);
    }

    private void PaintFilled(IPainter painter, Rect rect, float scale)
    {
        if (fillAmount <= 0f)
            return;
        if (FillMethod == FillMethod.Radial360)
        {
            PaintRadial(painter, rect, scale);
            return;
        }
        var (part, uvMin, uvMax) = FillMethod == FillMethod.Horizontal ? HorizontalPart(rect) : VerticalPart(rect);
        if (Sprite is { } sprite)
            painter.DrawSpriteRegion(sprite, part.Min, part.Size, uvMin, uvMax, Color);
        else
            FillRounded(painter, part, CornerRadius * scale, Color);
    }

    private (Rect Part, Vector2 UvMin, Vector2 UvMax) HorizontalPart(Rect rect)
    {
        var width = rect.Width * fillAmount;
        if (FillOrigin == FillOrigin.Right)
            return (new Rect(rect.X + rect.Width - width, rect.Y, width, rect.Height), new Vector2(1f - fillAmount, 0f), Vector2.One);
        return (new Rect(rect.X, rect.Y, width, rect.Height), Vector2.Zero, new Vector2(fillAmount, 1f));
    }

    private (Rect Part, Vector2 UvMin, Vector2 UvMax) VerticalPart(Rect rect)
    {
        var height = rect.Height * fillAmount;
        if (FillOrigin == FillOrigin.Top)
            return (new Rect(rect.X, rect.Y, rect.Width, height), Vector2.Zero, new Vector2(1f, fillAmount));
        return (new Rect(rect.X, rect.Y + rect.Height - height, rect.Width, height), new Vector2(0f, 1f - fillAmount), Vector2.One);
    }

    private void PaintRadial(IPainter painter, Rect rect, float scale)
    {
        var outer = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var inner = RingThickness > 0 ? MathF.Max(0f, outer - RingThickness * scale) : 0f;
        var sweep = FullTurn * fillAmount * (FillClockwise ? 1f : -1f);
        painter.FillRing(rect.Center, outer, inner, StartAngle(FillOrigin), sweep, Color);
    }

    /// <summary>The angle of a side on the canvas, where angles grow clockwise from the right.</summary>
    private static float StartAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Bottom => MathF.PI * 0.5f,
        FillOrigin.Left => MathF.PI,
        _ => MathF.PI * -0.5f,
    };

    private Rect FitSprite(Sprite sprite, Rect rect)
    {
        if (!PreserveAspect)
            return rect;
        var fit = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
        var size = new Vector2(sprite.Width * fit, sprite.Height * fit);
        return new Rect(rect.Center - size * 0.5f, size);
    }

    private static Rect Inset(Rect rect, float by) =>
        new(rect.X + by, rect.Y + by, MathF.Max(0f, rect.Width - 2f * by), MathF.Max(0f, rect.Height - 2f * by));

    private static void FillRounded(IPainter painter, Rect rect, float radius, Color color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        var r = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f);
        if (r > 0f)
            painter.FillRoundedRect(rect.Min, rect.Size, r, color);
        else
            painter.FillRect(rect.Min, rect.Size, color);
    }
}
