using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.Services;

/// <summary>Drives the services once per frame from inside the active scene (loads, due notifications, banners).</summary>
public sealed class ServicePump(Action tick) : Component
{
    protected internal override void Update() => tick();
}
