using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.UI;

/// <summary>
/// What a canvas's layout has to visit, worked out from its tree and kept until the tree changes shape: the size
/// fitters, deepest first, and the widgets on the way down to a layout group, outermost first, each with the index of
/// the one above it. Applying the plan every frame then touches only those few widgets instead of every one.
/// </summary>
internal sealed class LayoutPlan
{
    private readonly List<ContentSizeFitter> fitters = [];
    private readonly List<Step> steps = [];
    private Rect[] rects = new Rect[16];
    private Transform? builtFor;
    private int builtVersion;

    /// <summary>Applies the fitters and then the layout groups under <paramref name="root"/>, inside <paramref name="rootRect"/>.</summary>
    public void Apply(Transform root, Rect rootRect)
    {
        if (builtFor != root || builtVersion != root.ShapeVersion)
            Build(root);
        for (var i = 0; i < fitters.Count; i++)
            fitters[i].SetLayout();
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var parentRect = step.Parent < 0 ? rootRect : rects[step.Parent];
            var rect = step.Rect?.ComputeRect(parentRect) ?? parentRect;
            rects[i] = rect;
            step.Layout?.Arrange(rect);
        }
    }

    private void Build(Transform root)
    {
        builtFor = root;
        builtVersion = root.ShapeVersion;
        fitters.Clear();
        steps.Clear();
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], -1);
        if (rects.Length < steps.Count)
            rects = new Rect[Math.Max(steps.Count, rects.Length * 2)];
    }

    // Returns true when a layout group lies at or under the node, so the node stays in the steps.
    private bool Visit(Transform node, int parent)
    {
        if (!node.GameObject.ActiveSelf)
            return false;
        var parts = WidgetParts.Of(node.GameObject);
        if (parts.IsCanvas)
            return false;
        var index = steps.Count;
        steps.Add(new Step(parts.Rect, parts.Layout, parent));
        var keep = parts.Layout is not null;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            keep |= Visit(children[i], index);
        if (parts.Fitter is not null)
            fitters.Add(parts.Fitter);
        if (!keep)
            steps.RemoveRange(index, steps.Count - index);
        return keep;
    }

    private readonly record struct Step(RectTransform? Rect, HorizontalOrVerticalLayoutGroup? Layout, int Parent);
}
