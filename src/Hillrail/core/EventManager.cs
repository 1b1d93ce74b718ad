namespace Hillrail.Core;

/// <summary>
/// The event bus: one channel per <see cref="EventList"/> value below <see cref="EventList.EventsCount"/>.
/// Handlers run in subscription order on the poster's thread; an id without a channel is ignored.
/// The hub is made on first use and lives for the whole process.
/// </summary>
public sealed partial class EventManager
{
    private static EventManager? m_instance;

    private readonly List<EventClass> _eventList = [];

    private EventManager()
    {
        for (var i = 0; i < (int)EventList.EventsCount; i++)
            _eventList.Add(new EventClass());
    }

    /// <summary>The hub, with all its channels on first use.</summary>
    public static EventManager Instance => m_instance ??= new EventManager();

    /// <summary>Adds a listener; the same handler subscribed twice is called twice.</summary>
    public void Subscribe(object subscriber, EventHandler<EventArgsData?> handler, EventList eventID) =>
        Channel(eventID)?.Subscribe(subscriber, handler, eventID);

    /// <summary>Removes one subscription of the handler; removing one that is not there changes nothing.</summary>
    public void UnSubscribe(object subscriber, EventHandler<EventArgsData?> handler, EventList eventID) =>
        Channel(eventID)?.UnSubscribe(subscriber, handler);

    /// <summary>Posts an event without payload.</summary>
    public void Notify(object? sender, EventList eventID) => Notify(sender, null, eventID);

    /// <summary>Posts an event; a handler's exception reaches the poster.</summary>
    public void Notify(object? sender, EventArgsData? payload, EventList eventID) =>
        Channel(eventID)?.EventNotiy(sender, payload);

    /// <summary>
    /// Removes every listener and then every channel, so that later subscriptions and posts are ignored.
    /// <paramref name="o"/> is whoever asks; it does not change what is removed.
    /// </summary>
    public void Reset(object? o)
    {
        for (var i = _eventList.Count - 1; i >= 0; i--)
        {
            _eventList[i].Reset();
            _eventList.RemoveAt(i);
        }
    }

    /// <summary>Forgets the hub, so the next use makes a fresh one with empty channels.</summary>
    internal static void ResetForTests() => m_instance = null;

    private EventClass? Channel(EventList eventID)
    {
        // Unsigned, so a negative id counts as out of range too.
        var n = (uint)eventID;
        return n < (uint)_eventList.Count ? _eventList[(int)n] : null;
    }
}
