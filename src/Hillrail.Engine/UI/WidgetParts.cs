using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.UI;

/// <summary>The widget components of one game object, found in one pass over its components (only the enabled ones, except the rect transform).</summary>
internal readonly struct WidgetParts
{
    public RectTransform? Rect { get; private init; }

    public Graphic? Graphic { get; private init; }

    public CanvasGroup? Group { get; private init; }

    public Selectable? Selectable { get; private init; }

    public ScrollRect? Scroll { get; private init; }

    public HorizontalOrVerticalLayoutGroup? Layout { get; private init; }

    public ContentSizeFitter? Fitter { get; private init; }

    /// <summary>True when the object carries a canvas of its own, which draws itself.</summary>
    public bool IsCanvas { get; private init; }

    /// <summary>True when something on the object catches touches.</summary>
    public bool CatchesTouches => Graphic is { RaycastTarget: true } || Selectable is not null || Scroll is not null;

    /// <summary>The extra scale of a pressed selectable.</summary>
    public float PressScale => Selectable is { IsPressed: true } s ? s.PressedScale : 1f;

    /// <summary>
    /// The parts of <paramref name="go"/>: kept by its rect transform when that comes first, as widgets' do, since
    /// layout, drawing and every touch look them up for each widget.
    /// </summary>
    public static WidgetParts Of(GameObject go)
    {
        var components = go.Components;
        return components.Count > 0 && components[0] is RectTransform rect ? rect.Parts : Find(go);
    }

    /// <summary>The parts of <paramref name="go"/>, found by walking its components.</summary>
    public static WidgetParts Find(GameObject go)
    {
        RectTransform? rect = null;
        Graphic? graphic = null;
        CanvasGroup? group = null;
        Selectable? selectable = null;
        ScrollRect? scroll = null;
        HorizontalOrVerticalLayoutGroup? layout = null;
        ContentSizeFitter? fitter = null;
        var isCanvas = false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is RectTransform r)
            {
                rect ??= r;
                continue;
            }
            if (!c.Enabled)
                continue;
            switch (c)
            {
                case Graphic g:
                    graphic ??= g;
                    break;
                case CanvasGroup cg:
                    group ??= cg;
                    break;
                case Selectable s:
                    selectable ??= s;
                    break;
                case ScrollRect sr:
                    scroll ??= sr;
                    break;
                case HorizontalOrVerticalLayoutGroup l:
                    layout ??= l;
                    break;
                case ContentSizeFitter f:
                    fitter ??= f;
                    break;
                case Canvas:
                    isCanvas = true;
                    break;
            }
        }
        return new WidgetParts { Rect = rect, Graphic = graphic, Group = group, Selectable = selectable, Scroll = scroll, Layout = layout, Fitter = fitter, IsCanvas = isCanvas };
    }
}
