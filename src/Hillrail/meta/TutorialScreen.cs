using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Meta;

/// <summary>
/// Builds the tutorial hand over every other screen: a pointing hand and, beside it, a rounded box with the step's
/// message. Neither takes touches, so the pointed-at button below gets them.
/// </summary>
public static class TutorialScreen
{
    private static readonly Vector2 HandSize = new(170f);
    private static readonly Vector2 BoxSize = new(620f, 150f);
    private static readonly Color BoxFace = new(20, 34, 64, 235);

    /// <summary>Creates the hand on <paramref name="canvas"/>; it hides itself when the scene wakes.</summary>
    public static UITutorialElement Build(Scene scene, Transform canvas)
    {
        var root = Widgets.Add<RectTransform>(scene, canvas, "TutorialHand", Vector2.Zero, HandSize);
        root.Pivot = new Vector2(0.5f);
        var element = root.GameObject.AddComponent<UITutorialElement>();
        var parent = Widgets.Add<RectTransform>(scene, root.Transform, "MsgBoxParent", HandSize / 2f, Vector2.Zero);
        var box = Widgets.Panel(scene, parent.Transform, "MsgBox", Vector2.Zero, BoxSize, BoxFace, 36f);
        box.OutlineColor = Palette.Gold;
        box.OutlineWidth = 5f;
        box.RaycastTarget = false;
        box.RectTransform.Pivot = new Vector2(0.5f);
        var text = Widgets.Label(scene, box.Transform, "txtBody", new Vector2(24f, 0f), BoxSize - new Vector2(48f, 0f), 38f, "");
        element.txtBody = text;
        element.MsgBox = box.RectTransform;
        var hand = Widgets.Add<IconGraphic>(scene, root.Transform, "Hand", Vector2.Zero, HandSize);
        hand.Kind = IconKind.Tap;
        hand.RaycastTarget = false;
        hand.RectTransform.Pivot = new Vector2(0.5f);
        hand.RectTransform.AnchorMin = hand.RectTransform.AnchorMax = new Vector2(0.5f);
        hand.RectTransform.AnchoredPosition = Vector2.Zero;
        element.hand = hand.RectTransform;
        return element;
    }
}
