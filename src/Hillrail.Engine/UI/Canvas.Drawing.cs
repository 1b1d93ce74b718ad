using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>Lays out and draws every active widget, back to front; canvas groups multiply the painter's opacity.</summary>
    public void DrawOverlay(IPainter painter)
    {
        // NOTE: the painter is kept for measuring text between draws; it must stay usable outside a draw.
        painterMeasurer.Painter = painter;
        ForceUpdateLayout();
        var root = RootRect;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            DrawNode(painter, children[i], root, WidgetSpace.Identity, null);
    }

    private static void DrawNode(IPainter painter, Transform node, Rect parentRect, WidgetSpace parentSpace, Rect? clip)
    {
        if (!node.GameObject.ActiveSelf)
            return;
        var parts = WidgetParts.Of(node.GameObject);
        if (parts.IsCanvas || parts.Group is { Alpha: <= 0f })
            return;
        var (rect, space) = Place(parts, parentRect, parentSpace);
        var drawn = space.Apply(rect);
        var opacity = painter.Opacity;
        if (parts.Group is { } group)
            painter.Opacity = opacity * group.Alpha;
        if (parts.Graphic is { } graphic && (clip is null || clip.Value.Overlaps(drawn)))
            graphic.Paint(painter, drawn, space.UniformScale);
        var clips = parts.Scroll is not null;
        if (clips)
        {
            clip = clip?.Intersect(drawn) ?? drawn;
            painter.PushClip(new Vector2(drawn.X, drawn.Y), new Vector2(drawn.Width, drawn.Height));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            DrawNode(painter, children[i], rect, space, clip);
        if (clips)
            painter.PopClip();
        painter.Opacity = opacity;
    }

    /// <summary>A widget's layout rectangle and drawing space; an object without a rect transform shares its parent's.</summary>
    private static (Rect Rect, WidgetSpace Space) Place(in WidgetParts parts, Rect parentRect, WidgetSpace parentSpace)
    {
        if (parts.Rect is not { } rt)
            return (parentRect, parentSpace);
        var rect = rt.ComputeRect(parentRect);
        return (rect, rt.ComputeSpace(rect, parentSpace, parts.PressScale));
    }
}
