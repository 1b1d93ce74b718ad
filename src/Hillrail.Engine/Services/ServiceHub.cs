using Hillrail.Engine.Hosting;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Storage;

namespace Hillrail.Engine.Services;

/// <summary>
/// The stand-ins for outside services that the game talks to. Until <see cref="Configure"/> runs, every service is an
/// in-memory fake that shows nothing and sends nothing, so tests and the headless host need no set-up.
/// </summary>
public sealed class ServiceHub
{
    private RewardedAds? ads;
    private LocalNotifications? notifications;
    private ServiceOverlays? overlays;

    /// <summary>Rewarded advertisements.</summary>
    public IRewardedAds Ads { get; private set; } = new FakeRewardedAds();

    /// <summary>Local notifications and the player's consent to them.</summary>
    public ILocalNotifications Notifications { get; private set; } = new FakeLocalNotifications();

    /// <summary>Analytics events.</summary>
    public IAnalytics Analytics { get; private set; } = new FakeAnalytics();

    /// <summary>Leaderboards and achievements.</summary>
    public IGameServices GameServices { get; private set; } = new FakeGameServices();

    /// <summary>Web pages and e-mail drafts.</summary>
    public ILinkOpener Links { get; private set; } = new FakeLinkOpener();

    /// <summary>Small documents over HTTP.</summary>
    public IHttpFetcher Http { get; private set; } = new FakeHttpFetcher();

    /// <summary>True once the real stand-ins are in place.</summary>
    public bool IsConfigured => overlays is not null;

    /// <summary>
    /// Puts the real stand-ins in place; called once by the host at start. They keep their state in <paramref name="store"/>,
    /// append analytics to <paramref name="analyticsPath"/>, read the runtime's clock, log and input, and draw in its active scene.
    /// </summary>
    public void Configure(ServiceOptions options, IKeyValueStore store, string analyticsPath, Runtime runtime)
    {
        if (IsConfigured)
            throw new InvalidOperationException($"{nameof(Configure)}: the services are already configured.");
        options.Validate();
        overlays = new ServiceOverlays(runtime, TimeSpan.FromSeconds(options.BannerSeconds));
        ads = new RewardedAds(options, runtime.Clock, overlays.ShowAd);
        notifications = new LocalNotifications(store, runtime.Clock, runtime.Log);
        notifications.Shown += overlays.QueueBanner;
        Ads = ads;
        Notifications = notifications;
        Analytics = new JsonlAnalytics(analyticsPath, runtime.Clock, runtime.Log);
        GameServices = new LocalGameServices(store, overlays.ShowList);
        Links = new LinkOpener(runtime.Log);
        Http = new HttpFetcher(options);
        runtime.Scenes.SceneActivated += AttachPump;
        if (runtime.Scenes.ActiveScene is { IsLive: true } scene)
            AttachPump(scene);
    }

    private void AttachPump(Scene scene) => scene.CreateGameObject("Services").AddComponent(new ServicePump(Tick));

    private void Tick()
    {
        ads!.Advance();
        notifications!.Poll();
        overlays!.Update();
    }
}
