namespace Hillrail.Core;

public sealed partial class EventManager
{
    /// <summary>
    /// One channel: its combined handler and the parallel lists of subscribers and handlers, in subscription order.
    /// A post calls the combined handler it read when it began, so a handler that subscribes or unsubscribes
    /// during a post changes only the posts that follow.
    /// </summary>
    public sealed class EventClass
    {
        private readonly List<object> _objectList = [];
        private readonly List<EventHandler<EventArgsData?>> _handlerList = [];
        private EventHandler<EventArgsData?>? m_event;
        private EventList? m_eventID;

        /// <summary>The channel's event, recorded by its first subscription; null before that.</summary>
        public EventList? EventID => m_eventID;

        public void Subscribe(object subscriber, EventHandler<EventArgsData?> handler, EventList eventID)
        {
            _objectList.Add(subscriber);
            _handlerList.Add(handler);
            Swap(handler, static (all, one) => all + one);
            m_eventID ??= eventID;
        }

        /// <summary>Removes the first equal subscriber and handler from the lists and the last equal handler from the combined one.</summary>
        public void UnSubscribe(object subscriber, EventHandler<EventArgsData?> handler)
        {
            _objectList.Remove(subscriber);
            _handlerList.Remove(handler);
            Swap(handler, static (all, one) => all - one);
        }

        public void EventNotiy(object? sender, EventArgsData? payload) => m_event?.Invoke(sender, payload);

        /// <summary>Unsubscribes every pair, last first, when the two lists still pair up.</summary>
        public void Reset()
        {
            if (_objectList.Count == 0 || _objectList.Count != _handlerList.Count)
                return;
            for (var i = _objectList.Count - 1; i >= 0; i--)
                UnSubscribe(_objectList[i], _handlerList[i]);
        }

        // Installs the changed combination only if nobody replaced it meanwhile, else retries.
        private void Swap(EventHandler<EventArgsData?> handler, Func<EventHandler<EventArgsData?>?, EventHandler<EventArgsData?>, EventHandler<EventArgsData?>?> change)
        {
            var current = m_event;
            while (true)
            {
                var seen = Interlocked.CompareExchange(ref m_event, change(current, handler), current);
                if (ReferenceEquals(seen, current))
                    return;
                current = seen;
            }
        }
    }
}
