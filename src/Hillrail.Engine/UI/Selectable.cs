using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// A widget that answers touches. The canvas presses it when a touch begins over it (and nothing interactive lies in front),
/// and clicks it when that touch ends over it again. While pressed it is drawn at <see cref="PressedScale"/>.
/// </summary>
public abstract class Selectable : Component
{
    /// <summary>When false, touches on it are taken but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The scale the widget shrinks to while pressed.</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>True from the start of a touch on it until that touch ends.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>This widget's rect transform, added if missing.</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>True when it is live, interactable, and no canvas group above it says otherwise.</summary>
    public bool IsInteractableInHierarchy()
    {
        if (!Interactable || !IsActiveAndEnabled)
            return false;
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<CanvasGroup>() is not { Enabled: true } group)
                continue;
            if (!group.Interactable)
                return false;
            if (group.IgnoreParentGroups)
                return true;
        }
        return true;
    }

    /// <summary>Whether the widget follows the touch while pressed (sliders) instead of leaving dragging to a scroll view.</summary>
    protected internal virtual bool FollowsDrag => false;

    /// <summary>A touch began on the widget, at a canvas point.</summary>
    protected internal virtual void OnPointerDown(Vector2 canvasPoint) => IsPressed = true;

    /// <summary>The pressing touch is still down, at a canvas point.</summary>
    protected internal virtual void OnPointerDrag(Vector2 canvasPoint)
    {
    }

    /// <summary>The pressing touch ended or was taken over by a scroll view.</summary>
    protected internal virtual void OnPointerUp() => IsPressed = false;

    /// <summary>The pressing touch ended over the widget.</summary>
    protected internal virtual void OnPointerClick()
    {
    }

    protected internal override void Awake() => RectTransform.Of(GameObject);

    protected internal override void OnDisable() => IsPressed = false;
}
