using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.Physics;

/// <summary>The 2D physics world of one scene (placeholder until the physics layer lands).</summary>
public sealed class PhysicsWorld(Scene scene) : IDisposable
{
    public Scene Scene { get; } = scene;

    /// <summary>Advances the simulation by one fixed step.</summary>
    public void Step(float dt)
    {
    }

    public void Dispose()
    {
    }
}
