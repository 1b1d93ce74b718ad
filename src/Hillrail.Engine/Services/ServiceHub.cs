namespace Hillrail.Engine.Services;

/// <summary>The stand-ins for outside services that the game talks to (placeholder until the services layer lands).</summary>
public sealed class ServiceHub
{
}
