using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards.Screens;

/// <summary>One pooled coin or gem icon of the interface, on its way from where a sum was credited to its counter.</summary>
public sealed class FlyingIcon : Component
{
    private Vector2 from;
    private Vector2 to;
    private float progress;

    /// <summary>How far along its flight it is, 0 at the start and 1 on the counter; setting it moves the icon.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = value;
            RectTransform.Of(GameObject).AnchoredPosition = Vector2.Lerp(from, to, value);
        }
    }

    /// <summary>Puts the icon at <paramref name="start"/> (canvas pixels) bound for <paramref name="end"/>.</summary>
    public void Aim(Vector2 start, Vector2 end)
    {
        from = start;
        to = end;
        Progress = 0f;
    }
}
