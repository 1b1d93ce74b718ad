using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.UI;

/// <summary>Fades and gates a whole branch of widgets: nested groups multiply their alpha and combine their flags with "and".</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    /// <summary>Opacity of everything below, 0 to 1 (clamped).</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, the buttons and other selectables below take touches but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through everything below to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When true, the groups above this one no longer decide whether the widgets below are interactable.</summary>
    public bool IgnoreParentGroups { get; set; }
}
