using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// Shrinks a widget evenly so that it, with what sticks out of it (<see cref="Extent"/>), fits inside its parent less a
/// <see cref="Margin"/> on every side; it never grows it past its own size. A tall menu made for an upright window
/// keeps its whole face, title and close button in sight in a short landscape one.
/// </summary>
public sealed class ScaleToFit : Component
{
    /// <summary>The room kept free between the widget and its parent's edges.</summary>
    public float Margin { get; set; } = 40f;

    /// <summary>The size the widget needs, its decorations outside its rectangle included; its own size when unset.</summary>
    public Vector2? Extent { get; set; }

    /// <summary>The scale that fits <paramref name="extent"/> inside <paramref name="room"/> less the margins, at most 1.</summary>
    public static float Fit(Vector2 extent, Vector2 room, float margin)
    {
        var free = room - new Vector2(2f * margin);
        if (extent.X <= 0f || extent.Y <= 0f || free.X <= 0f || free.Y <= 0f)
            return 1f;
        return MathF.Min(1f, MathF.Min(free.X / extent.X, free.Y / extent.Y));
    }

    /// <summary>Sets the widget's scale for its parent as it is now.</summary>
    public void Apply()
    {
        var rect = RectTransform.Of(GameObject);
        if ((rect.Parent?.Rect.Size ?? rect.Canvas?.Size) is not { } room)
            return;
        var scale = Fit(Extent ?? rect.SizeDelta, room, Margin);
        rect.LocalScale = new Vector2(scale);
    }

    protected internal override void Start() => Apply();

    protected internal override void Update() => Apply();
}
