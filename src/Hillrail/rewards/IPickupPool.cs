using Hillrail.Engine.Scenes;

namespace Hillrail.Rewards;

/// <summary>An object pool kept beside the terrain that can let go of one of its objects for good.</summary>
public interface IPickupPool
{
    /// <summary>Takes <paramref name="pooled"/> out of the pool; false when it was not in it.</summary>
    bool Remove(GameObject pooled);
}
