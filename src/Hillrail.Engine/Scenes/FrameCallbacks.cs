using System.Collections.Concurrent;
using System.Reflection;

namespace Hillrail.Engine.Scenes;

/// <summary>
/// Which of the per-frame and fixed-step callbacks a kind of component overrides, worked out once per type: a scene
/// holds only the components that do something in a callback in that callback's list, so a scene of thousands of
/// widgets and colliders walks only the few hundred that move.
/// </summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

internal static class FrameCallbacksOf
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> Known = new();

    /// <summary>The callbacks <paramref name="component"/>'s type overrides.</summary>
    public static FrameCallbacks Of(Component component) => Known.GetOrAdd(component.GetType(), static type => Find(type));

    private static FrameCallbacks Find(Type type)
    {
        var found = FrameCallbacks.None;
        if (Overrides(type, nameof(Component.FixedUpdate)))
            found |= FrameCallbacks.FixedUpdate;
        if (Overrides(type, nameof(Component.Update)))
            found |= FrameCallbacks.Update;
        if (Overrides(type, nameof(Component.LateUpdate)))
            found |= FrameCallbacks.LateUpdate;
        return found;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
