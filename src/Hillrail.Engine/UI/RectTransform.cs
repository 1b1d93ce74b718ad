using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// Places a widget inside its parent's rectangle (or the canvas at the root). Everything is y down like the canvas:
/// an anchor or pivot of (0, 0) is the top-left, (1, 1) the bottom-right, and a positive y moves down.
/// The anchors pick a region of the parent; <see cref="SizeDelta"/> is the size beyond that region;
/// <see cref="AnchoredPosition"/> places the pivot relative to the anchors' point under the pivot.
/// The transform's local scale (press feedback, tweens) scales the widget and its children about the pivot;
/// it changes what is drawn and hit, not <see cref="Rect"/>. Rotation is not supported.
/// </summary>
public sealed class RectTransform : Component
{
    private WidgetParts parts;
    private int partsVersion = -1;

    /// <summary>The size of the reference canvas, used when no canvas lies above.</summary>
    private static Rect ReferenceRect => new(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    /// <summary>The top-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>The bottom-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the widget is placed and scaled by, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Where the pivot sits relative to the anchor point, in canvas pixels.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size minus the size of the anchor region (the plain size when both anchors meet).</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The game object's local scale: press feedback and tweens act through it.</summary>
    public Vector2 LocalScale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    /// <summary>The laid-out rectangle in canvas pixels, before any scale.</summary>
    public Rect Rect => ComputeRect(ParentRect(Transform.Parent));

    /// <summary>The rectangle as drawn and hit, in canvas pixels: <see cref="Rect"/> with the scales of this widget and those above it.</summary>
    public Rect WorldRect
    {
        get
        {
            Resolve(out var rect, out var space);
            return space.Apply(rect);
        }
    }

    /// <summary>The canvas this widget belongs to, if any.</summary>
    public Canvas? Canvas => FindCanvas(Transform);

    /// <summary>The rect transform of the parent object, if it has one.</summary>
    public RectTransform? Parent => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The rect transform of <paramref name="gameObject"/>, added if it has none.</summary>
    public static RectTransform Of(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>True when the canvas point lies on the widget as drawn.</summary>
    public bool Contains(Vector2 canvasPoint) => WorldRect.Contains(canvasPoint);

    /// <summary>Writes the four corners as drawn, in canvas pixels, clockwise from the top-left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException($"{nameof(GetWorldCorners)} needs room for 4 corners, got {corners.Length}.", nameof(corners));
        var r = WorldRect;
        corners[0] = r.Min;
        corners[1] = new Vector2(r.X + r.Width, r.Y);
        corners[2] = r.Max;
        corners[3] = new Vector2(r.X, r.Y + r.Height);
    }

    /// <summary>Sets the size along one axis, keeping the anchors (as the size fitters do).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentRect(Transform.Parent).Size;
        var delta = SizeDelta;
        if (axis == Axis.Horizontal)
            delta.X = size - parent.X * (AnchorMax.X - AnchorMin.X);
        else
            delta.Y = size - parent.Y * (AnchorMax.Y - AnchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Stretches the widget over its whole parent with no margin.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The rectangle inside a parent rectangle, the anchors-and-pivot way.</summary>
    /// <summary>The widget parts of this object, found again only after its components or its tree have changed.</summary>
    internal WidgetParts Parts
    {
        get
        {
            var version = Transform.ShapeVersion;
            if (partsVersion != version)
            {
                parts = WidgetParts.Find(GameObject);
                partsVersion = version;
            }
            return parts;
        }
    }

    internal Rect ComputeRect(Rect parent)
    {
        var anchorMin = parent.Min + parent.Size * AnchorMin;
        var anchorSpan = parent.Size * (AnchorMax - AnchorMin);
        var size = anchorSpan + SizeDelta;
        var pivotPoint = anchorMin + anchorSpan * Pivot + AnchoredPosition;
        return new Rect(pivotPoint - size * Pivot, size);
    }

    /// <summary>The parent's space followed by this widget's scale about its pivot.</summary>
    internal WidgetSpace ComputeSpace(Rect rect, WidgetSpace parent, float pressScale)
    {
        var scale = Transform.LocalScale * pressScale;
        return scale == Vector2.One ? parent : parent.ScaledAbout(rect.Min + rect.Size * Pivot, scale);
    }

    /// <summary>Puts the widget at <paramref name="min"/> (relative to the parent's top-left) with the given size; used by layout groups.</summary>
    internal void PlaceInParent(Vector2 min, Vector2 size)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        SizeDelta = size;
        AnchoredPosition = min + size * Pivot;
    }

    private void Resolve(out Rect rect, out WidgetSpace space)
    {
        ResolveAbove(Transform.Parent, out var parentRect, out var parentSpace);
        rect = ComputeRect(parentRect);
        space = ComputeSpace(rect, parentSpace, PressScale(GameObject));
    }

    private static void ResolveAbove(Transform? node, out Rect rect, out WidgetSpace space)
    {
        space = WidgetSpace.Identity;
        if (node is null)
        {
            rect = ReferenceRect;
            return;
        }
        if (node.GameObject.GetComponent<Canvas>() is { } canvas)
        {
            rect = canvas.RootRect;
            return;
        }
        if (node.GameObject.GetComponent<RectTransform>() is { } rt)
        {
            rt.Resolve(out rect, out space);
            return;
        }
        ResolveAbove(node.Parent, out rect, out space);
    }

    private static Rect ParentRect(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<Canvas>() is { } canvas)
                return canvas.RootRect;
            if (node.GameObject.GetComponent<RectTransform>() is { } rt)
                return rt.Rect;
        }
        return ReferenceRect;
    }

    private static float PressScale(GameObject go) => go.GetComponent<Selectable>() is { IsPressed: true } s ? s.PressedScale : 1f;

    private static Canvas? FindCanvas(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<Canvas>() is { } canvas)
                return canvas;
        }
        return null;
    }
}
