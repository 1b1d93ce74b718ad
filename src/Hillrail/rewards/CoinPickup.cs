using Hillrail.Engine.Physics;
using Hillrail.Engine.Scenes;
using Hillrail.Levels;

namespace Hillrail.Rewards;

/// <summary>
/// A pickup lying on the track: when something enters its trigger it leaves the terrain's object pool, if the terrain
/// keeps one, so the pool never hands it out again. It credits nothing.
/// </summary>
public sealed class CoinPickup : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Scene.FindObjectOfType<TerrainDisplayer>() is { } terrain && terrain.GameObject.GetComponent<IPickupPool>() is { } pool)
            pool.Remove(GameObject);
    }
}
