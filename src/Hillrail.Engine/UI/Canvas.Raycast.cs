using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// The front-most active object under a canvas point that catches touches (a graphic marked as a raycast target,
    /// a selectable or a scroll view), or null. Branches under a canvas group that does not block raycasts are skipped,
    /// and so are the parts of a scroll view's content outside its viewport.
    /// </summary>
    public GameObject? Raycast(Vector2 canvasPoint)
    {
        GameObject? hit = null;
        var root = RootRect;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            HitNode(children[i], canvasPoint, root, WidgetSpace.Identity, ref hit);
        return hit;
    }

    private static void HitNode(Transform node, Vector2 point, Rect parentRect, WidgetSpace parentSpace, ref GameObject? hit)
    {
        if (!node.GameObject.ActiveSelf)
            return;
        var parts = WidgetParts.Of(node.GameObject);
        if (parts.IsCanvas || parts.Group is { BlocksRaycasts: false })
            return;
        var (rect, space) = Place(parts, parentRect, parentSpace);
        var drawn = space.Apply(rect);
        if (parts.CatchesTouches && drawn.Contains(point))
            hit = node.GameObject;
        if (parts.Scroll is not null && !drawn.Contains(point))
            return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            HitNode(children[i], point, rect, space, ref hit);
    }
}
