/*
 * Runs two passes over the active widgets below this canvas: the first applies size fitters from
 * the leaves up, the second arranges layout groups from the root down. Neither pass enters an
 * inactive object or a nested canvas.
 */
using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>Applies the size fitters (deepest first) and then the layout groups (outermost first) now.</summary>
    public void ForceUpdateLayout()
    {
        var root = RootRect;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            FitNode(children[i], root);
        for (var i = 0; i < children.Count; i++)
            ArrangeNode(children[i], root);
    }

    private static void FitNode(Transform node, Rect parentRect)
    {
        if (!node.GameObject.ActiveSelf)
            return;
        var parts = WidgetParts.Of(node.GameObject);
        if (parts.IsCanvas)
            return;
        var rect = parts.Rect?.ComputeRect(parentRect) ?? parentRect;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            FitNode(children[i], rect);
        // Runs after the recursion, so a parent's fitter works once the fitters below it are done.
        parts.Fitter?.SetLayout();
    }

    private static void ArrangeNode(Transform node, Rect parentRect)
    {
        if (!node.GameObject.ActiveSelf)
            return;
        var parts = WidgetParts.Of(node.GameObject);
        if (parts.IsCanvas)
            return;
        var rect = parts.Rect?.ComputeRect(parentRect) ?? parentRect;
        // Comes before the recursion, so the children's rectangles are computed after their group
        // has arranged them.
        parts.Layout?.Arrange(rect);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            ArrangeNode(children[i], rect);
    }
}
