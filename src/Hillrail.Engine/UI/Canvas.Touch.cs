/*
 * Turns the frame's touch and wheel input into calls on the canvas's selectables and scroll views.
 * A touch that begins on an object catching touches is tracked, with the nearest selectable and
 * scroll view at or above that object remembered until it ends. Moves go to a selectable that
 * follows drags, or else to the scroll view once the threshold is passed. Every ending runs
 * through CancelTouch, which clears the shared fields, so later phases are ignored until another
 * touch begins.
 */
using Hillrail.Engine.Input;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>How far (canvas pixels) a touch must travel before a scroll view takes it from the widget it pressed.</summary>
    public const float DragThreshold = 16f;

    private Selectable? pressed;
    private ScrollRect? dragScroll;
    private Vector2 touchStart;
    private bool tracking;
    private bool dragging;

    private void HandleTouch(InputState input)
    {
        var point = WindowToCanvas(input.TouchPosition);
        switch (input.Phase)
        {
            case TouchPhase.Began:
                BeginTouch(input.TouchPosition, point);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when tracking:
                MoveTouch(point);
                break;
            case TouchPhase.Ended when tracking:
                EndTouch(point);
                break;
        }
        if (input.WheelDelta != 0f)
            ScrollTargetAt(input.TouchPosition)?.Wheel(input.WheelDelta);
    }

    private void BeginTouch(Vector2 windowPoint, Vector2 point)
    {
        CancelTouch();
        if (IsCoveredByCanvasInFront(windowPoint) || Raycast(point) is not { } hit)
            return;
        tracking = true;
        touchStart = point;
        // A selectable that is not interactable is dropped here, yet tracking goes on, so a drag
        // starting on it can still scroll.
        pressed = SelectableAbove(hit.Transform);
        if (pressed is not null && !pressed.IsInteractableInHierarchy())
            pressed = null;
        dragScroll = ScrollAbove(hit.Transform);
        pressed?.OnPointerDown(point);
    }

    private void MoveTouch(Vector2 point)
    {
        // This return keeps a scroll view from taking the touch while such a widget is held.
        if (pressed is { FollowsDrag: true })
        {
            pressed.OnPointerDrag(point);
            return;
        }
        if (dragScroll is null)
            return;
        // Exactly 16 canvas pixels from the start is still a press; 17 starts the drag, which
        // releases the widget and so rules out a click.
        if (!dragging && Vector2.Distance(point, touchStart) > DragThreshold)
        {
            dragging = true;
            ReleasePressed();
            dragScroll.BeginDrag(touchStart);
        }
        if (dragging)
            dragScroll.Drag(point);
    }

    private void EndTouch(Vector2 point)
    {
        // Saved first because CancelTouch clears the field; it is null after a scroll drag.
        var target = pressed;
        if (pressed is { FollowsDrag: true })
            pressed.OnPointerDrag(point);
        if (dragging)
            dragScroll?.Drag(point);
        CancelTouch();
        // OnPointerUp has already run by now. The click also needs the widget to be interactable
        // still and the release to land on it or its content.
        if (target is not null && target.IsInteractableInHierarchy() && Raycast(point) is { } hit && SelectableAbove(hit.Transform) == target)
            target.OnPointerClick();
    }

    private void CancelTouch()
    {
        ReleasePressed();
        if (dragging)
            dragScroll?.EndDrag();
        dragScroll = null;
        dragging = false;
        tracking = false;
    }

    private void ReleasePressed()
    {
        pressed?.OnPointerUp();
        pressed = null;
    }

    /// <summary>True when a canvas drawn in front of this one catches touches at the window point.</summary>
    private bool IsCoveredByCanvasInFront(Vector2 windowPoint)
    {
        var canvases = Scene.ComponentsOf<Canvas>();
        var afterThis = false;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] == this)
                afterThis = true;
            else if (canvases[i] is Canvas other && InFront(other, afterThis) && other.IsOverInteractive(windowPoint))
                return true;
        }
        return false;
    }

    /// <summary>
    /// With equal sort orders, the canvas later in the scene's list is in front.
    /// </summary>
    private bool InFront(Canvas other, bool laterInScene) => other.SortOrder > SortOrder || (other.SortOrder == SortOrder && laterInScene);

    /// <summary>
    /// A disabled selectable is passed over and the climb continues, stopping below the canvas's
    /// own transform.
    /// </summary>
    private Selectable? SelectableAbove(Transform node)
    {
        for (Transform? n = node; n is not null && n != Transform; n = n.Parent)
        {
            if (n.GameObject.GetComponent<Selectable>() is { Enabled: true } s)
                return s;
        }
        return null;
    }

    private ScrollRect? ScrollAbove(Transform node)
    {
        for (Transform? n = node; n is not null && n != Transform; n = n.Parent)
        {
            if (n.GameObject.GetComponent<ScrollRect>() is { Enabled: true } s)
                return s;
        }
        return null;
    }
}
