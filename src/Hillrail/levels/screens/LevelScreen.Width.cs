using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

// The strip's width follows the room the window gives it: six whole buttons upright, eight in a wide window.
public static partial class LevelScreen
{
    /// <summary>The buttons the strip shows whole in a wide window.</summary>
    public const int WideButtons = 8;

    /// <summary>The width of a strip view that shows <paramref name="buttons"/> whole buttons and its padding.</summary>
    public static float ViewWidthFor(int buttons) =>
        LvlBtnTemplate.Padding * 2f + buttons * LvlBtnTemplate.CellWidth + (buttons - 1) * LvlBtnTemplate.Spacing;

    /// <summary>Widens or narrows the strip under <paramref name="root"/> (the level screen) to show <paramref name="buttons"/> whole buttons, centred over the screen.</summary>
    public static void ShowButtons(Transform root, int buttons)
    {
        if (root.Find("LevelStrip") is not { } strip || strip.Find("ScrollView") is not { } view)
            return;
        var viewWidth = ViewWidthFor(buttons);
        var face = RectTransform.Of(strip.GameObject);
        face.SizeDelta = new Vector2(viewWidth + 16f, face.SizeDelta.Y);
        face.AnchoredPosition = new Vector2((Width - face.SizeDelta.X) / 2f, face.AnchoredPosition.Y);
        var viewRect = RectTransform.Of(view.GameObject);
        viewRect.SizeDelta = new Vector2(viewWidth, viewRect.SizeDelta.Y);
        if (strip.Find("scrollviewBlocker") is { } blocker)
            RectTransform.Of(blocker.GameObject).SizeDelta = face.SizeDelta;
    }
}
