using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.UI;

/// <summary>Overrides what a layout group reads from a widget: its preferred size and its share of spare room (negative values leave the widget's own).</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>Leaves the widget out of its parent's layout group.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The width to ask for.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>The height to ask for.</summary>
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>The widget's share of spare width, relative to its siblings.</summary>
    public float FlexibleWidth { get; set; } = -1f;

    /// <summary>The widget's share of spare height, relative to its siblings.</summary>
    public float FlexibleHeight { get; set; } = -1f;
}
