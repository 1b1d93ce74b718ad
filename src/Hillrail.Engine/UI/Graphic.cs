using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>A widget that draws something in its rectangle. Subclasses paint with the canvas painter in canvas pixels.</summary>
public abstract class Graphic : Component, ILayoutElement, IColorTarget
{
    /// <summary>The main colour (straight alpha); a tint for sprites.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When true, the graphic catches touches over it (and so hides what lies behind from them).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>This widget's rect transform, added if missing.</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>The canvas above this graphic, if any.</summary>
    public Canvas? Canvas => RectTransform.Canvas;

    /// <summary>The width the graphic would like; 0 unless a subclass knows better.</summary>
    public virtual float PreferredWidth => 0f;

    /// <summary>The height the graphic would like; 0 unless a subclass knows better.</summary>
    public virtual float PreferredHeight => 0f;

    /// <summary>Draws into <paramref name="rect"/> (canvas pixels, scales applied); <paramref name="scale"/> is the widget's overall scale for radii, widths and font sizes.</summary>
    public abstract void Paint(IPainter painter, Rect rect, float scale);

    protected internal override void Awake() => RectTransform.Of(GameObject);

    /// <summary><paramref name="color"/> with its alpha multiplied by <paramref name="alpha"/> (0..1).</summary>
    protected static Color WithAlpha(Color color, float alpha) => new(color.R, color.G, color.B, (byte)Math.Clamp(color.A * alpha + 0.5f, 0f, 255f));
}
