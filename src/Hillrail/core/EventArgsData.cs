using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>
/// What a post on the event bus carries. Most posters overwrite the fields they need in the shared
/// <see cref="Utility.eventData"/> and post it, so a listener must read it during the call.
/// </summary>
public class EventArgsData : EventArgs
{
    public EventList _event = EventList.NoEvent;
    public int _int;
    public float _float;
    public bool _bool;
    public string _string = "";
    public GameObject? _gameObject;
    public DateTime _dateTime = DateTime.MinValue;
    public EventArgsData? _extraEventArgs;
}
