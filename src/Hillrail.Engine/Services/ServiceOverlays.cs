using Hillrail.Engine.Hosting;
using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.Services;

/// <summary>Puts the services' overlays into the active scene: advertisements, lists, and notification banners one after another.</summary>
public sealed class ServiceOverlays(Runtime runtime, TimeSpan bannerTime)
{
    private readonly Queue<LocalNotification> banners = new();
    private NotificationBanner? banner;

    /// <summary>Puts an advertisement on screen; false when no scene is active.</summary>
    public bool ShowAd(AdSlot slot) => Add("Advertisement", new AdOverlay(slot)) is not null;

    /// <summary>Puts a titled list on screen.</summary>
    public void ShowList(string title, IReadOnlyList<string> lines) => Add(title, new ListOverlay(title, lines));

    /// <summary>Queues a notification banner.</summary>
    public void QueueBanner(LocalNotification notification) => banners.Enqueue(notification);

    /// <summary>Shows the next banner once the previous one has gone.</summary>
    public void Update()
    {
        if (banners.Count == 0 || banner is { Destroyed: false })
            return;
        banner = Add("Notification", new NotificationBanner(banners.Peek(), bannerTime));
        if (banner is not null)
            banners.Dequeue();
    }

    private T? Add<T>(string name, T overlay) where T : Component
    {
        if (runtime.Scenes.ActiveScene is not { IsLive: true } scene)
            return null;
        return scene.CreateGameObject(name).AddComponent(overlay);
    }
}
