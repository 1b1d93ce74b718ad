using System.Net;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Timing;
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

public static partial class Utility
{
    private const float AnimatedPopSeconds = 0.75f;

    /// <summary>Pops a dialog's panel in: from <paramref name="fromScale"/> to full size over <paramref name="seconds"/>, overshooting a little.</summary>
    public static void PopIn(Transform? panel, float fromScale, float seconds)
    {
        if (panel is null)
            return;
        panel.LocalScale = new Vector2(fromScale);
        panel.GameObject.Scene.Runtime.Tweens.Scale(panel, Vector2.One, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Pops a panel open: from nothing to full size with an elastic overshoot.</summary>
    public static void UIAnimatedShow(GameObject? obj)
    {
        if (obj is null)
            return;
        obj.Transform.LocalScale = Vector2.Zero;
        obj.SetActive(true);
        obj.Scene.Runtime.Tweens.Scale(obj.Transform, Vector2.One, AnimatedPopSeconds).SetEase(Ease.OutElastic);
    }

    /// <summary>Pops a panel shut: from full size to nothing with an elastic wind-up. It stays active at scale 0.</summary>
    public static void UIAnimatedHide(GameObject? obj)
    {
        if (obj is null)
            return;
        var transform = obj.Transform;
        transform.LocalScale = Vector2.One;
        // The elastic ease-in is the out curve played backwards; the tween runs linear progress through it.
        // Keyed like a scale tween, so a show that follows replaces the hide.
        obj.Scene.Runtime.Tweens.To(static () => 0f, p => transform.LocalScale = Vector2.One * Easing.Evaluate(Ease.OutElastic, 1f - p), 1f, AnimatedPopSeconds, transform, nameof(Transform.LocalScale))
            .SetEase(Ease.Linear);
    }

    /// <summary>Full frame rate while the train runs.</summary>
    public static void ApplyGameFrameRate() => SetTargetFrameRate(Time.GameFrameRate);

    /// <summary>Half frame rate while a menu covers the game, to spare the battery.</summary>
    public static void ApplyMenuFrameRate() => SetTargetFrameRate(Time.MenuFrameRate);

    /// <summary>Escapes text for a link (the support e-mails' subject and body), with spaces as %20 as mail composers expect.</summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>Writes a line to the debug log of the running game; without one it goes nowhere.</summary>
    public static void DebugLog(string message) => Runtime?.Log.Write(message);

    private static void SetTargetFrameRate(int framesPerSecond)
    {
        if (Runtime is not null)
            Runtime.Time.TargetFrameRate = framesPerSecond;
    }
}
