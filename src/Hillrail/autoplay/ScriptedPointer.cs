using Hillrail.Engine.Hosting;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Autoplay;

/// <summary>
/// The scripted player's finger. It presses a button the way a player does: a touch at the button's centre on screen,
/// handed to the input like a mouse press and release, so the canvases route it as they route any touch. It presses
/// only a button the player could press there: live, interactable, and the widget a touch at that point would press
/// (not covered by anything in front, not scrolled out of its view). It drags the same way, over the world.
/// </summary>
public sealed class ScriptedPointer(Runtime runtime)
{
    /// <summary>Frames a drag takes from its first point to its last.</summary>
    public const int DragMoves = 12;

    /// <summary>Frames a scroll drag holds still before it lets go, so the scroll view stops where the drag left it.</summary>
    public const int HoldFrames = 6;

    /// <summary>The shortest scroll drag, in canvas pixels: well past the distance at which a scroll view takes a touch.</summary>
    public const float ShortestScroll = 3f * Canvas.DragThreshold;

    /// <summary>True while an earlier press or drag has not been played out.</summary>
    public bool Busy => runtime.Input.HasInjectedTouch;

    /// <summary>Where <paramref name="widget"/>'s centre is on screen, in window pixels; none when it is on no canvas.</summary>
    public static Vector2? ScreenCentre(Selectable widget) =>
        widget.RectTransform.Canvas is { } canvas ? canvas.CanvasToWindow(widget.RectTransform.WorldRect.Center) : null;

    /// <summary>True when a touch at <paramref name="button"/>'s centre would press it.</summary>
    public static bool CanReach(Selectable? button) =>
        button is { IsActiveAndEnabled: true } && ScreenCentre(button) is { } point && button.RectTransform.Canvas!.PressTargetAt(point) == button;

    /// <summary>Presses <paramref name="button"/> when it can be reached and the finger is free; false when it did not press.</summary>
    public bool TryPress(Selectable? button)
    {
        if (Busy || !CanReach(button))
            return false;
        runtime.Input.InjectTap(ScreenCentre(button!)!.Value);
        return true;
    }

    /// <summary>
    /// Drags horizontally by <paramref name="dx"/> window pixels along the first row of the screen where no part of the
    /// way lies over the interface, so the touch moves the world instead of a widget; false when no row is free or the
    /// finger is busy.
    /// </summary>
    public bool TryDragAcross(float dx)
    {
        if (Busy || FreeRow(dx) is not { } from)
            return false;
        runtime.Input.InjectDrag(from, from + new Vector2(dx, 0f), DragMoves);
        return true;
    }

    /// <summary>
    /// Drags the scroll view by <paramref name="dx"/> window pixels, from its middle, where a player's drag would take
    /// it; false when a touch there would not reach the scroll view, the finger is busy, or the drag is so short that
    /// the scroll view would leave the touch to the widget under it as a press.
    /// </summary>
    public bool TryDragScroll(ScrollRect scroll, float dx)
    {
        if (Busy || scroll.RectTransform.Canvas is not { } canvas || Math.Abs(dx) < ShortestScroll * canvas.ScaleFactor)
            return false;
        var from = canvas.CanvasToWindow(scroll.RectTransform.WorldRect.Center) - new Vector2(dx / 2f, 0f);
        if (canvas.ScrollTargetAt(from) != scroll)
            return false;
        runtime.Input.InjectDrag(from, from + new Vector2(dx, 0f), DragMoves, HoldFrames);
        return true;
    }

    /// <summary>The up-and-down twin of <see cref="TryDragScroll"/>: drags the scroll view by <paramref name="dy"/> window pixels from its middle.</summary>
    public bool TryDragScrollVertically(ScrollRect scroll, float dy)
    {
        if (Busy || scroll.RectTransform.Canvas is not { } canvas || Math.Abs(dy) < ShortestScroll * canvas.ScaleFactor)
            return false;
        var from = canvas.CanvasToWindow(scroll.RectTransform.WorldRect.Center) - new Vector2(0f, dy / 2f);
        if (canvas.ScrollTargetAt(from) != scroll)
            return false;
        runtime.Input.InjectDrag(from, from + new Vector2(0f, dy), DragMoves, HoldFrames);
        return true;
    }

    // Rows from the middle of the screen outwards; the drag is centred across the screen.
    private Vector2? FreeRow(float dx)
    {
        var screen = runtime.Screen;
        foreach (var share in new[] { 0.5f, 0.6f, 0.4f, 0.7f, 0.3f, 0.8f, 0.2f })
        {
            var from = new Vector2(screen.Width / 2f - dx / 2f, screen.Height * share);
            if (IsFreePath(from, dx))
                return from;
        }
        return null;
    }

    private bool IsFreePath(Vector2 from, float dx)
    {
        for (var i = 0; i <= DragMoves; i++)
        {
            if (runtime.Input.IsPointerOverUI(from + new Vector2(dx * i / DragMoves, 0f)))
                return false;
        }
        return true;
    }
}
