using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Services;

namespace Hillrail.Services;

/// <summary>
/// Forwards the game's events from the bus to the analytics service, one named event each (<see cref="AnalyticsTable"/>).
/// It holds no game state and changes nothing in the game. Its user id is a random id made for this installation and
/// kept in the settings store (<see cref="InstallId"/>), never an identifier of the device.
/// </summary>
public sealed class FirebaseAnalyticsAPI : Component
{
    /// <summary>The one forwarder of the running scene.</summary>
    public static FirebaseAnalyticsAPI? instance;

    /// <summary>The id the analytics events are tagged with; empty until set up.</summary>
    public string deviceID = "";

    private readonly List<(EventList Event, EventHandler<EventArgsData?> Handler)> handlers = [];

    /// <summary>Subscribes every forwarded event once, however often it is set up, and enables collection.</summary>
    public void SetUp()
    {
        if (handlers.Count == 0)
            foreach (var forwarded in AnalyticsTable.Forwarded)
                handlers.Add((forwarded, (_, data) => Send(forwarded, data)));
        foreach (var (id, handler) in handlers)
        {
            EventManager.Instance.UnSubscribe(this, handler, id);
            EventManager.Instance.Subscribe(this, handler, id);
        }
        deviceID = InstallId.Get(Persistence.SaveLoadManager.Store);
        instance = this;
        Initialize();
    }

    /// <summary>Enables collection and tags the events with <see cref="deviceID"/>.</summary>
    public void Initialize()
    {
        Runtime.Services.Analytics.SetCollectionEnabled(true);
        Runtime.Services.Analytics.SetUserId(deviceID);
    }

    protected override void Awake() => SetUp();

    protected override void OnDestroy()
    {
        foreach (var (id, handler) in handlers)
            EventManager.Instance.UnSubscribe(this, handler, id);
        if (instance == this)
            instance = null;
    }

    private void Send(EventList forwarded, EventArgsData? data)
    {
        var entry = AnalyticsTable.For(forwarded, data ?? new EventArgsData());
        Runtime.Services.Analytics.LogEvent(entry.Name, entry.Parameters);
    }
}
