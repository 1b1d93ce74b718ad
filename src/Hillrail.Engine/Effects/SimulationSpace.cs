namespace Hillrail.Engine.Effects;

/// <summary>Whether particles stay where they were born or travel with their object.</summary>
public enum SimulationSpace
{
    /// <summary>Born at the object, then free of it (smoke left behind a moving engine).</summary>
    World,

    /// <summary>Kept in the object's coordinates, so they move and turn with it.</summary>
    Local,
}
