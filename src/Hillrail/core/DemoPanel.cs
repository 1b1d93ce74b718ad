/*
 * Builds a sample canvas from one widget factory and one styling helper. Build makes the canvas
 * and the panel, then passes their transforms to the methods that add the bar, the ring and the
 * button. Positions count from the parent's top left corner, so a moved parent takes its children
 * along. No widget is kept in a field; the button's click handler captures the label, image and
 * counter it needs later.
 */
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>The demo scene's widgets: a rounded panel with markup text, a half-filled bar, a radial ring and a button that counts clicks.</summary>
public static class DemoPanel
{
    private static readonly Color Navy = new(34, 52, 86);
    private static readonly Color Gold = new(255, 210, 0);

    /// <summary>Builds the canvas and its widgets in <paramref name="scene"/>.</summary>
    public static void Build(Scene scene)
    {
        var canvas = scene.CreateGameObject("Canvas").AddComponent<Canvas>();
        var panel = Widget<Image>(scene, canvas.Transform, "Panel", new Vector2(90f, 300f), new Vector2(900f, 420f));
        Style(panel, new Color(255, 255, 255, 235), 36f);
        var title = Widget<Text>(scene, panel.Transform, "Title", new Vector2(40f, 30f), new Vector2(820f, 120f));
        title.Content = "<size=72><b><color=#FFD200>12.5K</color></b></size> gold  <color=green>+350/s</color>";
        title.FontSize = 44f;
        title.Color = Navy;
        title.OutlineWidth = 0f;
        Bar(scene, panel.Transform);
        Ring(scene, panel.Transform);
        ClickButton(scene, canvas.Transform);
    }

    private static void Bar(Scene scene, Transform panel)
    {
        var track = Widget<Image>(scene, panel, "BarTrack", new Vector2(40f, 190f), new Vector2(520f, 56f));
        Style(track, new Color(210, 220, 235), 28f);
        // A child of the track at offset zero with the same size and corner radius, so it lies
        // exactly over it; a fill of 0.5 shows 260 of the 520 units in gold, from the left.
        var fill = Widget<Image>(scene, track.Transform, "BarFill", Vector2.Zero, new Vector2(520f, 56f));
        fill.Color = Gold;
        fill.CornerRadius = 28f;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0.5f;
        var label = Widget<Text>(scene, panel, "BarLabel", new Vector2(40f, 260f), new Vector2(520f, 60f));
        label.Content = "Level 3: <color=#FFD200>50%</color> delivered";
        label.FontSize = 36f;
        label.Color = Navy;
    }

    private static void Ring(Scene scene, Transform panel)
    {
        // The full grey ring is the track; the coloured one is its child with equal size and
        // thickness, so 0.65 covers 234 of 360 degrees from the top. The label's percentage is
        // separate text and must be changed along with the amount.
        var back = Widget<Image>(scene, panel, "RingBack", new Vector2(620f, 150f), new Vector2(220f, 220f));
        back.Color = new Color(210, 220, 235);
        back.Type = ImageType.Filled;
        back.FillMethod = FillMethod.Radial360;
        back.FillAmount = 1f;
        back.RingThickness = 30f;
        var ring = Widget<Image>(scene, back.Transform, "Ring", Vector2.Zero, new Vector2(220f, 220f));
        ring.Color = new Color(120, 90, 230);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0.65f;
        ring.RingThickness = 30f;
        var label = Widget<Text>(scene, back.Transform, "RingLabel", Vector2.Zero, new Vector2(220f, 220f));
        label.Content = "<b>65%</b>";
        label.FontSize = 44f;
        label.Color = Navy;
        label.Alignment = TextAnchor.MiddleCenter;
    }

    private static void ClickButton(Scene scene, Transform canvas)
    {
        var image = Widget<Image>(scene, canvas, "Button", new Vector2(290f, 800f), new Vector2(500f, 140f));
        Style(image, new Color(76, 186, 84), 44f);
        var button = image.GameObject.AddComponent<Button>();
        var label = Widget<Text>(scene, image.Transform, "ButtonLabel", Vector2.Zero, new Vector2(500f, 140f));
        label.Content = "<b>Tap me!</b>";
        label.FontSize = 52f;
        label.Alignment = TextAnchor.MiddleCenter;
        label.OutlineWidth = 3f;
        // Captured by the listener, so the count outlives this call, and each button built starts
        // again at zero.
        var clicks = 0;
        button.OnClick.AddListener(() =>
        {
            clicks++;
            label.Content = $"<b>Clicked {clicks}x</b>";
            // Orange is set first so that the tween has a colour to fade from; its target repeats
            // the green given to Style, as any other value would leave the button recoloured after
            // a click.
            image.Color = new Color(255, 170, 40);
            image.Runtime.Tweens.Colour(image, new Color(76, 186, 84), 0.6f).SetEase(Ease.OutQuad);
        });
    }

    private static void Style(Image image, Color color, float radius)
    {
        image.Color = color;
        image.CornerRadius = radius;
        // A quarter of the way to black: a channel of 255 becomes about 191.
        image.OutlineColor = Color.Lerp(color, Color.Black, 0.25f);
        image.OutlineWidth = 4f;
        image.ShadowColor = new Color(0, 0, 0, 60);
    }

    private static T Widget<T>(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size) where T : Component, new()
    {
        var go = scene.CreateGameObject(name, parent);
        var rect = RectTransform.Of(go);
        // Both anchors and the pivot share one corner, so the position is a plain offset from it
        // and SizeDelta is the whole size, whatever the parent measures.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = topLeft;
        rect.SizeDelta = size;
        return go.AddComponent<T>();
    }
}
