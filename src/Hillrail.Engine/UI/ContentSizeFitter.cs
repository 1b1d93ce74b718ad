using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.UI;

/// <summary>Sizes its widget to the preferred size of its content (a text, a layout group) every frame, keeping the anchors.</summary>
public sealed class ContentSizeFitter : Component
{
    /// <summary>How the width is set.</summary>
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;

    /// <summary>How the height is set.</summary>
    public FitMode VerticalFit { get; set; } = FitMode.Unconstrained;

    /// <summary>Applies the fit now.</summary>
    public void SetLayout()
    {
        var rect = RectTransform.Of(GameObject);
        if (HorizontalFit == FitMode.PreferredSize)
            rect.SetSizeWithCurrentAnchors(Axis.Horizontal, LayoutUtility.GetPreferredSize(rect, Axis.Horizontal));
        if (VerticalFit == FitMode.PreferredSize)
            rect.SetSizeWithCurrentAnchors(Axis.Vertical, LayoutUtility.GetPreferredSize(rect, Axis.Vertical));
    }
}
