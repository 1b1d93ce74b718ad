namespace Hillrail.Engine.Rendering;

/// <summary>Where a painter's coordinates live.</summary>
public enum PaintSpace
{
    /// <summary>World units, y up, seen through the camera.</summary>
    World,

    /// <summary>Canvas reference pixels, y down.</summary>
    Canvas,
}
