using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>
/// A manager that lives once in a scene and is reached through <see cref="Instance"/>. Every manager registers
/// itself when its scene wakes, before any start routine of the scene runs, so start routines may use any of them.
/// </summary>
public abstract class SceneInstance<T> : Component where T : SceneInstance<T>
{
    private static T? instance;

    /// <summary>The manager of the running scene; asking before its scene has woken is a start-up error.</summary>
    public static T Instance => instance ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken in the scene yet.");

    protected override void Awake() => instance = (T)this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
