namespace Hillrail.Engine.UI;

/// <summary>A list of listeners taking one value (a toggle's state, a slider's value); listeners may rebind the event while it runs.</summary>
public class UIEvent<T> : ListenerList<Action<T>>
{
    /// <summary>Calls the listeners that were present when the call began.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in Snapshot())
            listener(value);
    }
}
