namespace Hillrail.Engine.Rendering;

/// <summary>What a kept drawable's picture stays fixed to while the camera moves.</summary>
public enum KeptSpace
{
    /// <summary>Fixed in the world (the ground, stations): the kept picture slides with the camera by whole pixels.</summary>
    World,

    /// <summary>Fixed in the camera's view (the sky, the sun): the kept picture stands still in the window.</summary>
    View,
}
