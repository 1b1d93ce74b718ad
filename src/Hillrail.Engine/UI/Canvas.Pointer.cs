using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// The widget a touch beginning at the window point would press on this canvas, as the touch routing decides it:
    /// none when the canvas is off, a canvas in front catches the touch, nothing that catches touches lies there, or
    /// what lies there is not an interactable selectable.
    /// </summary>
    public Selectable? PressTargetAt(Vector2 windowPoint) =>
        TouchedAt(windowPoint) is { } hit && SelectableAbove(hit.Transform) is { } target && target.IsInteractableInHierarchy() ? target : null;

    /// <summary>The scroll view a touch beginning at the window point would drag on this canvas, as the touch routing decides it; none when no scroll view would take it.</summary>
    public ScrollRect? ScrollTargetAt(Vector2 windowPoint) => TouchedAt(windowPoint) is { } hit ? ScrollAbove(hit.Transform) : null;

    private Scenes.GameObject? TouchedAt(Vector2 windowPoint) =>
        IsActiveAndEnabled && !IsCoveredByCanvasInFront(windowPoint) ? Raycast(WindowToCanvas(windowPoint)) : null;
}
