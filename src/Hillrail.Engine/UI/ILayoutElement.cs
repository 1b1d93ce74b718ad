namespace Hillrail.Engine.UI;

/// <summary>A component that knows how big its widget would like to be (text, images, layout groups).</summary>
public interface ILayoutElement
{
    /// <summary>The width the widget would like, in canvas pixels.</summary>
    float PreferredWidth { get; }

    /// <summary>The height the widget would like at its current width, in canvas pixels.</summary>
    float PreferredHeight { get; }
}
