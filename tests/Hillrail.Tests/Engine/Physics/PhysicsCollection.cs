namespace Hillrail.Tests.Engine.Physics;

/// <summary>
/// Tests that step a physics world. The physics library keeps scratch shapes in static fields, so two worlds stepping
/// on different threads at once corrupt each other's contacts: these tests run alone, never beside another test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PhysicsCollection
{
    public const string Name = "Physics";
}
