using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// The pieces the skin, pack and shop menus are built of: a dimmed backdrop over the whole screen, bars included, that
/// takes the touches meant for what lies below; a rounded panel with a title banner and a close button; face buttons.
/// </summary>
public static class MenuWidgets
{
    public static readonly Color Backdrop = new(8, 14, 30, 170);
    public static readonly Color PanelFace = new(238, 244, 252);
    public static readonly Color TitleFace = Palette.Darker(new Color(58, 140, 226), 0.2f);
    public static readonly Color OkFace = Palette.Darker(Palette.Positive, 0.35f);
    public static readonly Color CloseFace = Palette.Darker(Palette.Negative, 0.15f);
    public static readonly Color GemFace = Palette.Darker(Palette.Gem, 0.1f);

    /// <summary>The menu's own object: the backdrop over the whole canvas, carrying the menu component <typeparamref name="T"/>.</summary>
    public static T Backdropped<T>(Scene scene, Transform canvas, string name) where T : Component, new() =>
        Backdropped(scene, canvas, name).AddComponent<T>();

    /// <summary>The dimmed backdrop over the whole canvas; showing or hiding it shows or hides the menu on it.</summary>
    public static GameObject Backdropped(Scene scene, Transform canvas, string name)
    {
        var backdrop = scene.CreateGameObject(name, canvas);
        RectTransform.Of(backdrop).Stretch();
        backdrop.AddComponent<Image>().Color = Backdrop;
        return backdrop;
    }

    /// <summary>A rounded panel of <paramref name="size"/> centred on the backdrop.</summary>
    public static Transform Panel(Scene scene, Transform backdrop, string name, Vector2 size)
    {
        var panel = Widgets.Panel(scene, backdrop, name, Vector2.Zero, size, PanelFace, 48f);
        panel.OutlineColor = Palette.Lighter(Palette.SkyTop);
        panel.OutlineWidth = 6f;
        var rect = panel.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        return panel.Transform;
    }

    /// <summary>A banner with <paramref name="content"/> across the panel's top edge.</summary>
    public static Text Title(Scene scene, Transform panel, float panelWidth, string content) =>
        Title(scene, panel, panelWidth, content, new TitleLook(600f, TitleFace, 58f));

    /// <summary>A banner with <paramref name="content"/> across the panel's top edge, of the width, face and type size <paramref name="look"/> gives.</summary>
    public static Text Title(Scene scene, Transform panel, float panelWidth, string content, TitleLook look)
    {
        var banner = Widgets.Panel(scene, panel, "TitleBanner", new Vector2((panelWidth - look.Width) / 2f, -54f), new Vector2(look.Width, 124f), look.Face, 62f);
        banner.OutlineWidth = 6f;
        var title = Widgets.Label(scene, banner.Transform, "Title", Vector2.Zero, banner.RectTransform.SizeDelta, look.FontSize, content);
        title.WordWrap = false;
        return title;
    }

    /// <summary>The red X over the panel's top-right corner.</summary>
    public static Button CloseButton(Scene scene, Transform panel, float panelWidth, Action close)
    {
        var disc = Widgets.Disc(scene, panel, "CloseBtn", new Vector2(panelWidth - 20f, 20f), 110f, CloseFace);
        disc.OutlineColor = Palette.Darker(Palette.Negative);
        disc.OutlineWidth = 6f;
        Widgets.Label(scene, disc.Transform, "CloseX", Vector2.Zero, new Vector2(110f), 64f, "X");
        var button = disc.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(close);
        return button;
    }

    /// <summary>A rounded button with a white caption; the caption is returned with it.</summary>
    public static (Button Button, Text Caption) FaceButton(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, Color face, string caption, float fontSize = 50f)
    {
        var image = Widgets.Panel(scene, parent, name, topLeft, size, face, MathF.Min(40f, size.Y / 2f));
        image.OutlineWidth = 6f;
        image.HighlightColor = new Color(255, 255, 255, 60);
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        var text = Widgets.Label(scene, image.Transform, name + "Caption", Vector2.Zero, size, fontSize, caption);
        text.WordWrap = false;
        return (button, text);
    }

    /// <summary>Dark text without an outline, for the light panel.</summary>
    public static Text InkText(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, float fontSize, string content)
    {
        var text = Widgets.Label(scene, parent, name, topLeft, size, fontSize, content);
        text.Color = Palette.Ink;
        text.OutlineWidth = 0f;
        return text;
    }

    /// <summary>Centres <paramref name="rect"/> on its parent's point <paramref name="centre"/> (from the parent's top-left).</summary>
    public static void CentreAt(RectTransform rect, Vector2 centre)
    {
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = centre;
    }

    /// <summary>Slides <paramref name="rect"/> to <paramref name="to"/> over <paramref name="seconds"/>; a later slide of the same widget replaces it.</summary>
    public static PropertyTween<float> Slide(RectTransform rect, Vector2 to, float seconds)
    {
        var from = rect.AnchoredPosition;
        return rect.Runtime.Tweens.To(static () => 0f, p => rect.AnchoredPosition = Vector2.Lerp(from, to, p), 1f, seconds, rect, nameof(RectTransform.AnchoredPosition));
    }
}
