using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers.Screens;

/// <summary>The parts the engineers' screens share: the dimmed menu with its title and close button, bars, buttons and dark text.</summary>
public static class MenuParts
{
    public static readonly Color Backdrop = new(8, 14, 30, 170);
    public static readonly Color PanelFace = new(238, 244, 252);
    public static readonly Color TitleFace = Palette.Darker(new Color(58, 140, 226), 0.2f);
    public static readonly Color ButtonFace = Palette.Darker(Palette.Positive, 0.6f);
    public static readonly Color BarTrack = new(40, 50, 80);

    /// <summary>A strip 1080 wide, centred, its top (edge 0) or bottom (edge 1) <paramref name="offset"/> from that edge.</summary>
    public static Transform Column(Scene scene, Transform parent, string name, float edge, float offset, float height)
    {
        var go = scene.CreateGameObject(name, parent);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, edge);
        rect.Pivot = new Vector2(0.5f, edge);
        rect.AnchoredPosition = new Vector2(0f, edge == 0f ? offset : -offset);
        rect.SizeDelta = new Vector2(Canvas.ReferenceWidth, height);
        return go.Transform;
    }

    /// <summary>
    /// A menu: a backdrop over the whole screen that dims and blocks what lies below, and a light panel of
    /// <paramref name="size"/> at <paramref name="top"/> from the top with its title and a close button.
    /// </summary>
    public static (GameObject Root, Transform Panel, Button Close) Menu(Scene scene, Transform canvas, string name, string title, float top, Vector2 size, Action close)
    {
        var root = scene.CreateGameObject(name, canvas);
        RectTransform.Of(root).Stretch();
        var dim = root.AddComponent<Image>();
        dim.Color = Backdrop;
        var column = Column(scene, root.Transform, name + "Column", 0f, top, size.Y);
        var panel = Widgets.Panel(scene, column, name + "Panel", new Vector2((Canvas.ReferenceWidth - size.X) / 2f, 0f), size, PanelFace, 48f);
        panel.OutlineColor = Palette.Lighter(Palette.SkyTop);
        panel.OutlineWidth = 6f;
        var head = Widgets.Panel(scene, panel.Transform, name + "Title", new Vector2(size.X / 2f - 300f, -50f), new Vector2(600f, 110f), TitleFace, 55f);
        Widgets.Label(scene, head.Transform, name + "TitleText", Vector2.Zero, head.RectTransform.SizeDelta, 54f, title);
        var button = CloseButton(scene, panel.Transform, new Vector2(size.X - 24f, 24f), close);
        return (root, panel.Transform, button);
    }

    /// <summary>A red round close button centred on <paramref name="centre"/>.</summary>
    public static Button CloseButton(Scene scene, Transform parent, Vector2 centre, Action close)
    {
        const float side = 100f;
        var disc = Widgets.Disc(scene, parent, "CloseBtn", centre, side, Palette.Negative);
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 6f;
        var button = disc.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(close);
        MainScreenIcon(scene, disc.Transform, IconKind.Close, new Vector2(side / 2f), 60f);
        return button;
    }

    /// <summary>A vertical scroll view of <paramref name="size"/> with its content, as tall as given.</summary>
    public static ScrollRect Scroll(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size)
    {
        var view = Widgets.Add<ScrollRect>(scene, parent, name, topLeft, size);
        view.Horizontal = false;
        view.Vertical = true;
        view.Content = Widgets.Add<RectTransform>(scene, view.Transform, name + "Content", Vector2.Zero, size);
        return view;
    }

    /// <summary>A rounded green button with a white caption.</summary>
    public static (Button Button, Text Caption) ActionButton(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, Action onClick)
    {
        var face = Widgets.Panel(scene, parent, name, topLeft, size, ButtonFace, size.Y / 2f);
        face.HighlightColor = new Color(255, 255, 255, 60);
        face.OutlineWidth = 5f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.93f;
        button.OnClick.AddListener(onClick);
        var caption = Widgets.Label(scene, face.Transform, name + "Caption", Vector2.Zero, size, 38f, "");
        caption.WordWrap = false;
        return (button, caption);
    }

    /// <summary>A bar: a dark track with a fill from the left, 0 to 1.</summary>
    public static Image Bar(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, Color fill)
    {
        var track = Widgets.Panel(scene, parent, name + "Track", topLeft, size, BarTrack, size.Y / 2f);
        track.ShadowColor = null;
        var bar = Widgets.Add<Image>(scene, track.Transform, name, Vector2.Zero, Vector2.Zero);
        bar.RectTransform.Stretch();
        bar.RaycastTarget = false;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.Color = fill;
        bar.CornerRadius = size.Y / 2f;
        return bar;
    }

    /// <summary>Dark text on the light panels, without an outline.</summary>
    public static Text Ink(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, float fontSize, TextAnchor alignment)
    {
        var text = Widgets.Add<Text>(scene, parent, name, topLeft, size);
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = Palette.Ink;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A game-drawn icon centred on <paramref name="centre"/>.</summary>
    public static IconGraphic MainScreenIcon(Scene scene, Transform parent, IconKind kind, Vector2 centre, float side) =>
        Garage.MainScreen.Icon(scene, parent, kind, centre, side);
}
