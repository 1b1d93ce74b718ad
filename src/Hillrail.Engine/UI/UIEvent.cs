namespace Hillrail.Engine.UI;

/// <summary>A list of parameterless listeners called in the order they were added; listeners may rebind the event while it runs.</summary>
public class UIEvent : ListenerList<Action>
{
    /// <summary>Calls the listeners that were present when the call began.</summary>
    public void Invoke()
    {
        foreach (var listener in Snapshot())
            listener();
    }
}
