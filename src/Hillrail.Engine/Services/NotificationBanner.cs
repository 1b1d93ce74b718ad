using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Services;

/// <summary>A notification shown in the game: a banner that slides in at the top, stays a few seconds and slides away, then removes itself.</summary>
public sealed class NotificationBanner(LocalNotification notification, TimeSpan duration) : Component, IOverlayDrawable
{
    /// <summary>Draw order: over the game's canvases, under an advertisement.</summary>
    public const int Order = 900_000;

    private const float SlideSeconds = 0.3f;
    private const float Height = 200f;
    private const float Margin = 30f;
    private static readonly Color PanelColor = new(250, 250, 246, 245);
    private static readonly Color TitleColor = new(30, 34, 48);
    private static readonly Color BodyColor = new(70, 76, 92);

    private DateTime shownAt;

    /// <summary>What the banner shows.</summary>
    public LocalNotification Notification { get; } = notification;

    public int SortOrder => Order;

    /// <summary>How far the banner is in (0 hidden above the screen, 1 fully in) after <paramref name="seconds"/> on screen.</summary>
    public static float SlideAt(double seconds, double duration)
    {
        var fromEdge = Math.Min(seconds, duration - seconds);
        return (float)Math.Clamp(fromEdge / SlideSeconds, 0, 1);
    }

    public void DrawOverlay(IPainter painter)
    {
        var canvas = CanvasGeometry.Size(Runtime.Screen);
        var slide = SlideAt(Elapsed(), duration.TotalSeconds);
        var min = new Vector2(Margin, MathHelper.Lerp(-Height, Margin, slide));
        var size = new Vector2(canvas.X - 2 * Margin, Height);
        painter.FillRoundedRect(min, size, 28f, PanelColor);
        painter.DrawText(Notification.Title, min + new Vector2(40f, 36f), 50f, TitleColor, FontStyle.Bold, 0f, Color.Transparent);
        painter.DrawText(Notification.Body, min + new Vector2(40f, 110f), 40f, BodyColor, FontStyle.Regular, 0f, Color.Transparent);
    }

    protected internal override void Awake() => shownAt = Runtime.Clock.UtcNow;

    protected internal override void Update()
    {
        if (Elapsed() >= duration.TotalSeconds)
            Scene.Destroy(GameObject);
    }

    private double Elapsed() => (Runtime.Clock.UtcNow - shownAt).TotalSeconds;
}
