using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>Small builders for interface widgets placed by their top-left corner on the 1080x1920 canvas.</summary>
public static class Widgets
{
    /// <summary>Creates a widget of <paramref name="size"/> with its top-left corner at <paramref name="topLeft"/> of its parent.</summary>
    public static T Add<T>(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size) where T : Component, new()
    {
        var go = scene.CreateGameObject(name, parent);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = topLeft;
        rect.SizeDelta = size;
        // A plain placed rectangle is the rect transform itself; a second one would be ignored by layout and touch.
        return rect as T ?? go.AddComponent<T>();
    }

    /// <summary>A flat rounded shape with a darker outline of its hue and a soft shadow.</summary>
    public static Image Panel(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, Color color, float radius)
    {
        var image = Add<Image>(scene, parent, name, topLeft, size);
        image.Color = color;
        image.CornerRadius = radius;
        image.OutlineColor = Palette.Darker(color);
        image.OutlineWidth = 4f;
        image.ShadowColor = new Color(0, 0, 0, 50);
        return image;
    }

    /// <summary>A disc of <paramref name="diameter"/> centred on <paramref name="centre"/>.</summary>
    public static Image Disc(Scene scene, Transform parent, string name, Vector2 centre, float diameter, Color color)
    {
        var image = Add<Image>(scene, parent, name, centre - new Vector2(diameter / 2f), new Vector2(diameter));
        image.Color = color;
        image.CornerRadius = diameter / 2f;
        return image;
    }

    /// <summary>Bold white text with a dark outline, readable over any background.</summary>
    public static Text Label(Scene scene, Transform parent, string name, Vector2 topLeft, Vector2 size, float fontSize, string content)
    {
        var text = Add<Text>(scene, parent, name, topLeft, size);
        text.Content = content;
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = Color.White;
        text.OutlineColor = Palette.Ink;
        text.OutlineWidth = fontSize / 14f;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }
}
