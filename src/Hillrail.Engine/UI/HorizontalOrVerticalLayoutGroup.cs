using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// Lines up the active child widgets one after another along its axis, inside <see cref="Padding"/> with <see cref="Spacing"/> between.
/// With "control size" on an axis the children get their preferred size there (plus a share of spare room when they are flexible
/// or "force expand" is on); with it off they keep their size and force expand only spreads their cells.
/// What is left over is placed by <see cref="ChildAlignment"/>. The canvas applies the layout every frame.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : Component, ILayoutElement
{
    private readonly List<RectTransform> children = [];
    private float[] preferred = new float[8];
    private float[] flexible = new float[8];

    /// <summary>The margins between this widget's edges and its children.</summary>
    public RectOffset Padding { get; set; } = new();

    /// <summary>The gap between neighbours, in canvas pixels.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children sit when they leave room over.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Sets the children's widths from their preferred sizes.</summary>
    public bool ChildControlWidth { get; set; }

    /// <summary>Sets the children's heights from their preferred sizes.</summary>
    public bool ChildControlHeight { get; set; }

    /// <summary>Makes every child flexible in width, so spare width is shared.</summary>
    public bool ChildForceExpandWidth { get; set; } = true;

    /// <summary>Makes every child flexible in height, so spare height is shared.</summary>
    public bool ChildForceExpandHeight { get; set; } = true;

    /// <summary>This widget's rect transform, added if missing.</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>The width that holds the padding and the children side by side (or the widest child).</summary>
    public float PreferredWidth => PreferredAlong(Axis.Horizontal);

    /// <summary>The height that holds the padding and the children stacked (or the tallest child).</summary>
    public float PreferredHeight => PreferredAlong(Axis.Vertical);

    /// <summary>The axis the children follow one another on.</summary>
    protected abstract Axis MainAxis { get; }

    /// <summary>Places the children now.</summary>
    public void SetLayout() => Arrange(RectTransform.Rect);

    /// <summary>Places the children inside <paramref name="rect"/>, this widget's rectangle.</summary>
    internal void Arrange(Rect rect)
    {
        CollectChildren();
        ArrangeAxis(rect, MainAxis, true);
        ArrangeAxis(rect, Other(MainAxis), false);
    }

    protected internal override void Awake() => RectTransform.Of(GameObject);

    private void ArrangeAxis(Rect rect, Axis axis, bool main)
    {
        var n = children.Count;
        var control = Controls(axis);
        Measure(rect, axis);
        var (start, space) = axis == Axis.Horizontal ? (Padding.Left, rect.Width - Padding.Horizontal) : (Padding.Top, rect.Height - Padding.Vertical);
        var align = Along(TextAnchorFactors.Of(ChildAlignment), axis);
        var totalFlex = 0f;
        var total = Spacing * Math.Max(0, n - 1);
        for (var i = 0; i < n; i++)
        {
            totalFlex += flexible[i];
            total += preferred[i];
        }
        var spare = space - total;
        var perFlex = main && spare > 0f && totalFlex > 0f ? spare / totalFlex : 0f;
        var pos = start + (main && perFlex == 0f ? MathF.Max(0f, spare) * align : 0f);
        for (var i = 0; i < n; i++)
        {
            var cell = main ? preferred[i] + flexible[i] * perFlex : space;
            var size = control ? (main || flexible[i] > 0f ? cell : MathF.Min(preferred[i], space)) : preferred[i];
            Place(children[i], rect, axis, pos + (cell - size) * align, size);
            if (main)
                pos += cell + Spacing;
        }
    }

    private void Measure(Rect rect, Axis axis)
    {
        var control = Controls(axis);
        var expand = axis == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            preferred[i] = control ? LayoutUtility.GetPreferredSize(child, axis) : Along(child.ComputeRect(rect).Size, axis);
            flexible[i] = LayoutUtility.GetFlexibleSize(child, axis);
            if (expand)
                flexible[i] = MathF.Max(flexible[i], 1f);
        }
    }

    private float PreferredAlong(Axis axis)
    {
        var rect = RectTransform.Rect;
        CollectChildren();
        Measure(rect, axis);
        var sum = 0f;
        var max = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            sum += preferred[i];
            max = MathF.Max(max, preferred[i]);
        }
        var padding = axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;
        return padding + (axis == MainAxis ? sum + Spacing * Math.Max(0, children.Count - 1) : max);
    }

    private void CollectChildren()
    {
        children.Clear();
        var nodes = Transform.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            var go = nodes[i].GameObject;
            if (go.ActiveSelf && go.GetComponent<RectTransform>() is { } rt && !LayoutUtility.IsIgnored(rt))
                children.Add(rt);
        }
        if (preferred.Length < children.Count)
        {
            preferred = new float[children.Count * 2];
            flexible = new float[children.Count * 2];
        }
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;

    /// <summary>Sets one axis of a child's place inside <paramref name="parent"/>, keeping the other.</summary>
    private static void Place(RectTransform child, Rect parent, Axis axis, float position, float size)
    {
        var rect = child.ComputeRect(parent);
        var offset = rect.Min - parent.Min;
        var min = axis == Axis.Horizontal ? new Vector2(position, offset.Y) : new Vector2(offset.X, position);
        var wh = axis == Axis.Horizontal ? new Vector2(size, rect.Height) : new Vector2(rect.Width, size);
        child.PlaceInParent(min, wh);
    }

    private static float Along(Vector2 v, Axis axis) => axis == Axis.Horizontal ? v.X : v.Y;

    private static Axis Other(Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
}
