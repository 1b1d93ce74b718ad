namespace Hillrail.Engine.UI;

/// <summary>Reads the sizes a widget asks for, from its <see cref="LayoutElement"/> first, then its other layout-aware components.</summary>
public static class LayoutUtility
{
    /// <summary>The preferred size along an axis; 0 when nothing on the widget has an opinion.</summary>
    public static float GetPreferredSize(RectTransform rect, Axis axis)
    {
        var components = rect.GameObject.Components;
        var element = rect.GameObject.GetComponent<LayoutElement>();
        if (element is { Enabled: true } && Pick(element.PreferredWidth, element.PreferredHeight, axis) >= 0f)
            return Pick(element.PreferredWidth, element.PreferredHeight, axis);
        var best = 0f;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement source and not LayoutElement && components[i].Enabled)
                best = MathF.Max(best, Pick(source.PreferredWidth, source.PreferredHeight, axis));
        }
        return best;
    }

    /// <summary>The widget's share of spare room along an axis; 0 unless a <see cref="LayoutElement"/> gives one.</summary>
    public static float GetFlexibleSize(RectTransform rect, Axis axis) =>
        rect.GameObject.GetComponent<LayoutElement>() is { Enabled: true } e ? MathF.Max(0f, Pick(e.FlexibleWidth, e.FlexibleHeight, axis)) : 0f;

    /// <summary>True when the widget is left out of layout groups.</summary>
    public static bool IsIgnored(RectTransform rect) =>
        rect.GameObject.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    private static float Pick(float width, float height, Axis axis) => axis == Axis.Horizontal ? width : height;
}
