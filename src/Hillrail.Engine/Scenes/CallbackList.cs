namespace Hillrail.Engine.Scenes;

/// <summary>
/// The components of a scene that take one callback, in wake order. A walk sees the list as it was when the walk
/// began: a component woken during the walk waits for the next one, and one destroyed during it leaves an empty slot
/// (closed up when the walk ends), so removing never shifts the components still to be called.
/// </summary>
internal sealed class CallbackList(FrameCallbacks callback)
{
    private readonly List<Component?> items = [];
    private int walking;
    private bool holes;

    /// <summary>How many slots the list has, empty ones included.</summary>
    public int Count => items.Count;

    /// <summary>The component in slot <paramref name="index"/>, or null for a slot emptied during a walk.</summary>
    public Component? this[int index] => items[index];

    /// <summary>True when a kind with <paramref name="callbacks"/> belongs in this list.</summary>
    public bool Takes(FrameCallbacks callbacks) => (callbacks & callback) != 0;

    public void Add(Component component) => items.Add(component);

    public void Remove(Component component)
    {
        if (walking == 0)
        {
            items.Remove(component);
            return;
        }
        var index = items.IndexOf(component);
        if (index < 0)
            return;
        items[index] = null;
        holes = true;
    }

    /// <summary>Starts a walk and returns how many slots it covers.</summary>
    public int BeginWalk()
    {
        walking++;
        return items.Count;
    }

    public void EndWalk()
    {
        if (--walking > 0 || !holes)
            return;
        items.RemoveAll(static c => c is null);
        holes = false;
    }
}
