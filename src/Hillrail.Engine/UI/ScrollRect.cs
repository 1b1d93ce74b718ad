using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// A viewport (this widget's rectangle) over a larger <see cref="Content"/> that the player drags, vertically and/or horizontally.
/// The content is held so it always covers the viewport (or sits at its top-left when smaller) and glides on a little after a drag.
/// Widgets of the content outside the viewport are neither hit nor drawn when wholly outside. The mouse wheel turned
/// over it scrolls it too, along its one axis (or up and down when it scrolls both ways). With a <see cref="SnapStep"/>
/// the content comes to rest only at whole steps from its start, so a row of equal cells in a viewport of whole cells
/// never rests with a cell cut at either edge, and a notch of the wheel moves one step.
/// </summary>
public sealed class ScrollRect : Component
{
    /// <summary>How far one notch of the mouse wheel moves the content, in canvas pixels.</summary>
    public const float WheelStep = 120f;

    private Vector2 dragStartPointer;
    private Vector2 dragStartPosition;

    /// <summary>The scrolled widget, usually a child of this one.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Scrolls sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Keeps moving after a drag, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Where the content may come to rest: whole multiples of this many canvas pixels from its start; 0 rests anywhere.</summary>
    public float SnapStep { get; set; }

    /// <summary>How fast the content glides onto its resting step, in canvas pixels per second.</summary>
    public float SnapSpeed { get; set; } = 1600f;

    /// <summary>The content's speed in canvas pixels per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while the player drags the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>This widget's rect transform, added if missing.</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>How far the content is scrolled on each axis, 0 at its top (or left) edge to 1 at its bottom (or right); setting it moves only the scrolling axes.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null)
                return Vector2.Zero;
            var (view, content) = (RectTransform.Rect, Content.Rect);
            return new Vector2(Fraction(view.X - content.X, content.Width - view.Width), Fraction(view.Y - content.Y, content.Height - view.Height));
        }
        set
        {
            if (Content is null)
                return;
            var (view, content) = (RectTransform.Rect, Content.Rect);
            var target = view.Min - Vector2.Clamp(value, Vector2.Zero, Vector2.One) * Vector2.Max(Vector2.Zero, content.Size - view.Size);
            var shift = target - content.Min;
            Content.AnchoredPosition += new Vector2(Horizontal ? shift.X : 0f, Vertical ? shift.Y : 0f);
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>Moves the content back inside its limits and returns how far it moved.</summary>
    public Vector2 Clamp()
    {
        if (Content is null)
            return Vector2.Zero;
        var (view, content) = (RectTransform.Rect, Content.Rect);
        var shift = new Vector2(
            Horizontal ? Limit(content.X, content.Width, view.X, view.Width) - content.X : 0f,
            Vertical ? Limit(content.Y, content.Height, view.Y, view.Height) - content.Y : 0f);
        Content.AnchoredPosition += shift;
        return shift;
    }

    /// <summary>
    /// Scrolls by <paramref name="notches"/> of the wheel, positive turned away from the player: towards the top of a
    /// list, or towards the start of a sideways strip. Nothing while the content is dragged.
    /// </summary>
    public void Wheel(float notches)
    {
        if (Content is null || IsDragging || notches == 0f)
            return;
        var step = notches * (SnapStep > 0f ? SnapStep : WheelStep);
        Velocity = Vector2.Zero;
        Content.AnchoredPosition += Vertical ? new Vector2(0f, step) : new Vector2(Horizontal ? step : 0f, 0f);
        Clamp();
    }

    internal void BeginDrag(Vector2 canvasPoint)
    {
        if (Content is null)
            return;
        IsDragging = true;
        Velocity = Vector2.Zero;
        dragStartPointer = canvasPoint;
        dragStartPosition = Content.AnchoredPosition;
    }

    internal void Drag(Vector2 canvasPoint)
    {
        if (!IsDragging || Content is null)
            return;
        var before = Content.AnchoredPosition;
        var delta = canvasPoint - dragStartPointer;
        Content.AnchoredPosition = dragStartPosition + new Vector2(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);
        Clamp();
        var dt = Runtime.Time.UnscaledDeltaTime;
        if (dt > 0f)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - before) / dt, 0.5f);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        if (!Inertia)
            Velocity = Vector2.Zero;
    }

    protected internal override void Awake() => RectTransform.Of(GameObject);

    protected internal override void Update()
    {
        if (IsDragging || Content is null)
            return;
        var dt = Runtime.Time.UnscaledDeltaTime;
        if (Velocity != Vector2.Zero && dt > 0f)
            Glide(dt);
        else if (SnapStep > 0f && dt > 0f)
            SettleOnStep(dt);
        Clamp();
    }

    /// <summary>The resting offset nearest to <paramref name="offset"/> (how far the content is scrolled, 0 or less) for a step.</summary>
    public static float NearestStep(float offset, float step) => step > 0f ? MathF.Round(offset / step) * step : offset;

    // Moves the content at the snap speed onto the nearest whole step from the viewport's start.
    private void SettleOnStep(float dt)
    {
        var (view, content) = (RectTransform.Rect, Content!.Rect);
        var offset = Horizontal && !Vertical ? content.X - view.X : content.Y - view.Y;
        var shift = NearestStep(offset, SnapStep) - offset;
        if (shift == 0f)
            return;
        var move = MathF.Sign(shift) * MathF.Min(MathF.Abs(shift), SnapSpeed * dt);
        Content.AnchoredPosition += Horizontal && !Vertical ? new Vector2(move, 0f) : new Vector2(0f, move);
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    private void Glide(float dt)
    {
        Content!.AnchoredPosition += Velocity * dt;
        var shift = Clamp();
        var v = Velocity * MathF.Pow(DecelerationRate, dt);
        if (shift.X != 0f)
            v.X = 0f;
        if (shift.Y != 0f)
            v.Y = 0f;
        Velocity = v.LengthSquared() < 1f ? Vector2.Zero : v;
    }

    private static float Limit(float position, float length, float viewPosition, float viewLength) =>
        length <= viewLength ? viewPosition : Math.Clamp(position, viewPosition + viewLength - length, viewPosition);

    private static float Fraction(float scrolled, float range) => range <= 0f ? 0f : Math.Clamp(scrolled / range, 0f, 1f);
}
